/*
 * A press completes the action, then squishes the object and plays the sound. Code can call
 * OnPress directly for the same effect, and a disabled action ignores both.
 */
namespace Bodrik.Core.Kit.Actions;

/// <summary>Done at every press on its collider.</summary>
public sealed class PressAction : GameAction, IPressListener
{
    private const float SquishTime = 0.15f;
    private static readonly Vec2 Squish = (0.1, -0.1);

    private LumenAnimation? _squish;

    public bool SquishOnPress { get; init; }
    public bool ActivateOnce { get; init; }
    public Clip? OnPressAudio { get; init; }

    public void PointerPressed() => OnPress();

    public void OnPress()
    {
        if (!IsEnabled)
            return;
        if (ActivateOnce)
            DisableAction();
        Complete();
        // A squish still running is left alone, since a new one would measure from a half-changed
        // scale.
        if (SquishOnPress && _squish is not { IsDone: false })
            _squish = Object.Scale(Object.LocalScale + Squish, SquishTime, InOutQuad, iterations: 2);
        ManagerSound.PlaySound(OnPressAudio, randomize: true);
    }
}
