namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>The scratching that follows a moving finger.</summary>
public sealed class DrawingSound : Component
{
    private const float LeastMove = 0.2f;

    private SoundSource? _source;
    private Vec2 _lastHeardAt;

    public void Follow(Vec2 finger)
    {
        // There is no source to be had while the sound is off.
        _source ??= ManagerSound.PlaySoundCustom(
            AudioLibrary.Of<DrawingTheWayAudioLibrary>().Scratch.Clip,
            loop: false,
            fadeIn: null,
            pitchIn: null,
            Object
        );
        if (_source is null || Vec2.Distance(_lastHeardAt, finger) <= LeastMove)
            return;
        _lastHeardAt = finger;
        if (!_source.IsPlaying)
            _source.Play();
    }

    public void Stop() => _source?.Stop();
}
