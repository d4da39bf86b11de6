namespace Bodrik.Games.Health.Dentist;

/// <summary>The empty brush, which fills while the toothpaste is held on it, and then drops away.</summary>
public sealed class PasteBrush : Component
{
    private const float HideDepth = -10;
    private const float HideTime = 2;

    /// <summary>Seconds of holding, in one go or many: shorter than the hand's hold, so that a child who holds as it does fills it.</summary>
    private const float FillTime = 1;

    public required RubTarget Target { get; init; }

    /// <summary>The paste that grows on the bristles.</summary>
    public required SceneObject Blob { get; init; }

    /// <summary>Where a finger that reaches for the brush itself lands.</summary>
    public required SceneObject Touch { get; init; }

    /// <summary>The tool whose tip fills it.</summary>
    public required Tool Toothpaste { get; init; }

    public bool Filled { get; private set; }

    protected override void Wake()
    {
        Target.TimeNeeded = FillTime;
        Target.Accepts = tool => tool == Toothpaste && !Filled;
        Target.OnProgress += Filling;
        Target.OnRubbed += Full;
        Blob.LocalScale = Vec2.Zero;
    }

    private void Filling(float progress)
    {
        var dentist = Minigame.As<Controller>();
        dentist.PlayToolSound();
        dentist.Step?.Hints.Hide();
        Blob.LocalScale = Vec2.All(progress);
    }

    private void Full()
    {
        Filled = true;
        Object.MoveY(HideDepth, HideTime, InSine, onComplete: () => Object.Active = false);
    }
}
