namespace Bodrik.Games.Health.Clinic;

/// <summary>
/// A tool of the clinic, brought to hand for its task and put away after it. It stays where it is let go, may turn to
/// work while it is held, and sounds all the while it is carried, or only while it works.
/// </summary>
public sealed class ClinicTool : Component
{
    private const float ComesAfter = 0.5f;
    private const float AwayBelow = -10;
    private const float AwayTime = 0.6f;

    private float _restingAngle;
    private Routine? _turn;
    private SoundSource? _sound;
    private SceneObject? _place;

    public required Tool Tool { get; init; }
    public required Clip Sound { get; init; }

    /// <summary>Plays once it has turned to work, and while it works.</summary>
    public Particles? Sparkle { get; init; }

    /// <summary>Sounds all the while it is carried; otherwise while it works.</summary>
    public bool SoundsWhileCarried { get; init; }

    /// <summary>The angle it turns to when taken, and from which it turns back when let go; none for one that does not turn.</summary>
    public float? WorkingAngle { get; init; }
    public float TurnTime { get; init; } = 0.5f;

    /// <summary>Brought out, and not yet at its place.</summary>
    public bool IsComing { get; private set; }

    /// <summary>
    /// Brings the tool out, and after a moment slides it in a second to a place, or as near as it is seen whole, where it
    /// stays whole whatever the screen's shape comes to be.
    /// </summary>
    public IEnumerator<Wait> Come(Vec2 place)
    {
        (Object.Active, Tool.Enabled, IsComing) = (true, true, true);
        yield return Wait.Seconds(ComesAfter);
        // Where it goes back to, let go where it did nothing.
        _place ??= Object.Parent!.Add($"{Object.Name}'s place");
        _place.Position = place;
        Tool.Rest = _place;
        var start = Object.Position;
        var end = InView.Nearest(Object, place);
        for (var t = 0f; t < 1; t += Clock.Delta)
        {
            Object.Position = Vec2.Lerp(start, end, t);
            yield return Wait.NextFrame;
        }
        Object.Position = end;
        IsComing = false;
        Tool.StayPut();
    }

    /// <summary>Glides back to where it was brought, as near as it is seen whole, and stays there.</summary>
    public void GoBack()
    {
        if (Object.Active && Tool.Enabled)
            Tool.GoHome();
    }

    /// <summary>Slides it down out of view; it can no longer be taken.</summary>
    public void PutAway()
    {
        if (!Object.Active || !Tool.Enabled)
            return;
        Tool.Enabled = false;
        Object.MoveY(AwayBelow, AwayTime, InBack, onComplete: () => Object.Active = false);
    }

    /// <summary>Its tip has come onto its work.</summary>
    public void Work()
    {
        Sparkle?.Play();
        if (!SoundsWhileCarried)
            Sounds();
    }

    /// <summary>Its tip has left its work.</summary>
    public void Rest()
    {
        if (!SoundsWhileCarried)
            Hush();
        Sparkle?.Stop();
    }

    public void Hush()
    {
        if (_sound.IsAlive())
            _sound.Stop();
    }

    protected override void Wake()
    {
        _restingAngle = Object.LocalRotation;
        Tool.OnPickedUp += PickedUp;
        Tool.OnLetGo += LetGo;
    }

    private void PickedUp()
    {
        if (WorkingAngle is { } angle)
            TurnTo(angle, taken: true);
        else if (SoundsWhileCarried)
            Sounds();
    }

    private void LetGo()
    {
        if (WorkingAngle is not null)
        {
            Sparkle?.Stop();
            TurnTo(_restingAngle, taken: false);
        }
        Hush();
    }

    // One source of its own, played again, so that a tool heard over and over leaves nothing behind.
    private void Sounds()
    {
        if (ManagerSound.MusicMuted)
            return;
        if (_sound.IsAlive())
            _sound.Play();
        else
            _sound = ManagerSound.PlaySoundCustom(Sound, loop: SoundsWhileCarried, null, null, Object);
    }

    private void TurnTo(float angle, bool taken)
    {
        _turn?.Stop();
        _turn = Run(Turning(angle, taken));
    }

    private IEnumerator<Wait> Turning(float angle, bool taken)
    {
        var from = Object.LocalRotation;
        for (var i = 0f; i < TurnTime; i += Clock.Delta)
        {
            Object.LocalRotation = from + (angle - from) * Scalar.Clamp01(i / TurnTime);
            yield return Wait.NextFrame;
        }
        Object.LocalRotation = angle;
        if (taken)
            Sparkle?.Play();
    }
}
