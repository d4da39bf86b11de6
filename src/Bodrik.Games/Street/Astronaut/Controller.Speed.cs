namespace Bodrik.Games.Street.Astronaut;

public sealed partial class Controller
{
    // The layers nearer the sky move at these shares of the speed of the stretches.
    private const float OrbitShare = 0.5f;
    private const float FarShare = 0.25f;
    private const float SkyShare = 0.75f;

    private ScreenEdge? _leaningOn;
    private float _leaningSince;

    /// <summary>The rocket leans on an edge of the view: the flight stands still until it leaves.</summary>
    public void LeanOnEdge(ScreenEdge edge)
    {
        if (HasWon)
            return;
        (_leaningOn, _leaningSince) = (edge, Clock.Time);
        SetLayerSpeeds(0, 0, 0);
        RampSpeed(0);
    }

    public void LeaveEdge(ScreenEdge edge)
    {
        if (HasWon)
            return;
        if (_leaningOn == edge)
            _leaningOn = null;
        SetLayerSpeeds();
        RampSpeed(CruiseSpeed);
    }

    private void RampSpeed(float speed)
    {
        _speedRamp?.Stop();
        var from = Speed;
        _speedRamp = Run(Routines.Ramp(SpeedChangeTime, share => Speed = from + (speed - from) * share));
    }

    /// <summary>
    /// Ramps the layers to the speeds that go with the stretches' speed, or to the ones they started with, for a
    /// layer given none.
    /// </summary>
    private void SetLayerSpeeds(float? ground = null, float? orbit = null, float? far = null)
    {
        Ground.RampSpeed(ground);
        Orbit.RampSpeed(orbit);
        Sky.RampSpeed(far * SkyShare);
        Planets.RampSpeed(far);
    }

    private void SetLayerSpeeds(float speed) => SetLayerSpeeds(speed, speed * OrbitShare, speed * FarShare);

    private void FadeMotor(float volume)
    {
        _motorFade?.Stop();
        _motorFade = Run(FadeVolume(_motor, volume, MotorFade));
    }

    // Without sound there is no source, and nothing to fade.
    private IEnumerator<Wait> FadeVolume(SoundSource? source, float target, float time)
    {
        if (!source.IsAlive())
            yield break;
        if (!source.IsPlaying)
            source.Play();
        var start = source.Volume;
        for (var t = 0f; t < time && source.IsAlive(); t += Clock.Delta)
        {
            source.Volume = start + Scalar.Clamp01(t / time) * (target - start);
            yield return Wait.NextFrame;
        }
        if (source.IsAlive())
            source.Volume = target;
    }

    /// <summary>Holds a speed for a while, and then comes back to cruising.</summary>
    private IEnumerator<Wait> ChangeSpeedFor(float speed)
    {
        RampSpeed(MathF.Truncate(speed));
        if (speed == 0)
            yield break;
        SetLayerSpeeds(speed);
        yield return Wait.Seconds(SpeedChangeTime);

        // Before any star the lines have never played, and there is nothing to fade.
        if (SpeedLines?.Current() is { } lines)
            lines.Alpha = 0;
        RampSpeed(CruiseSpeed);
        SetLayerSpeeds(CruiseSpeed);
    }

    private void StopSpeedChanges()
    {
        _speedChange?.Stop();
        _motorFade?.Stop();
        foreach (var layer in Layers)
            layer.StopAllRoutines();
        _speedRamp?.Stop();
    }
}
