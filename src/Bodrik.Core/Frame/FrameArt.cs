namespace Bodrik.Core.Frame;

/// <summary>The drawings that every screen may share.</summary>
public static class FrameArt
{
    public static ArtFile Buttons => ArtFile.Load("frame/buttons");
    public static ArtFile Panels => ArtFile.Load("frame/panels");
    public static ArtFile Sparkles => ArtFile.Load("frame/sparkles");
}
