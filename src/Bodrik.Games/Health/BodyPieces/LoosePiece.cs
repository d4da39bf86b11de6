namespace Bodrik.Games.Health.BodyPieces;

/// <summary>A loose bone or organ, which pops up in its own time and says its name when it is picked up.</summary>
public sealed class LoosePiece : Component
{
    // How far from its dish a piece let go counts as a try, not a slip of the finger.
    private const float Nudge = 0.7f;

    public required BodyPartName Part { get; init; }
    public required DragObject Drag { get; init; }
    public required Clip PopSound { get; init; }

    /// <summary>Lays the piece in a dish, which is where it goes back to from anywhere but its gap.</summary>
    public void PutIn(SceneObject dish)
    {
        Object.SetParent(dish, keepWorldPose: false);
        Object.LocalPosition = Vec2.Zero;
        (Drag.StartPosition, Drag.StartParent) = (dish.Position, dish);
    }

    public void SayName() => AudioLibrary.Of<BodyPartAudioLibrary>().PlayName(Part);

    protected override void Wake() =>
        Drag.OnDropFailed += () =>
        {
            if (Vec2.Distance(Object.Position, Drag.StartPosition) > Nudge)
                Minigame.As<BodyPiecesController>().Refused();
        };

    protected override void Start() => Run(PopIn());

    private IEnumerator<Wait> PopIn()
    {
        var delay = Dice.Range(1, 4);
        Object.ScaleIn(Object.LocalScale, 0.2f, InOutBack, delay);
        yield return Wait.Seconds(delay);
        ManagerSound.PlaySound(PopSound, randomize: true);
        Drag.OnDragStarted += SayName;
    }
}
