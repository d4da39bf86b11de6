namespace Bodrik.Core.Kit.Characters;

/// <summary>Where along the bottom of the screen the off-screen character peeks in.</summary>
public enum PeekPlace
{
    Left,
    Centre,
    Right,
}

// Where she hides and where she shows herself.
public sealed partial class InGameCharacter
{
    private const float SideDistance = 3.5f;

    private LumenAnimation? _slide;

    /// <summary>She stays where the scene put her.</summary>
    public bool IgnoreAnchorsPosition { get; set; }
    public AnchorX AnchorX { get; set; } = AnchorX.Left;
    public AnchorY AnchorY { get; set; } = AnchorY.Bottom;

    /// <summary>From the anchor.</summary>
    public Vec2 HidePositionOriginal { get; set; } = (-10, -13);

    /// <summary>From the anchor.</summary>
    public Vec2 ShowPositionOriginal { get; set; } = (-4.4, -1.3);

    private Vec2 Anchor
    {
        get
        {
            var camera = Object.Layer == Layers.UI ? Camera.Interface : Camera.Main;
            return new Vec2(((int)AnchorX - 1) * camera.Aspect, 1 - (int)AnchorY) * camera.Size;
        }
    }

    public void SetOffscreenPos(PeekPlace pos)
    {
        var x = (pos - PeekPlace.Centre) * SideDistance;
        HidePositionOriginal = HidePositionOriginal with { X = x };
        ShowPositionOriginal = ShowPositionOriginal with { X = x };
        Reset();
    }

    /// <summary>Replaces the positions that are given, and puts her at the hidden one.</summary>
    public void ChangeHideAndShowPos(Vec2? hide = null, Vec2? show = null)
    {
        HidePositionOriginal = hide ?? HidePositionOriginal;
        ShowPositionOriginal = show ?? ShowPositionOriginal;
        HideAtOnce();
    }

    public void Reset()
    {
        if (!IgnoreAnchorsPosition)
            HideAtOnce();
    }

    private void HideAtOnce()
    {
        _slide?.Stop();
        _slide = null;
        Object.LocalPosition = Anchor + HidePositionOriginal;
    }

    private void SlideTo(Vec2 fromAnchor, CurveType curve)
    {
        if (IgnoreAnchorsPosition)
            return;
        _slide?.Stop();
        _slide = Object.Move(Anchor + fromAnchor, AnimationSpeed, curve, localPos: true);
    }
}
