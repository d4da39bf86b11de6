namespace Bodrik.Games.Health.Dentist;

/// <summary>The paste gun, which lays blobs of paste over the dots of each hole, as its nozzle is drawn over them.</summary>
public sealed class FillingStep : CloseUpStep
{
    /// <summary>How far the nozzle goes between two blobs.</summary>
    private const float BlobGap = 0.1f;
    private const float BlobRadius = 0.25f;

    private Vec2 _lastBlob;

    public override GameAudio Line => Sounds.Filling;
    public override Clip ToolSound => Sounds.FillingSound;

    /// <summary>The tip of the gun, where the blobs come out.</summary>
    public required SceneObject Nozzle { get; init; }
    public required Template<SceneObject> Blob { get; init; }

    protected override bool WorksWhenTaken => true;

    protected override bool ToothDone => Tooth.Hole.AllCovered;

    protected override Vec2? WorkPlace => Tooth.Hole.PasteDots.FirstOrDefault(dot => !dot.Covered)?.Object.Position;

    protected override void Open()
    {
        if (Item == 0)
            Dentist.ShowWorkBar();
        Tooth.Hole.OpenForPaste();
    }

    protected override void Leave() => Tooth.Hole.Run(Tooth.Hole.Smooth());

    protected override void Taken()
    {
        _lastBlob = Nozzle.Position;
        base.Taken();
    }

    protected override void Tick()
    {
        if (State == CloseUpState.Working && RowIsStill && Tool.Tool.IsHeld)
            LayPaste();
        base.Tick();
    }

    private void LayPaste()
    {
        var at = Nozzle.Position;
        if ((at - _lastBlob).Length <= BlobGap)
            return;
        _lastBlob = at;
        Dentist.PlayToolSound();
        var hole = Tooth.Hole;
        var blob = hole.Blobs.Spawn(Blob);
        blob.Name = "Paste";
        blob.Position = at;
        hole.Lay(at, BlobRadius);
    }
}
