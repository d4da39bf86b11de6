namespace Bodrik.Games.Garden.Farm;

/// <summary>The round button over a plant, with the ring of time left to answer and the ring of work under way.</summary>
public static class PlantButton
{
    private const float Reach = 1.2f;

    // Drawn larger than the art so a small finger finds it from across the garden.
    private const float Size = 1.3f;
    private static readonly Sorting RingOrder = new(SortingLayer.GameFront, 10);
    private static readonly Sorting ButtonOrder = new(SortingLayer.GameFront, 12);

    public static (ActionButton Button, Watch EventRing, Watch WorkRing) Add(SceneObject plant, Vec2 at, ArtFile art)
    {
        var eventRing = Ring(plant.Add("Event ring", at, Size), art, RingOrder);
        var workRing = Ring(plant.Add("Work ring", at, 0.8f * Size), art, RingOrder);

        var root = plant.Add("Button", at, Size);
        root.Group(ButtonOrder);
        var visual = root.Add("Visual");
        visual.Place(art["button"]);
        var icon = visual.Add("Icon").Sprite(null, 1);
        root.With(new BoxCollider { Size = Vec2.All(Reach), IsTrigger = true });
        var button = root.With(
            new ActionButton
            {
                ClickSound = Clip.Effect("garden_click"),
                Icon = icon,
                Visual = visual,
            }
        );
        return (button, eventRing, workRing);
    }

    private static Watch Ring(SceneObject root, ArtFile art, Sorting order)
    {
        root.Group(order);
        root.Place(art["ring-track"]);
        var fill = root.Place(art["ring"], order: 1);
        fill.FillFrom = FillFrom.Clockwise;
        return root.With(new Watch { Fill = fill });
    }
}
