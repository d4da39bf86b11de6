/*
 * Assembles the tailoring minigame's objects in code and hands them to a Controller. Build adds
 * one inactive stage per step, and a private method for each stage creates its objects, gives them
 * to the step component and then connects their events to the step's methods. The dressing room
 * and the Bodrik in it are made first, because several steps share them. Sprites created with null
 * have no drawing yet, since what they show depends on the costume and fabric in play. Dressed and
 * the particle styles at the end serve more than one stage or keep the effects' numbers together.
 */
namespace Bodrik.Games.Tailor.Workshop;

/// <summary>
/// A sunny workshop. Each step has a stage of its own: the costume picker, the fabric table, the cutting table, the
/// machine, the ironing board, the dressing place with its box of extras, and the costumes' own places at the end.
/// </summary>
public static class WorkshopScene
{
    private const float Floor = -2.5f;
    private const float TableTop = -1.2f;
    private const float TopRow = -0.6f;

    private const float NeedleX = -0.5f;
    private const float ClothScale = 0.8f;
    /// <summary>
    /// Used twice: SewStep receives it as the machine's resting x, and the bench's offset is
    /// computed from it, so that the needle stays at NeedleX if this changes.
    /// </summary>
    private const float MachineRest = -4.42f;

    private static readonly Vec2 JarAt = (4.3, 1.5);

    // About a fifth larger than Bodrik wears it.
    private const float LooseGarment = 0.35f;

    private static ArtFile Art => ArtFile.Load("tailor/workshop");

    public static void Build(Scene scene)
    {
        scene.Backdrop(Art["workshop"]);
        // On the screen, so that it shows over the fade in which its coin lands.
        var jar = scene.AddOnScreen("Jar place", JarAt);
        // Stands outside the steps' own stages because Dress and Final both receive it, and the
        // Bodrik in it is passed to Dress and Accessories.
        var room = scene.Add("Dressing room", active: false);
        var bodrik = room.Character(CharacterId.BODRIK, (2.2, Floor), order: 5);
        // Stops the character's start from putting the default skins on him, so that his clothes
        // are left to the steps.
        bodrik.Skin.ApplyDefaultSkinsOnStart = false;
        // One inactive place per costume, in the order of Costumes.All. Dress pairs them with the
        // costumes by position, so the order must stay the same. ToList makes the objects here,
        // once; a lazy query would add them again at each enumeration.
        var places = Costumes.All.Select(costume => room.Add($"{costume.Word} place", active: false)).ToList();
        scene.Minigame(
            new Controller
            {
                GameId = GameId.SEW_DRESS,
                Choice = Choice(scene.Add("Choice", active: false)),
                Fabric = Fabric(scene.Add("Fabric", active: false)),
                Cut = Cut(scene.Add("Cut", active: false)),
                Sew = Sew(scene.Add("Sew", active: false)),
                Iron = Iron(scene.Add("Iron", active: false)),
                Dress = Dress(scene.Add("Dress", active: false), room, bodrik, places, jar),
                Accessories = Accessories(scene.Add("Accessories", active: false), bodrik),
                Final = Final(scene.Add("Final", active: false), room),
            }
        );
        jar.SpecialRewardBar(Vec2.Zero, coinsToUnlock: 1);
    }

    private static ChoiceStep Choice(SceneObject stage)
    {
        // The first row stands on the stand, the second on the floor before it.
        stage.Place(Art["stand"], (0, TopRow), order: 1);
        var figures = new List<CostumeFigure>();
        var places = new List<Vec2>();
        for (var index = 0; index < Costumes.All.Count; index++)
        {
            var costume = Costumes.All[index];
            // Fills rows of three: index 4 gives column 1, row 1.
            var (column, row) = (index % 3, index / 3);
            // Counts the figures in this row, so that a short last row is centred too. Three stand
            // at x -2.6, 0 and 2.6; with five costumes the second row would hold two, at -1.3 and
            // 1.3.
            var count = Math.Min(3, Costumes.All.Count - row * 3);
            // There are only two heights, -0.6 for the first row and -3.25 for any other, so the
            // layout holds six costumes. A seventh would get x 0 at -3.25, the same spot as index
            // 4.
            var at = new Vec2((column - (count - 1) / 2f) * 2.6f, row == 0 ? TopRow : Floor - 0.75f);
            var figure = stage.Add(costume.Word, at);
            var rig = figure.Rig("cast/bodrik", scale: 0.72f, order: 3, loop: "idle");
            // Each breathes and blinks at a pace of its own, so that the six never move as one.
            rig.TimeScale = 0.88f + 0.05f * index;
            // Collects the garments' skins first and the accessories' after them, so that the
            // whole costume goes on in a single Wear call.
            var look = new List<string>();
            foreach (var garment in costume.Garments)
                look.Add(costume.GarmentSkin(garment.Half, 0));
            look.AddRange(costume.Accessories.Select(costume.AccessorySkin));
            rig.Wear(look);
            figure.With(BoxCollider.Over(Rect.Around((0, 1.2), (1.9, 2.5))));
            figures.Add(figure.With(new CostumeFigure { Index = index, Rig = rig }));
            // Kept parallel to the figures: the entry at an index is where the figure with that
            // index was placed.
            places.Add(at);
        }
        return stage.With(
            new ChoiceStep
            {
                Figures = figures,
                Places = places,
                FadeToNext = true,
            }
        );
    }

