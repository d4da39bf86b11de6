namespace Bodrik.Games.Street.Traffic;

public enum LightState
{
    Green,
    Blinking,
    Red,
}

/// <summary>
/// The pedestrians' light at one end of a crossing. Green and blinking let the officer cross, red does not; cars wait
/// while it is not red. Its picture shows only while the officer stands at the other end.
/// </summary>
public sealed class PedestrianLight : Component
{
    private const float GreenTime = 3;
    private const float BlinkHalf = 0.25f;
    private const int Blinks = 4;
    private const float RedTime = 5;
    private const float PopTime = 0.25f;
    private const float BlinkTime = Blinks * 2 * BlinkHalf;
    private const float BeckonTime = 0.8f;
    private const float BeckonSwell = 0.15f;

    /// <summary>The scale the picture pops up to; its child sizes the drawing for it.</summary>
    public const float ShownScale = 0.021f;

    private Routine? _cycle;
    private float _since;
    private Routine? _beckoning;

    /// <summary>A child, hidden while the light is not active.</summary>
    public required SceneObject View { get; init; }
    public required SceneObject GreenLamp { get; init; }
    public required SceneObject RedLamp { get; init; }

    /// <summary>Whether its crossing runs up and down.</summary>
    public required bool IsUpright { get; init; }

    /// <summary>
    /// Which side of its block it stands in from, -1 or 1, so that the officer waits at that kerb; 0 along the edge of a
    /// merged block.
    /// </summary>
    public required int Kerb { get; init; }

    /// <summary>Whether it stands at its block's top edge, above the roof, rather than beside the walls.</summary>
    public required bool AtTop { get; init; }

    /// <summary>The light at the other end of the same crossing.</summary>
    public PedestrianLight OtherSide { get; set; } = null!;

    public LightState State { get; private set; } = LightState.Red;
    public bool IsActive { get; private set; }

    /// <summary>The seconds left before it turns red, while it lets people cross; none at red.</summary>
    public float TimeToCross =>
        State switch
        {
            LightState.Green => GreenTime + BlinkTime - Since,
            LightState.Blinking => BlinkTime - Since,
            _ => 0,
        };

    /// <summary>The seconds left before it turns green, while it is red.</summary>
    public float TimeToGreen => State == LightState.Red ? RedTime - Since : 0;

    private float Since => Clock.Time - _since;

    /// <summary>Sets both ends of the crossing, and starts their cycle from there.</summary>
    public void SetState(LightState state)
    {
        foreach (var light in new[] { this, OtherSide })
        {
            light.State = state;
            light.UpdateView();
        }
    }

    /// <summary>Shows the picture, for an officer across the street.</summary>
    public void Activate()
    {
        IsActive = true;
        View.LocalScale = Vec2.Zero;
        View.Active = true;
        View.Animate(PopTime, OutBack, scale: ShownScale);
    }

    /// <summary>Swells and shrinks its picture gently, or stops, for a light that the officer waits on.</summary>
    public void Beckon(bool on)
    {
        _beckoning?.Stop();
        _beckoning = on ? Run(Beckoning()) : null;
        if (!on && IsActive)
            View.LocalScale = Vec2.All(ShownScale);
    }

    public void Deactivate()
    {
        View.Active = false;
        IsActive = false;
    }

    protected override void Wake() => View.Active = false;

    private void UpdateView()
    {
        _cycle?.Stop();
        _since = Clock.Time;
        _cycle = State switch
        {
            LightState.Red => Run(Hold(LightState.Green, RedTime, green: false)),
            LightState.Green => Run(Hold(LightState.Blinking, GreenTime, green: true)),
            _ => Run(Blink()),
        };
    }

    private IEnumerator<Wait> Hold(LightState next, float seconds, bool green)
    {
        (GreenLamp.Active, RedLamp.Active) = (green, !green);
        yield return Wait.Seconds(seconds);
        State = next;
        UpdateView();
    }

    private IEnumerator<Wait> Beckoning()
    {
        yield return Wait.Seconds(PopTime);
        for (var since = 0f; ; since += Clock.Delta)
        {
            var swell = MathF.Sin(since * MathF.PI / BeckonTime);
            View.LocalScale = Vec2.All(ShownScale * (1 + BeckonSwell * swell * swell));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Blink()
    {
        for (var blink = 0; blink < Blinks; blink++)
        {
            GreenLamp.Active = false;
            yield return Wait.Seconds(BlinkHalf);
            GreenLamp.Active = true;
            yield return Wait.Seconds(BlinkHalf);
        }
        GreenLamp.Active = false;
        State = LightState.Red;
        UpdateView();
    }
}

/// <summary>A zebra crossing, which cars see ahead of them; its lights stand at its two ends.</summary>
public sealed class Crosswalk : Component
{
    public required PedestrianLight First { get; init; }
    public required PedestrianLight Second { get; init; }
    public required bool IsUpright { get; init; }
}

/// <summary>A block of the map, with the building it shows.</summary>
public sealed class CityBlock : Component
{
    public required Building Building { get; init; }
    public required Drawing Picture { get; init; }
}
