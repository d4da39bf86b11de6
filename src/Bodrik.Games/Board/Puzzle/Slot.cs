namespace Bodrik.Games.Board.Puzzle;

/// <summary>A slot of the board. Its mask lets its part of the picture through once its piece is in.</summary>
public sealed class Slot : Component
{
    public required Mask Mask { get; init; }
    public required DropObject Place { get; init; }

    /// <summary>The outline that its piece wears while it is loose.</summary>
    public required Drawing Edge { get; init; }

    /// <summary>From the middle of the picture to the pivot of the mask.</summary>
    public required Vec2 Offset { get; init; }

    public int Id => Place.Id;
    public Drawing Shape => Mask.Drawing!;
    public bool IsFilled => Mask.Enabled;

    protected override void Wake()
    {
        Mask.Enabled = false;
        Place.OnDrop += Fill;
    }

    private void Fill()
    {
        Mask.Enabled = true;
        ProgressEffects.Get.WinParticlesBurst(Object);
        Minigame.As<Controller>().Placed();
    }
}
