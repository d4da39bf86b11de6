/*
 * Builds the taxi with its collider, balloon and arrow, and the manager of its trips. The taxi
 * starts inactive and InitTrip switches it on; the manager sits on an object of its own, so it
 * does not go inactive with the taxi.
 */
namespace Bodrik.Core.City.Taxi;

/// <summary>Puts the taxi and its sparkles into the street.</summary>
public static class TaxiParts
{
    /// <summary>
    /// Higher than the vehicle's own 150 in the air, so the balloon and the arrow are drawn over
    /// it; the icon takes 161.
    /// </summary>
    private const int Above = 160;

    public static TripsManager AddTo(SceneObject cityLayer, bool tripByPress, Func<bool> hasEnoughBattery)
    {
        var art = ArtFile.Load("city/people/balloons");
        var taxi = cityLayer.Add("Taxi", active: false);
        // A kinematic trigger reports overlaps to the drag code without pushing anything, and it
        // leaves the pointer to other objects.
        taxi.With(new Body { Kind = BodyKind.Kinematic })
            .With(
                new BoxCollider
                {
                    Size = (0.8, 0.6),
                    Offset = (0, 0.3),
                    IsTrigger = true,
                    CatchesPointer = false,
                }
            );

        var balloon = taxi.Place(art["balloon"], at: (0, 1.1), scale: 0.2f, order: Above).Object;
        var arrow = taxi.Add("Arrow", at: (0, 0.3), active: false);
        // Placed off centre, so that turning the arrow object swings the picture round it at a
        // distance of 0.7.
        arrow.Place(art["arrow"], at: (0.7, 0), scale: 0.25f, order: Above);

        // SetDirection overwrites the scale of Skin with 1 or -1, so the lasting 0.46 belongs to
        // Size above it.
        var trips = new TripsManager
        {
            TripByPress = tripByPress,
            HasEnoughBattery = hasEnoughBattery,
            TouchParticles = cityLayer.Add("Touch").Particles(Burst("star", Palette.Yellow), Above),
            SwapPuff = cityLayer.Add("Swap").Particles(Burst("puff", Colour.White), Above),
            TaxiController = taxi.With(
                new TaxiController
                {
                    SkinParent = taxi.Add("Size", scale: 0.46f).Add("Skin"),
                    ArrowPointer = arrow,
                    IconRenderer = balloon.Add("Icon", scale: 1.55f).Sprite(null, Above + 1),
                }
            ),
        };
        return cityLayer.Add("Trips").With(trips);
    }

    private static ParticleStyle Burst(string drawing, Colour colour) =>
        new()
        {
            Drawings = [FrameArt.Sparkles[drawing]],
            Colours = [colour],
            Burst = 9,
            Life = (0.4f, 0.6f),
            Speed = (2, 3.5f),
            Drag = 3,
            Scale = (0.3f, 0.5f),
            Spin = (-200, 200),
        };
}
