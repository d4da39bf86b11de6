using Bodrik.Core.Kit.Actions;
using Bodrik.Core.Kit.Phases;
using static Bodrik.Games.Health.Vet.VetStaging;

namespace Bodrik.Games.Health.Vet;

/// <summary>The two phases worked through step buttons: the bath, and dressing the paw.</summary>
internal static class BathStages
{
    private const float ShowerTime = 3;
    private const float DressingTime = 1.5f;
    private const int SoapDabs = 20;
    private const float ButtonsY = 2.75f;
    private const float ButtonGap = 1.45f;
    private static readonly Vec2 FoamAt = (-0.1, 2.0);
    private static readonly Vec2 FoamArea = (3.6, 1.6);
    private const float SoapWidth = 1.2f;

    // Where each tool's water, air or mist comes out, in its own drawing.
    private static readonly Vec2 ShowerRose = (0, 0.12);
    private static readonly Vec2 JugSpout = (-0.72, 0.64);
    private static readonly Vec2 DryerNozzle = (-0.8, 0.4);
    private static readonly Vec2 SprayNozzle = (-0.5, 0.48);

    public static PhaseController Shower(Scene scene, Pip pip)
    {
        var stage = scene.Add("Shower", active: false);
        var bar = stage.Add("Buttons");
        string[] tools = ["shower", "soap", "sponge", "jug", "dryer"];
        var buttons = tools.Select((tool, i) => bar.StepButton(tool, ((i - 2) * ButtonGap, ButtonsY))).ToList();
        var last = bar.StepButton("button-tick", (0, ButtonsY));
        last.Object.Active = false;
        buttons.Add(last);

        SceneObject Step(string name) => stage.Add(name, active: false);
        var steps = new[]
        {
            Step("Water"),
            Step("Soap"),
            Step("Sponge"),
            Step("Rinse"),
            Step("Dryer"),
            Step("All clean"),
        };
        var water = steps[0]
            .RubTool("shower", ShowerTime)
            .Sounds(VeterinaryToolId.SHOWER)
            .Gives(scene.Water((1.1, 0.05), (255, 285)), ShowerRose);
        var soap = Soap(steps[1], pip.Foam);
        var sponge = steps[2].RubTool("sponge", ShowerTime).Sounds(VeterinaryToolId.SPONGE);
        var rinse = steps[3]
            .RubTool("jug", ShowerTime)
            .Sounds(VeterinaryToolId.SHOWER)
            .Gives(scene.Water((0.08, 0.05), (230, 260)), JugSpout);
        var dryer = steps[4]
            .RubTool("dryer", ShowerTime)
            .Sounds(VeterinaryToolId.DRYER)
            .Gives(scene.Puffs("air", (0.05, 0.5)), DryerNozzle);
        var sparkle = steps[5]
            .Particles(
                Bursts.Twinkles with
                {
                    Burst = 20,
                    Area = (4, 2.5),
                },
                new(SortingLayer.GameFront, 30),
                autoPlay: true
            );
        sparkle.Object.LocalPosition = DogAt + FoamAt;
        var closing = steps[5].With(new ClosingStep());

        var manager = stage.With(new ShowerStepManager { Steps = steps, StepButtons = buttons });
        var phase = stage.With(
            new PhaseController { FadeToNextPhase = true, DeactivateOnFinishObjects = [new([bar])] }
        );
        var hints = stage.With(
            new StepByStepTutorial
            {
                AutoInit = true,
                HideAfterTime = false,
                StepsList =
                [
                    new("Water button", TutorialStepType.Press, [buttons[0].Object]),
                    new("Water", TutorialStepType.DragAndHold, [water.Object, pip.Foam]),
                    new("Soap button", TutorialStepType.Press, [buttons[1].Object]),
                    new("Soap", TutorialStepType.Scrub, [soap.Object, pip.Foam])
                    {
                        Reach = FoamArea.X / 2 - SoapWidth / 2,
                    },
                    new("Sponge button", TutorialStepType.Press, [buttons[2].Object]),
                    new("Sponge", TutorialStepType.DragAndHold, [sponge.Object, pip.Foam]),
                    new("Rinse button", TutorialStepType.Press, [buttons[3].Object]),
                    new("Rinse", TutorialStepType.DragAndHold, [rinse.Object, pip.Foam]),
                    new("Dryer button", TutorialStepType.Press, [buttons[4].Object]),
                    new("Dryer", TutorialStepType.DragAndHold, [dryer.Object, pip.Foam]),
                ],
            }
        );
        foreach (var button in buttons)
        {
            button.AddAction(hints.OnStepCompleted);
            button.AddAction(hints.NextStep);
        }
        foreach (var action in new GameAction[] { water, soap, sponge, rinse, dryer })
        {
            action.OnActionDone += hints.OnStepCompleted;
            action.OnActionDone += hints.NextStep;
            action.OnActionDone += manager.FinishCurrentStep;
        }
        water.OnActionDone += pip.GetWet;
        rinse.OnActionDone += pip.Rinse;
        dryer.OnActionDone += pip.Dry;
        dryer.OnActionDone += manager.OpenCurrentStep;
        closing.Finished += manager.FinishCurrentStep;
        manager.OnFinishAllSteps += phase.FinishPhase;
        return phase;
    }

