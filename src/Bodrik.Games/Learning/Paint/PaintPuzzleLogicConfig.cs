namespace Bodrik.Games.Learning.Paint;

/// <summary>One area of the picture, and the colour it has been given.</summary>
public sealed class PaintPuzzleLogicConfig
{
    public required Collider Collider { get; init; }

    /// <summary>Its number, which is also its rig entry and track.</summary>
    public required int Id { get; init; }
    public required PaintColor ColorId { get; init; }

    /// <summary>None until it is first painted.</summary>
    public PaintColor SettedColorId { get; private set; }

    public bool HasCorrectColor => ColorId == SettedColorId;

    public void OnPieceSet(PaintColor color)
    {
        SettedColorId = color;
        if (HasCorrectColor)
            ProgressEffects.Get.WinParticlesBurst(Game.Current.Pointer.World);
    }
}
