namespace Bodrik.Games.Street.Traffic;

/// <summary>Builds a map from its record: blocks with their buildings, crossings with a light at each end, and spawners.</summary>
public static class MapTemplate
{
    private const int PlateOrder = 1;
    private const int ZebraOrder = 2;
    private const int CarOrder = 4;
    private const int BuildingOrder = 6;
    private const int LightOrder = 12;
    private const float LightRadius = 0.2f;
    private const float LightLift = 0.1f;

    // At a block's top corner the picture stands down from the post, on the pavement, rather than up into the street.
    private const float LightDrop = -0.75f;
    private const float ZebraDepth = 0.3f;
    private const float Nearly = 0.01f;

    // Short enough that the light across a street below the officer ends under his feet, and that one rising from a
    // block's top ends under the next block's building.
    private const float LightSize = 0.6f;

    // A light at a side of its block stands at the kerb beside the corner, clear of the buildings and of the cars.
    private const float LightOut = 0.14f;

    // Small enough in its block to leave the officer room on the pavement at each corner, beside the walls.
    private const float BuildingScale = 0.62f;
    private static readonly Vec2 BuildingAt = (0, -0.56);

    /// <summary>Reaches past the widest view, and takes in the spawners.</summary>
    private static readonly Vec2 EdgeSize = (18, 11.2);

    private static ArtFile Art => ArtFile.Load("traffic/town");

    public static IReadOnlyList<Drawing> CarLooks =>
        [Art["car-red"], Art["car-blue"], Art["car-taxi"], Art["car-green"], Art["car-violet"]];

    public static Drawing PictureOf(Building building) =>
        Art[
            building switch
            {
                Building.Bakery => "bakery",
                Building.FireStation => "fire-station",
                Building.School => "school",
                Building.Hospital => "hospital",
                Building.Police => "police",
                Building.Garage => "garage",
                _ => "park-wide",
            }
        ];

    public static Template<TrafficMap> Of(TrafficLevel level, Template<Car> car) =>
        new(
            "Traffic map",
            root =>
            {
                var blocks = level.Blocks.Select(block => AddBlock(root, block)).ToList();
                List<PedestrianLight> lights = [];
                var crosswalks = level
                    .Crossings.Select(crossing =>
                    {
                        var crosswalk = AddCrosswalk(root, crossing, level);
                        lights.AddRange([crosswalk.First, crosswalk.Second]);
                        return crosswalk;
                    })
                    .ToList();
                var spawners = level
                    .Spawners.Select(spawner =>
                    {
                        var place = root.Add("Spawner", spawner.At);
                        place.Rotation = spawner.Heading;
                        return place.With(new CarSpawner { Car = car, Looks = CarLooks });
                    })
                    .ToList();
                root.Add("Edge")
                    .With(
                        new BoxCollider
                        {
                            Size = EdgeSize,
                            IsTrigger = true,
                            CatchesPointer = false,
                        }
                    )
                    .Object.With(new CarsEdge());

                var goal = Light(crosswalks, level.Goal);
                return root.With(
                    new TrafficMap
                    {
                        Crosswalks = crosswalks,
                        Spawners = spawners,
                        StartLight = Light(crosswalks, level.Start),
                        GoalLight = goal,
                        Area = level.Blocks.Select(block => block.Area).Aggregate((all, one) => all.Including(one)),
                        GoalBlock = blocks[level.Blocks.ToList().IndexOf(level.BlockAt(level.PlaceOf(level.Goal))!)],
                    }
                );
            }
        );

    /// <summary>
    /// A car as the spawners send it, nose up, on a kinematic body; or the one that screeches up at the officer, leaving
    /// skid marks, which does not stop for him.
    /// </summary>
    public static Template<Car> CarTemplate(bool scaring = false) =>
        new(
            "Car",
            root =>
            {
                var look = root.Sprite(Art["car-red"], CarOrder);
                root.With(new BoxCollider { Size = (0.5, 0.8), CatchesPointer = false });
                var body = root.With(new Body { Kind = BodyKind.Kinematic });
                if (scaring)
                    AddSkids(root);
                return root.With(
                    new Car
                    {
                        Look = look,
                        Body = body,
                        GivesWay = !scaring,
                    }
                );
            }
        );

