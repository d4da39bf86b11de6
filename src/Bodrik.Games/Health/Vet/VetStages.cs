/*
 * Builds four steps of the visit, all while the scene is being set up and none during play. Each
 * method makes an inactive stage, puts the pieces on it, makes the step that switches the stage
 * on, and last binds the pieces' events to sounds, to the dog and to the step. From then on the
 * events drive everything: they move the hand's hints along and bring the step to its end.
 * Handlers of one event run in the order they were added.
 */
using Bodrik.Core.Kit.Actions;
using static Bodrik.Games.Health.Vet.VetStaging;

namespace Bodrik.Games.Health.Vet;

/// <summary>
/// The steps of the dog's visit that need no buttons: prickles, fleas, the sore paw and the bone. What a step shows is
/// switched on as it starts and left on, so that what it holds leaves in its own time.
/// </summary>
internal static class VetStages
{
    /// <summary>
    /// Paired by position with SpikesTurn, so the third thorn, at (-0.3, 0.6), is turned by 22. The
    /// two lists must stay equally long, as Zip silently drops a place without a turn; the dish
    /// also needs a slot for each thorn.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> SpikesAt =
    [
        (-2.1, 0.35),
        (-1.2, 0.6),
        (-0.3, 0.6),
        (0.6, 0.45),
        (-1.7, -0.7),
    ];

    // Each stuck in at a slant of its own, as a thorn goes in.
    private static readonly IReadOnlyList<float> SpikesTurn = [18, -12, 22, -20, 150];
    /// <summary>
    /// Order matters here: Fleas picks the second, at (-1.2, -0.05), for the hand to show first.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> FleasAt =
    [
        (-2.2, -0.35),
        (-1.2, -0.05),
        (-0.5, -0.95),
        (0.4, -0.3),
        (-1.6, -1.2),
    ];
    /// <summary>
    /// Reckoned from the stand, so the dish moves along when the stand does.
    /// </summary>
    private static readonly Vec2 DishAt = StandAt + (0, 0.66);

    // Where the thorns lie in the dish, and how each lies.
    private static readonly IReadOnlyList<(Vec2 At, float Turn)> SlotsAt =
    [
        ((-0.4, 0.03), 82),
        ((0.4, 0.02), -98),
        ((-0.6, -0.15), -76),
        ((0.02, -0.14), 96),
        ((0.62, -0.15), 72),
    ];
    private static readonly Vec2 MouthAt = (1.85, -0.05);

    /// <summary>
    /// The side of a thorn's trigger box, not a scale for its drawing.
    /// </summary>
    private const float Spike = 0.6f;
    private const float FleaArea = 0.45f;
    /// <summary>
    /// Scales only the child that carries the drawing; the trigger on the flea itself keeps the
    /// radius FleaArea.
    /// </summary>
    private const float FleaSize = 1.25f;

    private const float SettleTime = 0.2f;
    /// <summary>
    /// The sore's alpha at rest, to which Flash brings it back.
    /// </summary>
    private const float GlowAlpha = 0.7f;
    private const float FlashTime = 0.6f;

    // Each flea keeps its own time, so that they never hop together.
    private static readonly IReadOnlyList<float> FleaPace = [1, 0.83f, 1.17f, 0.91f, 1.08f];

    private static VetAudioLibrary Lines => AudioLibrary.Of<VetAudioLibrary>();

