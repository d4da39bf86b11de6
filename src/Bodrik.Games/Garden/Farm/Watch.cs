namespace Bodrik.Games.Garden.Farm;

/// <summary>A ring round a plant's button that empties clockwise as its time runs out.</summary>
public sealed class Watch : Component
{
    private float _maxTime;
    private float _timer;
    private bool _running;

    public required Sprite Fill { get; init; }

    /// <summary>Fills the ring in a colour and lets it run down over the seconds.</summary>
    public void StartTimer(float seconds, Colour colour)
    {
        Object.Active = true;
        Fill.Tint = colour;
        Fill.Fill = 1;
        (_maxTime, _timer, _running) = (seconds, 0, true);
    }

    public void Stop()
    {
        _running = false;
        Object.Active = false;
    }

    /// <summary>Holds the time and the ring as they are.</summary>
    public void Pause() => _running = false;

    public void Resume() => _running = Object.Active;

    protected override void Wake() => Object.Active = false;

    protected override void Tick()
    {
        if (!_running)
            return;
        _timer += Clock.Delta;
        Fill.Fill = _maxTime > 0 ? Scalar.Clamp01((_maxTime - _timer) / _maxTime) : 0;
        if (_timer >= _maxTime)
            Stop();
    }
}
