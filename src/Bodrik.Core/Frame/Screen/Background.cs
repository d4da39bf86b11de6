namespace Bodrik.Core.Frame.Screen;

/// <summary>Scales its sprite, when the scene starts, until it just covers the view.</summary>
public sealed class Background : Component
{
    protected override void Start()
    {
        Object.LocalScale = Vec2.One;
        var (view, picture) = (Camera.Main.View, Object.Get<Sprite>()!.Bounds);
        Object.LocalScale = Vec2.All(MathF.Max(view.Width / picture.Width, view.Height / picture.Height));
    }
}