    /// <summary>
    /// The dish is added to the scene and not to the stage, so it is there from the beginning,
    /// while thorns and tweezers wait for the step to start.
    /// </summary>
    public static Step Spikes(Scene scene, VetAudioPlayer sounds)
    {
        var stage = scene.Add("Spikes", active: false);
        var items = scene.Items();
        // The dish stands by the tub the whole visit, and keeps what it was given.
        var dish = scene.Add("Dish", DishAt);
        dish.Sprite(items["dish"], OnDogOrder);
        dish.With(
            new BoxCollider
            {
                Size = (2.1, 1.1),
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        // ToList makes the slots here, once. Left as a lazy query, each walk through it would add
        // new slots to the dish.
        var slots = SlotsAt
            .Select(place =>
            {
                var slot = dish.Add("Slot", place.At);
                slot.LocalRotation = place.Turn;
                return slot;
            })
            .ToList();
        var zone = dish.With(
            new DropZone
            {
                Slots = slots,
                RandomSlots = true,
                SettleTime = SettleTime,
            }
        );

        var spikes = new List<PickTarget>();
        foreach (var (at, turn) in SpikesAt.Zip(SpikesTurn))
        {
            var spike = stage.Add("Spike", at);
            spike.LocalRotation = turn;
            spike.Sprite(items["spike"], OnDogOrder + 1);
            // A trigger that lets the pointer through, so a thorn does not take the touch meant
            // for the tweezers.
            spike.With(
                new BoxCollider
                {
                    Size = Vec2.All(Spike),
                    IsTrigger = true,
                    CatchesPointer = false,
                }
            );
            // The step gets this same list and ends when each PickTarget in it is marked as
            // dropped.
            spikes.Add(spike.With(new PickTarget()));
        }

        var tweezers = stage.Add("Tweezers", TrayAt);
        tweezers.LocalRotation = 30;
        tweezers.Group(ToolOrder);
        tweezers.Sprite(items["tweezers"]);
        tweezers.With(new ComesIntoView());
        tweezers.With(DragStagingArea(items["tweezers"]));
        // A child of the tweezers, so it turns and moves with them. The hints measure from it too:
        // Gesture.Bring takes its offset from the tool off the goal, so that the tips and not the
        // middle reach the thorn.
        var point = tweezers.Add("Picking point", (0, 0.75));
        var picker = tweezers.With(new DragAndPick { PickingPoint = point, Limits = Stage });
        var snip = tweezers.With(new ToolAudioPlayer { Tool = VetTool.Tweezers });

        var step = scene.Step(
            "Spikes step",
            new PrickleStep
            {
                Tweezers = picker,
                Dish = zone,
                Prickles = spikes,
                Instructions = Lines.SpikesNarration,
                ShowOnStart = [new([stage])],
                HideOnFinish = [new([tweezers])],
            }
        );
        picker.OnPick += snip.PlayOnce;
        picker.OnPick += step.Picked;
        picker.OnDrop += sounds.PlayPrickleDropped;
        // Dropped looks at IsDropped on every thorn, so the last one must already be marked when
        // this event comes, or the step would set a reminder and not finish.
        picker.OnDrop += step.Dropped;
        // Taken sparkles at the thorn's parent, so it needs the thorn to have one by then.
        zone.OnTaken += step.Taken;
        return step;
    }

    public static Step Fleas(Scene scene, VetAudioPlayer sounds)
    {
        var stage = scene.Add("Fleas", active: false);
        var items = scene.Items();
        var container = stage.Add("Fleas");
        var fleas = new List<FinderTarget>();
        foreach (var (at, i) in FleasAt.Select((at, i) => (at, i)))
        {
            var flea = container.Add("Flea", at);
            // The look hops, so that the flea itself is free to jump off when combed.
            flea.Add("look", scale: FleaSize).Sprite(items["flea"], OnDogOrder + 1);
            // The remainder starts the paces over if there are more fleas than paces: a sixth flea
            // would get the first, 1.
            flea.With(new ClipPlayer("vet/flea") { First = "hop", Speed = FleaPace[i % FleaPace.Count] });
            flea.With(
                new CircleCollider
                {
                    Radius = FleaArea,
                    IsTrigger = true,
                    CatchesPointer = false,
                }
            );
            // No rig or clip is given, so SetFound here only raises the flag that FleaStep reads
            // to choose the next flea to show.
            fleas.Add(flea.With(new FinderTarget()));
        }

        var comb = stage.RubTool("comb", seconds: 0);
        comb.Object.With(new Engine.Physics.Body { Kind = BodyKind.Kinematic });
        // The finder looks in the container and the step in its list, so both must hold the same
        // fleas.
        var finder = comb.Object.With(new FinderController { TargetItemsContainer = container });
        var step = scene.Step(
            "Fleas step",
            new FleaStep
            {
                Comb = comb.Object,
                Fleas = fleas,
                // The nearer of the two at the top of his back.
                ShownFirst = fleas[1],
                Instructions = Lines.FleasNarration,
                FadeToNext = true,
                ShowOnStart = [new([stage])],
                HideOnFinish = [new([comb.Object])],
            }
        );
        finder.OnItemFound += sounds.PlayFleaCaught;
        finder.OnItemFound += step.Caught;
        // Caught only hides the hand and sets the next reminder; with no flea left it just
        // returns, so the end of the step has to come from here.
        finder.OnAllItemsFound += step.Finish;
        return step;
    }

    public static Step SorePaw(Scene scene, Pip pip, VetAudioPlayer sounds)
    {
        var stage = scene.Add("Sore paw", active: false);
        var sore = stage
            .Add("Sore", SorePawAt)
            .Action(
                stage.Items()["sore"],
                new PressAction
                {
                    ActivateOnce = true,
                    HideAfterFinish = true,
                    HideDirection = HideDirection.Shrink,
                }
            );
        // One above the thorns and fleas, one below the front of the tub.
        sore.Object.Group(OnDogOrder + 2);
        // Needs the sprite to be on the sore's own object, where Action was given the drawing.
        var glow = sore.Object.Get<Sprite>()!;
        glow.Tint = glow.Tint.WithAlpha(GlowAlpha);
        var step = scene.Step(
            "Sore paw step",
            new HintedStep
            {
                Hint = new Gesture.Tap(sore.Object),
                Instructions = Lines.PawNarration,
                ShowOnStart = [new([stage])],
            }
        );
        // Waits for the start of the step, since a flash during building would be over before the
        // stage is seen.
        step.Started += () => Flash(glow);
        // The press has two moments: at its beginning he lifts the paw and whimpers, and once it
        // is done he cries out and the hand goes.
        sore.OnActionBegin += pip.ShowPaw;
        sore.OnActionBegin += sounds.PlaySadDog;
        sore.OnActionDone += sounds.PlaySorePawTouched;
        sore.OnActionDone += step.Understood;
        sore.Finishes(step);
        return step;
    }

    public static Step Bone(Scene scene, Pip pip, VetAudioPlayer sounds)
    {
        var stage = scene.Add("Bone", active: false);
        var mouth = stage.Add("Mouth", MouthAt);
        var bone = stage.Add("Bone", TrayAt);
        bone.Group(ToolOrder);
        bone.With(new ComesIntoView());
        // The mouth is a bare object without a collider, so its reach is given as a radius around
        // it.
        var give = bone.Action(
            stage.Items()["bone"],
            new ActionDragAndDrop
            {
                TargetDropZone = mouth,
                DropZoneRadius = 1.1f,
                Limits = Stage,
                HideAfterFinish = true,
                HideDirection = HideDirection.Shrink,
            }
        );
        var step = scene.Step(
            "Bone step",
            new HintedStep
            {
                Hint = new Gesture.Drag(bone, mouth),
                Instructions = Lines.BoneNarration,
                PauseAfter = 2,
                ShowOnStart = [new([stage])],
            }
        );
        give.OnActionDone += step.Understood;
        // Starts a looped clip that nothing here ends, so he goes on eating through the pause
        // after the step.
        give.OnActionDone += pip.Eat;
        give.OnActionDone += sounds.PlayDogEating;
        give.OnActionDone += sounds.PlayHappyDog;
        give.Finishes(step);
        return step;
    }

    // The sore glows full as it is first seen, and back as it was.
    private static void Flash(Sprite glow) =>
        glow.BlendColor(FlashTime, Linear, a: 1, onComplete: () => glow.BlendColor(FlashTime, Linear, a: GlowAlpha));

    /// <summary>
    /// Takes the drawing's bounds and stretches them to take in a square about their centre, so
    /// that a thin tool is still easy to grab; a side that already reaches further stays as it is.
    /// </summary>
    private static BoxCollider DragStagingArea(Drawing drawing) =>
        BoxCollider.Over(drawing.Bounds.Including(Rect.Around(drawing.Bounds.Centre, Vec2.All(1.2f))));
}
