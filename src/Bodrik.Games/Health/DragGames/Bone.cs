namespace Bodrik.Games.Health.DragGames;

/// <summary>A loose bone or organ, which pops up in its own time and says its name when it is picked up.</summary>
public sealed class Bone : Component
{
    public required BodyPartName Type { get; init; }
    public required DragObject Drag { get; init; }
    public required Clip Pop { get; init; }

    public void PutOn(SceneObject spawnPoint)
    {
        Object.SetParent(spawnPoint, keepWorldPose: false);
        Object.LocalPosition = Vec2.Zero;
        (Drag.StartPosition, Drag.StartParent) = (spawnPoint.Position, spawnPoint);
    }

    public void PlayAudio() => AudioLibrary.Of<BodyPartAudioLibrary>().PlayName(Type);

    protected override void Start() => Run(PopIn());

    private IEnumerator<Wait> PopIn()
    {
        var delay = Dice.Range(1, 4);
        Object.ScaleIn(Object.LocalScale, 0.2f, InOutBack, delay);
        yield return Wait.Seconds(delay);
        ManagerSound.PlaySound(Pop, randomize: true);
        Drag.OnDragStarted += PlayAudio;
    }
}
