namespace Bodrik.Core.Frame.Screen;

/// <summary>Passes <see cref="ScreenResolution.OnResizeCamera"/> on to what a scene binds.</summary>
public sealed class ScreenResizeListener : Component
{
    public event Action? OnResizeScreen;

    public void ResizeScreen() => OnResizeScreen?.Invoke();

    protected override void OnEnabled() => ScreenResolution.OnResizeCamera.Listen(this, ResizeScreen);

    protected override void OnDisabled() => ScreenResolution.OnResizeCamera.Forget(this);
}
