namespace Bodrik.Engine.Graphics;

public static class ArtStaging
{
    /// <summary>The drawings of the art file with a name such as "city/street".</summary>
    public static ArtFile Art(this SceneNode _, string name) => ArtFile.Load(name);
}
