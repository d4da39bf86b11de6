using Bodrik.Core.Kit.Actions;
using Bodrik.Core.Kit.Phases;
using static Bodrik.Games.Health.Vet.VetStaging;

namespace Bodrik.Games.Health.Vet;

/// <summary>The phases of the dog's visit that need no buttons: prickles, fleas, the sore paw and the bone.</summary>
internal static class VetStages
{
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
    private static readonly IReadOnlyList<Vec2> FleasAt =
    [
        (-2.2, -0.35),
        (-1.2, -0.05),
        (-0.5, -0.95),
        (0.4, -0.3),
        (-1.6, -1.2),
    ];
    private static readonly Vec2 DishAt = StandAt + (0, 0.66);

    // Where the thorns lie in the dish, and how each lies.
    private static readonly IReadOnlyList<(Vec2 At, float Turn)> HoldersAt =
    [
        ((-0.4, 0.03), 82),
        ((0.4, 0.02), -98),
        ((-0.6, -0.15), -76),
        ((0.02, -0.14), 96),
        ((0.62, -0.15), 72),
    ];
    private static readonly Vec2 MouthAt = (1.85, -0.05);
    private const float Spike = 0.6f;
    private const float FleaArea = 0.45f;
    private const float FleaSize = 1.25f;

    /// <summary>Seconds without progress after which the hand shows the next prickle or flea.</summary>
    private const float RemindAfter = 2;

    // Each flea keeps its own time, so that they never hop together.
    private static readonly IReadOnlyList<float> FleaPace = [1, 0.83f, 1.17f, 0.91f, 1.08f];

    public static PhaseController Spikes(Scene scene, VeterinaryAudioPlayer sounds)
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
        var holders = HoldersAt
            .Select(place =>
            {
                var holder = dish.Add("Holder", place.At);
                holder.LocalRotation = place.Turn;
                return holder;
            })
            .ToList();
        var zone = dish.With(new PickDropZone { PositionHolders = holders, ShowProgressOnDrop = true });

        var spikes = new List<SceneObject>();
        foreach (var (at, turn) in SpikesAt.Zip(SpikesTurn))
        {
            var spike = stage.Add("Spike", at);
            spike.LocalRotation = turn;
            spike.Sprite(items["spike"], OnDogOrder + 1);
            spike.With(
                new BoxCollider
                {
                    Size = Vec2.All(Spike),
                    IsTrigger = true,
                    CatchesPointer = false,
                }
            );
            spike.With(new PickTarget());
            spikes.Add(spike);
        }

        var tweezers = stage.Add("Tweezers", TrayAt);
        tweezers.LocalRotation = 30;
        tweezers.Group(ToolOrder);
        tweezers.Sprite(items["tweezers"]);
        tweezers.With(new ComesIntoView());
        tweezers.With(DragStagingArea(items["tweezers"]));
        var point = tweezers.Add("Picking point", (0, 0.75));
        var picker = tweezers.With(new DragAndPick { PickingPoint = point, Limits = Stage });
        var snip = tweezers.With(new ToolAudioPlayer { ToolId = VeterinaryToolId.TWEEZER });

