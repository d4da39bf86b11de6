/*
 * Adds two looks to the base progress bar, normal and low time, and ways to move it on the screen.
 * ChangeSprites calls ChangeState, which starts or stops two looping animations, and then swaps
 * drawings from Dress. The shake moves the first child while the pulse scales the object itself,
 * so they work on different objects. Wake records where the child rests, and the return to normal
 * puts it back there.
 */
namespace Bodrik.Core.Kit.Bars;

/// <summary>A bar for time: it moves without sparkles, and can tremble in another colour when little is left.</summary>
public sealed class ProgressBarUpgrade : ProgressBar
{
    private const float ShakeReach = 0.075f;
    private const float ShakeTime = 0.25f;
    private const float PulseScale = 1.03f;
    private const float PulseTime = 0.5f;
    private const float MoveTime = 0.5f;

    private Vec2 _initialPos;
    private LumenAnimation? _shake;
    private LumenAnimation? _pulse;

    public enum StateBar
    {
        Normal,
        LowTime,
    }

    public required Sprite OverLine { get; init; }
    public required Sprite Bg { get; init; }
    public IReadOnlyList<ProgressDress> Dress { get; init; } = [];
    public StateBar CurrentState { get; private set; }

    /// <summary>
    /// The object needs at least one child, since Wake already reads this one.
    /// </summary>
    private SceneObject Body => Object.Children[0];
    private PositionRelativeToDeviceBounds? Relative => Object.Get<PositionRelativeToDeviceBounds>();

    public void ChangeState(StateBar newState)
    {
        // A repeated call must not start the loops again on top of themselves. A new bar is
        // already Normal, the zero value, so asking for Normal first does nothing.
        if (newState == CurrentState)
            return;
        // Both loops stop before the resting position and scale are restored, or they would go on
        // writing over them.
        _shake?.Stop();
        _pulse?.Stop();
        CurrentState = newState;
        if (newState == StateBar.Normal)
        {
            (Body.LocalPosition, Object.LocalScale) = (_initialPos, Vec2.One);
            return;
        }
        _shake = Body.Animate(
            ShakeTime,
            BoomerangLoop,
            x: Body.LocalPosition.X + ShakeReach,
            localPos: true,
            loop: true
        );
        _pulse = Object.Animate(PulseTime, SoftLoop, xScale: PulseScale, yScale: PulseScale, loop: true);
    }

    /// <summary>Changes the state, and the look with it.</summary>
    public void ChangeSprites(StateBar newState)
    {
        ChangeState(newState);
        // Reached even when the state did not change, so the look is applied again. The first
        // entry for the state wins.
        if (Dress.FirstOrDefault(dress => dress.State == newState) is not { } look)
            return;
        OverLine.Drawing = look.OverLineSprite ?? OverLine.Drawing;
        Bg.Drawing = look.Bg ?? Bg.Drawing;
        UpperContent.Drawing = LowerContent.Drawing = look.TileSprite ?? UpperContent.Drawing;
    }

    public void MoveSmoothBar(float? posX = null, float? posY = null) =>
        Relative?.SetRelativePositionSmoothie(posX, posY, MoveTime);

    public void InstantMoveBar(float? posX = null, float? posY = null)
    {
        // An axis left null keeps the pin's present position.
        if (Relative is { } pin)
            pin.SetRelativePositionInstant(posX ?? pin.Position.X, posY ?? pin.Position.Y);
    }

    protected override void Wake()
    {
        base.Wake();
        _initialPos = Body.LocalPosition;
    }

    protected override IEnumerator<Wait> FillRoutine(float target) => Glide(target);

    /// <summary>The look of a state. A part without a drawing stays as it is.</summary>
    public sealed record ProgressDress(
        StateBar State,
        Drawing? OverLineSprite = null,
        Drawing? TileSprite = null,
        Drawing? Bg = null
    );
}
