namespace Bodrik.Core.Frame.Coins;

/// <summary>Keeps a camera that draws a layer of effects in step with the game camera, from scene to scene.</summary>
public sealed class ScreenEffectsCamera : Component
{
    public required Camera Cam { get; init; }

    protected override void Wake() => Cam.Enabled = true;

    protected override void OnEnabled() => Game.Scenes.Loaded.Listen(this, _ => Cam.Size = Camera.Main.Size);

    protected override void OnDisabled() => Game.Scenes.Loaded.Forget(this);

    protected override void LateTick() => Object.Position = Camera.Main.Object.Position;
}
