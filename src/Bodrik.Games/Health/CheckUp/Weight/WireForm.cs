/*
 * Lets the child pull a pin from its socket, drawing a line to the finger. Pressing starts the
 * line, sparkles and sound, holding moves them, and releasing ends them and asks the step whether
 * the pin has found its match. A match shows the mended wire; otherwise the pin returns to its
 * resting place.
 */
namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>A left socket, whose plug is pulled out on its wire.</summary>
public sealed class WireForm : WireStaticForm, IPressListener, IHoldListener, IReleaseListener
{
    private SoundSource? _wireSound;
    private Vec2 _pinPos;

    public required Line LineRenderer { get; init; }

    /// <summary>The mended wire.</summary>
    public required Sprite Wire { get; init; }
    public required Sprite Pin { get; init; }
    public required Particles Sparkles { get; init; }

    public bool Completed { get; private set; }

    private WeightStep Step => Object.FindAbove<WeightStep>()!;

    public override void SetUp(FormsData shape)
    {
        base.SetUp(shape);
        (LineRenderer.Tint, Pin.Drawing) = (shape.Color, shape.Pin);
    }

    /// <summary>
    /// Call after SetUp, since the wire takes its tint from the line.
    /// </summary>
    public void SetUpWire(Drawing wire) => (Wire.Enabled, Wire.Drawing, Wire.Tint) = (false, wire, LineRenderer.Tint);

    public void PointerPressed()
    {
        // Adds the two points that PointerHeld then overwrites by index, so a press must come
        // before any hold.
        LineRenderer.Points.AddRange(Spot.Object.Position, Pin.Object.Position);
        Sparkles.Play();
        _wireSound?.Play();
    }

    public void PointerHeld()
    {
        var (socket, finger) = (Spot.Object.Position, Game.Pointer.World);
        (LineRenderer.Points[0], LineRenderer.Points[1]) = (socket, finger);
        (Pin.Object.Position, Pin.Object.Rotation) = (finger, (finger - socket).Angle);
    }

    public void PointerReleased()
    {
        LineRenderer.Points.Clear();
        Sparkles.Stop();
        _wireSound?.Stop();
        if (Step.Check(this))
        {
            (Wire.Enabled, Completed, Pin.Enabled) = (true, true, false);
            // Comes after Completed is set, so that the step can count this socket.
            Step.AllCompleted();
        }
        else
        {
            Minigame.Instance?.OnWrongAnswer();
            (Pin.Object.LocalPosition, Pin.Object.LocalRotation) = (_pinPos, 0);
        }
    }

    protected override void Wake()
    {
        _pinPos = Pin.Object.LocalPosition;
        // Started and stopped at once to get a looping source that each press can restart.
        _wireSound = ManagerSound.PlaySoundCustom(Step.WireSound, loop: true, null, null, Object);
        _wireSound?.Stop();
    }
}
