namespace Bodrik.Games.Board.Puzzle;

/// <summary>Gives a sprite a copy of a picture, cut to the shape of a mask.</summary>
public sealed class GetMaskedImage : Component
{
    public required Sprite Img { get; init; }
    public required Mask Mask { get; init; }
    public required Sprite OutputImg { get; init; }

    protected override void Start()
    {
        if (Img.Drawing is { } picture && Mask.Drawing is { } shape)
            OutputImg.Drawing = new Collage().Add(picture).CutTo(shape, picture.Name);
    }
}