    private static FabricStep Fabric(SceneObject stage)
    {
        stage.Place(Art["table"], (-2, TableTop), order: 1);
        var bodrik = stage.Character(CharacterId.BODRIK, (9.5, Floor), order: 5);
        bodrik.Skin.ApplyDefaultSkinsOnStart = false;
        var balloon = stage.Add("Balloon", (0.6, 1.4));
        // Its puffs lead down to Bodrik, who thinks it.
        balloon.Place(Art["balloon"], scale: 0.8f, order: 6).FlipX = true;
        var garment = balloon.Add("Garment", (0.1, 0.1)).Sprite(null, order: 7);
        var rolls = new List<Sprite>();
        var rests = new List<float>();
        for (var index = 0; index < 4; index++)
        {
            // The rolls wait to the left of their table places, at x -10, -11.6, -13.2 and -14.8,
            // and the resting x of each is listed separately below.
            var roll = stage.Add($"Roll {index}", (-10 - index * 1.6f, TableTop + 0.95f));
            var sprite = roll.Sprite(null, order: 3);
            roll.With(BoxCollider.Over(Rect.Around(Vec2.Zero, (1.5, 1.7))));
            roll.With(new Roll { Index = index });
            rolls.Add(sprite);
            // Gives -5.2, -3.45, -1.7 and 0.05, in the same order as the rolls, so that the step
            // can match them by index.
            rests.Add(-5.2f + index * 1.75f);
        }
        // On the table beside Bodrik, well clear of the bottom edge.
        var next = stage.Button(Art["next"], (1.55, TableTop + 0.85f), order: 8);
        // The controller is looked up at the click and not here, because Build calls this method
        // while that controller is still being put together.
        next.OnClick += () => Minigame.As<Controller>().NextStep();
        var step = stage.With(
            new FabricStep
            {
                Bodrik = bodrik,
                BodrikRest = 3.6f,
                Balloon = balloon,
                Garment = garment,
                Rolls = rolls,
                RollRests = rests,
                NextButton = next,
                FadeToNext = true,
            }
        );
        // Connected only now, since the rolls had to exist before the step that receives them.
        // Each roll was given its Roll component in the loop above, which is what the
        // null-forgiving operator relies on.
        foreach (var roll in rolls)
            roll.Object.Get<Roll>()!.Picked += step.PickFabric;
        return step;
    }