    public static PhaseController Dressing(Scene scene, Pip pip)
    {
        var stage = scene.Add("Dressing", active: false);
        var bar = stage.Add("Buttons");
        string[] tools = ["gauze", "ointment", "spray"];
        var buttons = tools.Select((tool, i) => bar.StepButton(tool, ((i - 1) * ButtonGap, ButtonsY))).ToList();
        SceneObject Step(string name) => stage.Add(name, active: false);
        var steps = new[] { Step("Gauze"), Step("Ointment"), Step("Spray") };
        VeterinaryToolId[] sounds = [VeterinaryToolId.GAUGE, VeterinaryToolId.CREAM, VeterinaryToolId.SPRAY];
        var actions = tools.Select((tool, i) => steps[i].RubTool(tool, DressingTime).Sounds(sounds[i])).ToList();
        actions[2].Gives(scene.Puffs("mist", (0.05, 0.15)), SprayNozzle);

        var manager = stage.With(new WoundStepManager { Steps = steps, StepButtons = buttons });
        var phase = stage.With(new PhaseController { DeactivateOnFinishObjects = [new([bar])] });
        var paw = scene.Descendant("Paw")!;
        var hints = stage.With(
            new StepByStepTutorial
            {
                AutoInit = true,
                HideAfterTime = false,
                StepsList =
                [
                    .. tools.SelectMany(
                        (tool, i) =>
                            new TutorialStep[]
                            {
                                new($"{tool} button", TutorialStepType.Press, [buttons[i].Object]),
                                new(tool, TutorialStepType.DragAndHold, [actions[i].Object, paw]),
                            }
                    ),
                ],
            }
        );
        foreach (var button in buttons)
        {
            button.AddAction(hints.OnStepCompleted);
            button.AddAction(hints.NextStep);
        }
        foreach (var action in actions)
        {
            action.OnActionDone += hints.OnStepCompleted;
            action.OnActionDone += hints.NextStep;
            action.OnActionDone += manager.FinishCurrentStep;
        }
        actions[0].OnActionDone += pip.CleanWound;
        actions[1].OnActionDone += pip.Cream;
        actions[2].OnActionDone += pip.Bandage;
        manager.OnFinishAllSteps += phase.FinishPhase;
        return phase;
    }

    /// <summary>The soap: carried about, it leaves foam wherever it goes, and is done when the foam covers him.</summary>
    private static MaskRevealerAction Soap(SceneObject step, SceneObject foam)
    {
        var soap = step.Add("soap", TrayAt);
        soap.Group(ToolOrder);
        soap.Sprite(step.Items()["soap"]);
        soap.With(new ComesIntoView());
        var area = soap.With(new BoxCollider { Size = (SoapWidth, 1.6) });
        soap.With(new Engine.Physics.Body { Kind = BodyKind.Kinematic });
        soap.With(new ActionDrag { DraggingTime = 0, Limits = OverTheDog }).Sounds(VeterinaryToolId.SOAP);
        return soap.With(
            new MaskRevealerAction
            {
                RevealerMaskPrefab = Dab,
                SelfCollider = area,
                MaskCollider = foam.Get<Collider>()!,
                NCheckpoints = SoapDabs,
                HideAfterFinish = true,
                HideDirection = HideDirection.Right,
            }
        );
    }

    private static Template<SceneObject> Dab { get; } =
        new(
            "Dab",
            root =>
            {
                root.Mask(root.Items()["dab"]);
                return root;
            }
        );

    /// <summary>The foam on the dog, seen only where the soap has been.</summary>
    public static SceneObject Foam(SceneObject dog)
    {
        var foam = dog.Scene.Add("Foam", DogAt + FoamAt);
        foam.Sprite(dog.Items()["foam"], OnDogOrder).Masked();
        foam.With(
            new BoxCollider
            {
                Size = FoamArea,
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        return foam;
    }
}