    private static void AddSkids(SceneObject car)
    {
        foreach (var x in new[] { -0.2f, 0.2f })
        {
            var trail = car.Add("Skid", (x, -0.3))
                .With(
                    new Trail
                    {
                        Life = 1.5f,
                        Width = 0.09f,
                        TailWidth = 0.09f,
                        Tint = Colour.Hex(0x3b2a4d).WithAlpha(0.45f),
                        Sorting = CarOrder - 1,
                    }
                );
            trail.With(new TrailTimer { Trail = trail, Seconds = 0.5f });
        }
    }

    private static CityBlock AddBlock(SceneObject map, Block block)
    {
        var area = block.Area;
        var place = map.Add($"Block {block.Column},{block.Row}", area.Centre);
        var plate =
            block.Wide ? "plate-wide"
            : block.Tall ? "plate-tall"
            : "plate";
        place.Sprite(Art[plate], PlateOrder);
        place.With(new BoxCollider { Size = area.Size, CatchesPointer = false });
        Drawing picture;
        if (block.Building is Building.Park)
        {
            picture = Art[block.Tall ? "park-tall" : "park-wide"];
            place.Place(picture, order: BuildingOrder);
        }
        else
        {
            picture = PictureOf(block.Building);
            place.Place(picture, BuildingAt, BuildingScale, order: BuildingOrder);
        }
        return place.With(new CityBlock { Building = block.Building, Picture = picture });
    }

    private static Crosswalk AddCrosswalk(SceneObject map, Crossing crossing, TrafficLevel level)
    {
        var place = map.Add("Crosswalk", crossing.Middle);
        var length = Vec2.Distance(crossing.Near, crossing.Far) - 2 * Block.Inset;
        var zebra = place.Place(Art["zebra"], order: ZebraOrder);
        zebra.Object.Rotation = crossing.IsUpright ? 90 : 0;
        place.With(
            new BoxCollider
            {
                Size = crossing.IsUpright ? (ZebraDepth, length) : (length, ZebraDepth),
                CatchesPointer = false,
            }
        );
        var first = AddLight(map, crossing.Near, crossing.IsUpright, level);
        var second = AddLight(map, crossing.Far, crossing.IsUpright, level);
        (first.OtherSide, second.OtherSide) = (second, first);
        return place.With(
            new Crosswalk
            {
                First = first,
                Second = second,
                IsUpright = crossing.IsUpright,
            }
        );
    }

    private static PedestrianLight AddLight(SceneObject map, Vec2 at, bool upright, TrafficLevel level)
    {
        var block = level.BlockAt(at)?.Area;
        var place = map.Add("Light", at);
        place.With(
            new CircleCollider
            {
                Radius = LightRadius,
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        var kerb = block is { } area ? KerbOf(at, area) : 0;
        var atTop = block is { } top && top.Max.Y - at.Y <= Block.Inset + Nearly;
        var view = place.Add("View", (kerb * LightOut, atTop ? LightDrop : LightLift));
        var picture = view.Add("Picture", scale: LightSize / PedestrianLight.ShownScale);
        picture.Group(LightOrder);
        picture.Place(Art["light"]);
        var red = picture.Place(Art["lamp-red"], (0, 1.07), order: 1).Object;
        var green = picture.Place(Art["lamp-green"], (0, 0.69), order: 1).Object;
        return place.With(
            new PedestrianLight
            {
                View = view,
                GreenLamp = green,
                RedLamp = red,
                IsUpright = upright,
                Kerb = kerb,
                AtTop = atTop,
            }
        );
    }

    // A light in from a side of its block stands at that side's kerb; one along a merged block's edge, at neither.
    private static int KerbOf(Vec2 at, Rect block) =>
        at.X - block.Min.X <= Block.Inset + Nearly ? -1
        : block.Max.X - at.X <= Block.Inset + Nearly ? 1
        : 0;

    private static PedestrianLight Light(IReadOnlyList<Crosswalk> crosswalks, LightAt at) =>
        at.Far ? crosswalks[at.Crossing].Second : crosswalks[at.Crossing].First;
}