    private static CutStep Cut(SceneObject stage)
    {
        stage.Place(Art["cutting-table"], (0.5, -0.1), scale: 0.9f, order: 1);
        // Sheet, lines, outline and scissors all hang under this holder, so they share its scale
        // of 0.8 and stay aligned with one another.
        var holder = stage.Add("Fabric holder", (0.8, 0.1), scale: ClothScale);
        var sheet = holder.Add("Sheet").Sprite(null, order: 2);
        var lines = holder.Add("Lines").Sprite(null, order: 3);
        var outline = holder.Add("Outline");
        var outlineSprite = outline.Sprite(null, order: 4);
        // The collider marks where the paper may land but leaves the pointer to other objects.
        outline.With(BoxCollider.Over(Rect.Around(Vec2.Zero, (4.2, 3.5)))).CatchesPointer = false;
        // The Id matches that of the paper's DragObject below; the dressing stage uses 2 for its
        // own pair. The place stays enabled after a drop, so it can take the paper for a later
        // garment.
        var place = outline.With(new DropObject { Id = 1, DisableAfterDrop = false });
        // As large as the outline that it is laid on, so that it lands without a jump.
        const float paperScale = ClothScale;
        // Hangs on the stage and not on the holder, so it needs the cloth's scale itself.
        // ScaleOnDrag repeats that scale so that picking the paper up does not resize it.
        var paper = stage.Add("Paper", (-4.5, -0.25), scale: paperScale);
        paper.Sprite(null, order: 6);
        paper.With(BoxCollider.Over(Rect.Around(Vec2.Zero, (4.2, 3.5))));
        var piece = paper.With(new DragObject { Id = 1, ScaleOnDrag = Vec2.All(paperScale) });

        var cutting = holder.Add("Cutting").With(new ClipPlayer("tailor/cutting"));
        var carrier = cutting.Object.Add("carrier");
        // Hangs under the carrier, so the scissors, their touch area and the snips travel together
        // with whatever moves the carrier.
        var scissors = carrier.Add("Scissors");
        scissors.Place(Art["scissors"], scale: 0.7f, order: 8);
        var area = scissors.With(new CircleCollider { Radius = 1 });
        var snips = scissors.Add("Snips").Particles(Snips, order: 9);
        var cuts = scissors.With(
            new Scissors
            {
                Cutting = cutting,
                Area = area,
                Snips = snips,
            }
        );
        var step = stage.With(
            new CutStep
            {
                Sheet = sheet,
                CutLines = lines,
                Outline = outlineSprite,
                OutlinePlace = place,
                Paper = piece,
                Scissors = cuts,
                Cutting = cutting,
                PaperScale = paperScale,
                ScissorsAway = (-13, 0),
                // Sewing, and then ironing, follow without a fade, as if on the same table.
                PauseAfter = 1.2f,
            }
        );
        place.OnDrop += step.PaperPlaced;
        // The clip itself tells when the cloth is cut: its "cut" event calls CutOut, and events
        // with other names are ignored. Renaming the event in the clip without changing it here
        // would leave the step uninformed.
        cutting.EventReached += name =>
        {
            if (name == "cut")
                step.CutOut();
        };
        return step;
    }

    private static SewStep Sew(SceneObject stage)
    {
        var machine = stage.Add("Machine", (-15, -1.9));
        // The machine stands on its own table, the wheel at the edge and the needle towards the middle.
        var rig = machine.Rig("tailor/machine", order: 2);
        // Offsets the bench by -0.5 + 4.42 = 3.92 within the machine. Once the machine stands at
        // -4.42, the needle is therefore at x -0.5; until then everything on the bench slides
        // along with it.
        var bench = machine.Add("Bench", (NeedleX - MachineRest, 0.3));
        var needle = bench.Add("Needle", (0, 0.2));
        needle.Place(Art["needle"], order: 6);
        // Fixed to the bench and not to the needle, so the foot holds still while the needle bobs.
        bench.Place(Art["presser-foot"], (0, 0.2), order: 6);
        var feed = bench.Add("Feed");
        var cloth = feed.Add("Cloth").With(new ClipPlayer("tailor/sewing"));
        // As large as it was cut; its upper part passes under the needle, the rest hangs over the edge of the table.
        var piece = cloth.Object.Add("piece", (0, -0.75), scale: ClothScale);
        var pieceSprite = piece.Sprite(null, order: 4);
        // A child of the piece, so that the seams keep its scale and follow it under the needle.
        var seams = piece.Add("Seams").Sprite(null, order: 5);
        var threads = needle.Add("Threads").Particles(Threads, order: 7);
        var pedalRoot = stage.Add("Pedal", (13, -2.6));
        pedalRoot.Place(Art["pedal-base"], order: 2);
        // The plate's origin lies 0.9 to the right and its drawing is shifted back by 0.9, so the
        // drawing is centred on the pedal but turns about its right side.
        var plate = pedalRoot.Add("Plate", (0.9, -0.02));
        plate.Place(Art["pedal"], (-0.9, 0), order: 3);
        // Belongs to the pedal's root and not to the plate, so the touch area does not tilt when
        // the plate does.
        pedalRoot.With(BoxCollider.Over(Rect.Around((0, 0.2), (2.4, 1.4))));
        var pedal = pedalRoot.With(
            new Pedal
            {
                Plate = plate,
                Bobbing = needle,
                Cloth = cloth,
                Machine = rig,
                Threads = threads,
            }
        );
        var step = stage.With(
            new SewStep
            {
                Machine = machine,
                MachineRig = rig,
                Pedal = pedal,
                Cloth = cloth,
                Piece = pieceSprite,
                Seams = seams,
                Threads = threads,
                MachineRest = MachineRest,
                PedalRest = 4,
            }
        );
        // The sewing clip's "sewn" event reports the finished seam to the step; other event names
        // are ignored.
        cloth.EventReached += name =>
        {
            if (name == "sewn")
                step.Sewn();
        };
        return step;
    }

