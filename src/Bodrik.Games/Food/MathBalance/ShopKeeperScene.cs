/*
 * Lays out the grocery and wires its parts together in one call to Build. The scenery comes first,
 * then a beam with a pan at either end, then the Balance component, which needs the beam, the text
 * and the slots. The tick button needs Balance for its handler, and the Controller comes last
 * because it takes the tick, the balance and the spawners. Positions on the beam and pans are
 * relative to their parent, so they move with it as the beam tilts.
 */
namespace Bodrik.Games.Food.MathBalance;

/// <summary>
/// A grocery: a balance scale on the counter, bags of food beside it, and Bodrik behind his apron. Metal weights come
/// down on the left pan; bags go onto the right one.
/// </summary>
public static class ShopKeeperScene
{
    private const float ArmLength = 2.3f;
    private const int ScaleOrder = 1;
    private const int PanOrder = 3;
    private const int WeightOrder = 4;
    /// <summary>
    /// Matches the resting order in Pesa, which a bag is given whenever it is let go. With another
    /// number here a bag would change layer after its first drag.
    /// </summary>
    private const int BagOrder = 5;

    private static readonly Vec2 Pivot = (0.5, -0.4);
    private static readonly Vec2 TickAt = (0.5, 2.55);
    private static readonly Vec2 Shelf = (0, -1.76);

    /// <summary>
    /// One x for each entry of ScaleWeights.Bags, taken by index: bag 0 stands at (-3.2, -1.76). A
    /// seventh bag weight needs a seventh x, or AddSpawner fails on the index.
    /// </summary>
    private static readonly IReadOnlyList<float> ShelfX = [-3.2f, -2.2f, -1.2f, 2.0f, 3.0f, 4.0f];

    private static readonly IReadOnlyList<Vec2> WeightPlaces =
    [
        (-0.8, 0.74),
        (0, 0.74),
        (0.8, 0.74),
        (-0.4, 1.36),
        (0.4, 1.36),
    ];
    /// <summary>
    /// Measured from the right pan, in two rows of three. Both rows must stay inside the pan's
    /// trigger box, which Build sets up.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> BagPlaces =
    [
        (-0.85, 1.2),
        (0, 1.2),
        (0.85, 1.2),
        (-0.85, 2.1),
        (0, 2.1),
        (0.85, 2.1),
    ];

    private static readonly TextStyle Number = new() { Size = 0.3f, Colour = Palette.Ink };
    private static readonly TextStyle Comparison = new()
    {
        Size = 0.42f,
        Colour = Palette.Ink,
        Box = (1.2, 0.45),
    };

    private static ArtFile Art => ArtFile.Load("shop/scale");

    public static void Build(Scene scene)
    {
        var sounds = AudioLibrary.Of<ShopKeeperAudioLibrary>();
        scene.Backdrop(ArtFile.Load("shop/grocery")["shop"]);
        var keeper = scene.Character(CharacterId.BODRIK, (-4.35, -3.5), 0.82f, order: 1, outfit: GameId.SHOP_KEEPER);

        scene.Place(Art["post"], Pivot, order: ScaleOrder);
        var board = scene.Place(Art["board"], Pivot - (0, 1.15), order: ScaleOrder + 1).Object;
        var text = board.Add("Text").Label("", Comparison, order: ScaleOrder + 2);
        var beam = scene.Add("Beam", Pivot);
        beam.Place(Art["beam"], order: ScaleOrder + 1);
        var left = AddPan(beam, -ArmLength);
        var right = AddPan(beam, ArmLength);
        // The trigger is centred 1.5 above the pan and 2.5 high, so it reaches from 0.25 to 2.75
        // and takes in the slot rows at 1.2 and 2.1.
        right.With(
            new BoxCollider
            {
                Size = (3, 2.5),
                Offset = (0, 1.5),
                IsTrigger = true,
            }
        );

        // Balance sits on the right pan itself, because a bag that lands is made a child of
        // Balance's object and so rides with the pan.
        var balance = right.With(
            new Balance
            {
                Root = beam,
                MaxRot = 12,
                Text = text,
                Spaces = [.. BagPlaces.Select(at => new SpaceBalance(right.Add("Slot", at)))],
                StarPos = right.Add("Stars", (0, 2.7)),
                AddBalanceSound = sounds.AddBalance,
                BadBalance = sounds.BadBalance,
                GoodBalance = sounds.GoodBalance,
            }
        );
        var tick = scene.Button("tick", TickAt, balance.CheckBalance);
        tick.Object.Active = false;

        scene.Minigame(
            new Controller
            {
                GameId = GameId.SHOP_KEEPER,
                InstructionSound = sounds.Instruction.Clip,
                Bar = scene.ProgressBar(),
                Pesas = [.. ScaleWeights.Metal.Select(weight => new PesaKind(weight, MetalWeight(weight)))],
                PesaPositions = [.. WeightPlaces.Select(at => left.Add("Place", at))],
                LevelMode = 1,
                RoundsToComplete = 5,
                Character = keeper,
                Check = tick.Object,
                Spawns = [.. ScaleWeights.Bags.Select((weight, index) => AddSpawner(scene, weight, index))],
                Balance = balance,
                Wrong = sounds.Wrong.Clip!,
            }
        );
    }

    /// <summary>A pan standing on one end of the beam, kept level as the beam tilts.</summary>
    private static SceneObject AddPan(SceneObject beam, float x)
    {
        var pan = beam.Add(x < 0 ? "Left pan" : "Right pan", (x, 0));
        pan.Place(Art["pan"], order: PanOrder);
        // RotZ stays 0, which is also the angle at which FixRot stops starting itself. A pan
        // tilted to 12 degrees gets a turn of (-12 + 540) % 360 - 180 = -12, back to level.
        pan.With(new FixRot());
        return pan;
    }

    /// <summary>
    /// The index serves as SpawnerID and must equal the spawner's place in the Controller's Spawns,
    /// since a bag finds its spawner again through Spawns[SpawnerID].
    /// </summary>
    private static SpawnFood AddSpawner(Scene scene, int weight, int index) =>
        scene
            .Add($"Bags of {weight}", Shelf + (ShelfX[index], 0))
            .With(
                new SpawnFood
                {
                    Weight = weight,
                    ToSpawn = new($"Bag of {weight}", root => Bag(root, weight)),
                    SpawnerID = index,
                    AppearSound = AudioLibrary.Of<ShopKeeperAudioLibrary>().BagSparkle,
                }
            );

    private static Pesa Bag(SceneObject root, int weight)
    {
        // Drawing, number and sparkles share this group, so raising its order during a drag lifts
        // the whole bag over the others.
        var group = root.Group(BagOrder);
        root.Place(Art[$"bag-{weight}"]);
        root.Add("Number", (0, 0.04)).Label($"{weight}", Number, order: 1);
        root.With(new BoxCollider { Size = (1, 1) });
        var sparkles = root.Particles(Bursts.Twinkles, order: 2);
        return root.With(
            new Pesa
            {
                Weight = weight,
                SortingGroup = group,
                ParticleSystem = sparkles,
            }
        );
    }

    // A metal weight has no collider, so that it stays where the game put it.
    private static Template<Pesa> MetalWeight(int weight) =>
        new(
            $"Weight of {weight}",
            root =>
            {
                // At order 4 the weight and its number are drawn over the pan at 3 and under the
                // bags at 5.
                var group = root.Group(WeightOrder);
                root.Place(Art[$"weight-{weight}"]);
                root.Add("Number", (0, 0.25)).Label($"{weight}", Number, order: 1);
                return root.With(new Pesa { Weight = weight, SortingGroup = group });
            }
        );
}
