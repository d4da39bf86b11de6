namespace Bodrik.Core.Frame.Screen;

/// <summary>Stretches its object's sprite to the width of the view when the scene starts.</summary>
public sealed class HorizontalBackground : Component
{
    protected override void Start()
    {
        Object.LocalScale = Vec2.One;
        Object.LocalScale = new(Camera.Main.View.Width / Object.Get<Sprite>()!.Bounds.Width, 1);
    }
}