    private static IronStep Iron(SceneObject stage)
    {
        stage.Place(Art["board"], (0, -1.1), order: 1);
        // The garment lies flat on the board's cover.
        var holder = stage.Add("Ironing garment", (-1.3, -1), scale: 0.95f);
        var garment = holder.Add("Garment").Sprite(null, order: 2);
        var wrinkles = holder.Add("Wrinkles").Sprite(null, order: 3);
        holder.With(BoxCollider.Over(Rect.Around(Vec2.Zero, (4.2, 3.5)))).CatchesPointer = false;
        // Accepts a tool by the name of the object that carries its tip, not by the name of the
        // tool's own object. The time needed is one second of rubbing.
        var target = holder.With(new RubTarget { TimeNeeded = 1, Accepts = tool => tool.Tip.Object.Name == "Iron" });
        var rest = stage.Add("Iron place", (3.5, -0.9));
        rest.Place(Art["rest"], (0, 0.05), order: 2);
        // A child of its rest, so the local origin is the spot where the iron stands.
        var iron = rest.Add("Iron", scale: 0.8f);
        // This object must keep the name "Iron", since the rub target's Accepts compares it; with
        // another name the garment would refuse the iron.
        var tip = iron.Add("Iron", (-0.2, 0)).With(new CircleCollider { Radius = 0.5f });
        var tool = iron.Tool(Art["iron"], new Tool { Tip = tip });
        iron.Group(order: 6);
        var steam = iron.Add("Steam", (0.1, 1.3)).Particles(Steam, order: 1);
        var bar = stage.ActionProgressBar((0, 2.7));
        var step = stage.With(
            new IronStep
            {
                Holder = holder,
                Garment = garment,
                Wrinkles = wrinkles,
                Ironing = target,
                Iron = tool,
                IronPlace = rest,
                Bar = bar,
                Steam = steam,
                PauseAfter = 2,
                FadeToNext = true,
            }
        );
        // Rubbing reports its progress to Smooth, and entering or leaving the garment switches the
        // effects. The end comes from the bar: Ironed runs when the bar is filled, so the step has
        // to pass the progress on to it.
        target.OnProgress += step.Smooth;
        target.OnToolEntered += step.StartEffects;
        target.OnToolLeft += step.StopEffects;
        bar.OnProgressBarFilled += step.Ironed;
        return step;
    }

    private static DressStep Dress(
        SceneObject stage,
        SceneObject room,
        InGameCharacter bodrik,
        List<SceneObject> places,
        SceneObject jar
    )
    {
        // Zip pairs by position and stops at the shorter list; Build made one place per costume in
        // the same order, so none is left out.
        foreach (var (set, costume) in places.Zip(Costumes.All))
            Dressed(set, costume, order: 1);
        var garment = stage.Add("Garment", (-2.4, -0.6), scale: LooseGarment);
        garment.Sprite(null, order: 8);
        garment.With(BoxCollider.Over(Rect.Around(Vec2.Zero, (4.2, 3.5))));
        // Neither disabled nor sent back after a drop, so the garment stays where it was let go
        // and the step decides what happens to it.
        var piece = garment.With(
            new DragObject
            {
                Id = 2,
                ScaleOnDrag = Vec2.All(LooseGarment),
                DisableAfterDrop = false,
                ReturnToStartAfterDrop = false,
            }
        );
        // A child of Bodrik, so the drop area moves with him.
        var onBodrik = bodrik.Object.Add("Drop place", (0, 1.5));
        onBodrik.With(BoxCollider.Over(Rect.Around(Vec2.Zero, (2, 2.6)))).CatchesPointer = false;
        var place = onBodrik.With(new DropObject { Id = 2, DisableAfterDrop = false });
        var step = stage.With(
            new DressStep
            {
                Room = room,
                Bodrik = bodrik,
                Garment = piece,
                OnBodrik = place,
                Places = places,
                LooseScale = LooseGarment,
                WornScale = 0.27f,
                WornHeights = [1, 0.5f],
                Jar = jar,
            }
        );
        place.OnDrop += step.DroppedOnBodrik;
        return step;
    }

