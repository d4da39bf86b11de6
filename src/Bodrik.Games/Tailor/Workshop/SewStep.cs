namespace Bodrik.Games.Tailor.Workshop;

/// <summary>The machine and its pedal slide in; holding the pedal runs the piece under the needle until it is sewn.</summary>
public sealed class SewStep : WorkshopStep
{
    // Long enough for the machine to come up to speed and sew a good stretch.
    private const float HeldInHint = 4;

    private bool _sewn;

    public required SceneObject Machine { get; init; }
    public required Rig MachineRig { get; init; }
    public required Pedal Pedal { get; init; }
    public required ClipPlayer Cloth { get; init; }
    public required Sprite Piece { get; init; }
    public required Sprite Seams { get; init; }
    public required Particles Threads { get; init; }
    public required float MachineRest { get; init; }
    public required float PedalRest { get; init; }

    protected override void FirstStart() => Lines.SewNarration.PlayAsNarration(cutPrevious: true);

    protected override void Prepare()
    {
        MachineRig.TimeScale = 0;
        Threads.Tint = Workshop.ChosenFabric.Particles;
        var (art, shape) = (ArtFile.Load(Workshop.Costume.Art), Workshop.Garment.Shape);
        Seams.Drawing = art[$"{shape}-seams"];
        Piece.Drawing = art[$"{shape}-piece-{Workshop.FabricIndex}"];
        Cloth.Play(shape);
        Cloth.Speed = 0;
        _sewn = false;
    }

    protected override IEnumerator<Wait> Enter()
    {
        Machine.Animate(0.65f, Linear, x: MachineRest, localPos: true);
        Pedal.Object.Animate(0.65f, Linear, x: PedalRest, localPos: true);
        yield return Wait.Seconds(0.65f);
    }

    /// <summary>The sewing clip has reached its end; once, if it comes round again.</summary>
    public void Sewn()
    {
        if (_sewn)
            return;
        _sewn = true;
        Workshop.NextStep();
    }

    protected override IEnumerator<Wait> Leave()
    {
        Pedal.LetGo();
        Machine.Animate(0.75f, Linear, x: -15, localPos: true);
        Pedal.Object.Animate(0.65f, Linear, x: 13, localPos: true);
        yield return Wait.Seconds(0.85f);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(Unless(() => false));
        // The machine runs only while the pedal stays down, so the hand holds it down long.
        Hints.Hold(Pedal.Object.Position + (0, 0.2), seconds: HeldInHint);
    }
}

/// <summary>
/// The foot pedal: held, it tilts down and brings the cloth and the machine up to speed; let go, or switched off, it
/// comes back up and they run down to a stop.
/// </summary>
public sealed class Pedal : Component, IPressListener, IReleaseListener
{
    private SoundSource? _source;
    private LumenAnimation? _bob;
    private Routine? _ramp;
    private Routine? _tilt;
    private float _restY;

    public required SceneObject Plate { get; init; }

    /// <summary>The needle, which bobs while the pedal is down.</summary>
    public required SceneObject Bobbing { get; init; }
    public required ClipPlayer Cloth { get; init; }
    public required Rig Machine { get; init; }
    public required Particles Threads { get; init; }

    /// <summary>Degrees that the pressed pedal tilts down.</summary>
    public float PressedAngle { get; init; } = 18;

    /// <summary>Seconds in which it tilts down or back.</summary>
    public float TiltTime { get; init; } = 1;

    /// <summary>Seconds in which the cloth comes up to speed or runs down.</summary>
    public float RampTime { get; init; } = 2;

    /// <summary>Of the sewing clip, while the pedal is down.</summary>
    public float SewingSpeed { get; init; } = 1;

    public bool IsDown { get; private set; }

    public void PointerPressed()
    {
        IsDown = true;
        _bob?.Stop();
        _bob = Bobbing.Animate(0.2f, SoftLoop, y: _restY + 0.05f, localPos: true, loop: true);
        _source?.Play();
        Threads.Play();
        Machine.Play("action", loop: true);
        Restart(accelerate: true);
    }

    public void PointerReleased() => LetGo();

    /// <summary>Comes to rest as if the foot had left it.</summary>
    public void LetGo()
    {
        if (!IsDown)
            return;
        IsDown = false;
        _bob?.Stop();
        Bobbing.LocalPosition = (Bobbing.LocalPosition.X, _restY);
        _source?.Stop();
        Threads.Stop();
        Restart(accelerate: false);
    }

    protected override void Start()
    {
        _source = AudioLibrary.Of<WorkshopAudioLibrary>().Machine.PlayAndGetSource();
        _source?.Stop();
        _restY = Bobbing.LocalPosition.Y;
    }

    protected override void OnEnabled() => Cloth.Speed = 0;

    protected override void OnDisabled()
    {
        LetGo();
        _ramp?.Stop();
        _tilt?.Stop();
        Plate.LocalRotation = 0;
        Machine.TimeScale = 0;
    }

    private void Restart(bool accelerate)
    {
        _ramp?.Stop();
        _tilt?.Stop();
        _ramp = Run(Ramp(accelerate ? SewingSpeed : 0));
        _tilt = Run(Tilt(accelerate ? PressedAngle : 0));
    }

    private IEnumerator<Wait> Ramp(float target)
    {
        yield return Wait.NextFrame;
        var (from, t) = (Cloth.Speed, 0f);
        while (t < RampTime)
        {
            t += Clock.Delta;
            Cloth.Speed = from + (target - from) * Scalar.Clamp01(t / RampTime);
            Machine.TimeScale = Cloth.Speed;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Tilt(float angle)
    {
        var (from, t) = (Plate.LocalRotation, 0f);
        while (t < TiltTime)
        {
            t += Clock.Delta;
            Plate.LocalRotation = from + (angle - from) * Scalar.Clamp01(t / TiltTime);
            yield return Wait.NextFrame;
        }
    }
}
