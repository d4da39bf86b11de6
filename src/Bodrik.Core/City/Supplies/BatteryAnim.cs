/*
 * Runs one endless routine while the component is enabled: the segments pop up one after another,
 * wait until all are whole, shrink away together and start over. Enabling resets every segment and
 * disabling stops the routine, so each showing begins from an empty battery.
 */
namespace Bodrik.Core.City.Supplies;

/// <summary>A battery that charges segment by segment, empties and begins again.</summary>
public sealed class BatteryAnim : Component
{
    private const int WarmSegments = 3;
    private const float Swell = 1.5f;
    private const float Beat = 0.2f;
    private const float EmptyTime = 0.25f;

    public required IReadOnlyList<Sprite> Segments { get; init; }
    public required (Colour High, Colour Medium, Colour Low) Colours { get; init; }

    /// <summary>The first segments keep their warm colours.</summary>
    public bool SoloRed { get; init; }

    protected override void OnEnabled()
    {
        // The routine may have been stopped at any point, so sizes and tints are put back before
        // it runs again.
        foreach (var segment in Segments)
            (segment.Object.LocalScale, segment.Tint) = (Vec2.Zero, Colours.Low);
        Run(Charge());
    }

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> Charge()
    {
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            foreach (var (i, segment) in Segments.Index())
            {
                // Segment 0 starts low, 1 and 2 medium, and the rest high.
                segment.Tint = i switch
                {
                    0 => Colours.Low,
                    < WarmSegments => Colours.Medium,
                    _ => Colours.High,
                };
                segment.Object.Scale(Swell, Beat, OutQuad);
                // Without SoloRed the warm segments fade to the high colour, so a full battery
                // ends in one colour.
                if (i < WarmSegments && !SoloRed)
                    segment.ColorBlend(Colours.High, 0.65f, Linear);
                yield return Wait.Seconds(Beat);
                // Settling back is not waited for, so one segment shrinks to its size while the
                // next swells.
                segment.Object.Scale(1, Beat, InQuad);
            }
            yield return Wait.Seconds(Beat);
            // The last segment may still be settling; it empties with the others only once it is whole.
            yield return Wait.Until(() => Segments.All(segment => segment.Object.LocalScale.X >= 1));
            // The tint changes only once a segment has shrunk, so the colour does not jump while
            // it can still be seen.
            foreach (var segment in Segments)
                segment.Object.ScaleOut(EmptyTime, InQuad, onComplete: () => segment.Tint = Colours.Low);
            yield return Wait.Seconds(EmptyTime);
        }
    }
}