    private static AccessoriesStep Accessories(SceneObject stage, InGameCharacter bodrik)
    {
        // Starts at the same x as BoxOut, out of view to the left; the two must agree, or the box
        // would jump when it first comes in. Content is its child and travels with it.
        var box = stage.Add("Box", (-10, 0));
        box.Place(Art["box"], scale: 0.75f, order: 1);
        var content = box.Add("Content", (0, -0.1));
        return stage.With(
            new AccessoriesStep
            {
                Bodrik = bodrik,
                Box = box,
                BoxIn = -3.6f,
                BoxOut = -10,
                Content = content,
                ButtonFace = Art["extra-button"],
                FadeToNext = true,
            }
        );
    }

    private static FinalStep Final(SceneObject stage, SceneObject room)
    {
        // One Bodrik serves every costume's place.
        var rig = stage.Rig("cast/bodrik", (0, Floor), scale: 1.2f, order: 5, loop: "idle");
        // The same UpdateSkin goes to every show below, so a change of clothes made through one
        // show is seen in all of them.
        var skin = rig.Object.With(new UpdateSkin { Rig = rig });
        var shows = new List<CostumeShow>();
        foreach (var costume in Costumes.All)
        {
            var place = stage.Add($"{costume.Word} end", active: false);
            // Order 3 puts this backdrop at 3 and its props at 4 on the background layer, above
            // the dressing room's places, which use 1 and 2. The room can therefore still be
            // active behind it.
            Dressed(place, costume, order: 3);
            shows.Add(place.With(new CostumeShow { Costume = costume, Skin = skin }));
        }
        return stage.With(new FinalStep { Room = room, Shows = shows });
    }

    // A costume's place: its backdrop, and the props in it that its own clip keeps moving, at half the frames, since
    // nobody plays with them.
    private static void Dressed(SceneObject set, Costume costume, int order)
    {
        var art = ArtFile.Load(costume.Art);
        set.Place(art["place"], order: new(SortingLayer.Background, order));
        // Both the clip's file and its first clip are named after the costume's Word, so a new
        // costume needs a "-place" file with a clip of that name.
        var props = set.Add("Props")
            .With(new ClipPlayer($"tailor/{costume.Word}-place") { First = costume.Word, Pace = Pace.EvenFrames });
        // Added under the clip player's object, each under its own name, with a drawing called
        // "place-" and that name from the costume's art. The order is one higher than the
        // backdrop's, so that props show in front of it.
        foreach (var prop in costume.Props)
            props
                .Object.Add(prop.Name, prop.At)
                .Place(art[$"place-{prop.Name}"], order: new(SortingLayer.Background, order + 1));
    }

    // Bits of the cloth fall from the blades, threads fly from the needle, and steam rises from the iron.
    private static ParticleStyle Snips =>
        new()
        {
            Drawings = [Art["snip"]],
            Rate = 14,
            Life = (0.5, 0.9),
            Speed = (1, 2.5),
            Gravity = 4,
            Scale = (0.5, 0.9),
            Rotation = (0, 360),
            Spin = (-240, 240),
        };

    /// <summary>
    /// Copies Snips and replaces only what is listed, so life, speed, gravity, scale and spin
    /// follow any change made there. The directions span 70 degrees to either side of straight
    /// down, which is 270.
    /// </summary>
    private static ParticleStyle Threads =>
        Snips with
        {
            Drawings = [Art["thread"]],
            Rate = 10,
            Direction = (200, 340),
        };

    /// <summary>
    /// Directions from 70 to 110 keep the puffs within 20 degrees of straight up, and no gravity is
    /// set to pull them back.
    /// </summary>
    private static ParticleStyle Steam =>
        new()
        {
            Drawings = [Art["steam"]],
            Rate = 12,
            Area = (1.5, 0.2),
            Life = (0.6, 1),
            Direction = (70, 110),
            Speed = (1, 2),
            Scale = (0.5, 1.1),
            ScaleOverLife = LifeCurve.InAndOut,
        };
}