        var phase = stage.With(new PhaseController { DeactivateOnFinishObjects = [new([tweezers])] });
        var count = stage.With(new ActionCountdown { RequiredActions = spikes.Count });
        // Where the hand shows the next prickle, one still in him.
        var next = stage.Add("Next prickle", spikes[0].Position);
        var hints = stage.With(
            new StepByStepTutorial
            {
                AutoInit = true,
                HideAfterTime = false,
                StepsList =
                [
                    new("Take a prickle", TutorialStepType.DragAndDrop, [tweezers, next]),
                    new("Into the dish", TutorialStepType.DragAndDrop, [tweezers, dish]),
                ],
            }
        );
        picker.OnPick += snip.PlayToolAudioOneTime;
        picker.OnPick += hints.OnStepCompleted;
        picker.OnPick += hints.NextStep;
        picker.OnDrop += hints.OnStepCompleted;
        picker.OnDrop += () =>
        {
            if (spikes.FirstOrDefault(spike => spike.Parent == stage) is not { } left)
                return;
            next.Position = left.Position;
            hints.Remind(after: RemindAfter);
        };
        zone.OnItemDroped += sounds.PlaySpikeDrop;
        zone.OnItemDroped += count.AddActionDone;
        count.OnAllActionsDone += phase.FinishPhase;
        return phase;
    }

    public static PhaseController Fleas(Scene scene, VeterinaryAudioPlayer sounds)
    {
        var stage = scene.Add("Fleas", active: false);
        var items = scene.Items();
        var container = stage.Add("Fleas");
        foreach (var (at, i) in FleasAt.Select((at, i) => (at, i)))
        {
            var flea = container.Add("Flea", at);
            // The look hops, so that the flea itself is free to jump off when combed.
            flea.Add("look", scale: FleaSize).Sprite(items["flea"], OnDogOrder + 1);
            flea.With(new ClipPlayer("vet/flea") { First = "hop", Speed = FleaPace[i % FleaPace.Count] });
            flea.With(
                new CircleCollider
                {
                    Radius = FleaArea,
                    IsTrigger = true,
                    CatchesPointer = false,
                }
            );
            flea.With(new FinderTarget());
        }

        // Where the hand shows the next flea, one still on him.
        var next = stage.Add("Next flea", container.Children[1].Position);
        var comb = stage.RubTool("comb", seconds: 0);
        comb.Object.With(new Engine.Physics.Body { Kind = BodyKind.Kinematic });
        var finder = comb.Object.With(new FinderController { TargetItemsContainer = container });
        var phase = stage.With(
            new PhaseController { FadeToNextPhase = true, DeactivateOnFinishObjects = [new([comb.Object])] }
        );
        var hints = stage.With(
            new StepByStepTutorial
            {
                AutoInit = true,
                HideAfterTime = false,
                StepsList = [new("Comb", TutorialStepType.DragAndHold, [comb.Object, next])],
            }
        );
        finder.OnItemFind += sounds.PlayTickSpotted;
        finder.OnItemFind += hints.OnStepCompleted;
        finder.OnItemFind += () =>
        {
            if (container.Children.FirstOrDefault(flea => !flea.Get<FinderTarget>()!.IsFound) is not { } left)
                return;
            next.Position = left.Position;
            hints.Remind(after: RemindAfter);
        };
        finder.OnAllItemsFound += phase.FinishPhase;
        return phase;
    }

    public static PhaseController SorePaw(Scene scene, Pip pip, VeterinaryAudioPlayer sounds)
    {
        var phase = scene.Phase("Sore paw", new PhaseController());
        var stage = phase.Object;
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
        sore.Object.Group(OnDogOrder + 2);
        var glow = sore.Object.Get<Sprite>()!;
        glow.Tint = glow.Tint.WithAlpha(0.7f);
        var fade = sore.Object.With(
            new FadeAnimator
            {
                SpriteRenderer = glow,
                PlayOnStart = true,
                Duration = 0.6f,
            }
        );
        var hints = stage.With(
            new StepByStepTutorial
            {
                AutoInit = true,
                HideAfterTime = false,
                StepsList = [new("Touch the paw", TutorialStepType.Press, [sore.Object])],
            }
        );
        sore.OnActionBegin += pip.ShowPaw;
        sore.OnActionBegin += sounds.PlaySadDog;
        sore.OnActionBegin += fade.Play;
        sore.OnActionDone += sounds.PlayWoundPress;
        sore.OnActionDone += hints.OnStepCompleted;
        sore.Finishes(phase);
        return phase;
    }

    public static PhaseController Bone(Scene scene, Pip pip, VeterinaryAudioPlayer sounds)
    {
        var phase = scene.Phase("Bone", new PhaseController { DelayAfterFinishingPhase = 2 });
        var stage = phase.Object;
        var mouth = stage.Add("Mouth", MouthAt);
        var bone = stage.Add("Bone", TrayAt);
        bone.Group(ToolOrder);
        bone.With(new ComesIntoView());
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
        var hints = stage.With(
            new StepByStepTutorial
            {
                AutoInit = true,
                HideAfterTime = false,
                StepsList = [new("Give the bone", TutorialStepType.DragAndDrop, [bone, mouth])],
            }
        );
        give.OnActionDone += hints.OnStepCompleted;
        give.OnActionDone += pip.Eat;
        give.OnActionDone += sounds.PlayDogEating;
        give.OnActionDone += sounds.PlayDogBark;
        give.Finishes(phase);
        return phase;
    }

    private static BoxCollider DragStagingArea(Drawing drawing) =>
        BoxCollider.Over(drawing.Bounds.Including(Rect.Around(drawing.Bounds.Centre, Vec2.All(1.2f))));
}
