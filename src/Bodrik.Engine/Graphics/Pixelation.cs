namespace Bodrik.Engine.Graphics;

/// <summary>Shows all that is on and below its object as coarse blocks; on a camera, all that the camera sees.</summary>
public sealed class Pixelation : Component
{
    /// <summary>How many blocks span the width of the view; it may be a fraction. More is sharper.</summary>
    public float BlockCount { get; set; } = 128;
}
