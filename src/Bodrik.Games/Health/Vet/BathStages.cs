/*
 * Builds two steps of the vet's visit, each worked through a row of buttons, and the foam that the
 * soap uncovers. Both builders go the same way: an inactive stage, then buttons, work objects and
 * actions made in lists that share one order, then one ButtonStep for each index, handed to a
 * ButtonRowStep. A press switches that part's work on; OnActionDone of its action ends the part,
 * and the row offers the next button. The lists are matched by index alone, so a tool added or
 * moved must be changed in all of them.
 */
using Bodrik.Core.Kit.Actions;
using static Bodrik.Games.Health.Vet.VetStaging;

namespace Bodrik.Games.Health.Vet;

/// <summary>The two steps worked through a row of buttons: the bath, and dressing the paw.</summary>
internal static class BathStages
{
    /// <summary>
    /// Given to four of the five bath tools. The soap has no time of its own: its work is measured
    /// in SoapDabs checkpoints on the foam.
    /// </summary>
    private const float ShowerTime = 3;
    private const float DressingTime = 1.5f;
    private const float CleanTime = 1.5f;
    private const int SoapDabs = 20;
    private const float ButtonsY = 2.75f;
    private const float ButtonGap = 1.45f;
    /// <summary>
    /// An offset from DogAt, shared by the foam and the closing sparkle, so that the burst stays
    /// over the foam if this is moved.
    /// </summary>
    private static readonly Vec2 FoamAt = (-0.1, 2.0);
    private static readonly Vec2 FoamArea = (3.6, 1.6);
    private const float SoapWidth = 1.2f;

    // Where each tool's water, air or mist comes out, in its own drawing.
    private static readonly Vec2 ShowerRose = (0, 0.12);
    private static readonly Vec2 JugSpout = (-0.72, 0.64);
    private static readonly Vec2 DryerNozzle = (-0.8, 0.4);
    private static readonly Vec2 SprayNozzle = (-0.5, 0.48);

    public static Step Shower(Scene scene, Pip pip)
    {
        var stage = scene.Add("Shower", active: false);
        var bar = stage.Add("Buttons");
        string[] tools = ["shower", "soap", "sponge", "jug", "dryer"];
        // The middle button, index 2, stands at x 0, so the row runs -2.9, -1.45, 0, 1.45, 2.9.
        // Another number of tools needs another middle index, as the three of Dressing have 1.
        var buttons = tools.Select((tool, i) => bar.StepButton(tool, ((i - 2) * ButtonGap, ButtonsY))).ToList();
        // ToList makes the objects once, here; left lazy, the Select would add a new set to the
        // stage each time it was gone through.
        var work = new[] { "Water", "Soap", "Sponge", "Rinse", "Dryer" }.Select(name => stage.Work(name)).ToList();

        var water = work[0]
            .RubTool("shower", ShowerTime)
            .Sounds(VetTool.Shower)
            .Gives(scene.Water((1.1, 0.05), (255, 285)), ShowerRose);
        var soap = Soap(work[1], pip.Foam);
        var sponge = work[2].RubTool("sponge", ShowerTime).Sounds(VetTool.Sponge);
        var rinse = work[3]
            .RubTool("jug", ShowerTime)
            .Sounds(VetTool.Shower)
            .Gives(scene.Water((0.08, 0.05), (230, 260)), JugSpout);
        var dryer = work[4]
            .RubTool("dryer", ShowerTime)
            .Sounds(VetTool.Dryer)
            .Gives(scene.Puffs("air", (0.05, 0.5)), DryerNozzle);
        // Stays off until the row closes. The sparkle plays by itself, so switching this on is
        // what starts the burst.
        var clean = stage.Add("All clean", active: false);
        var sparkle = clean.Particles(
            Bursts.Twinkles with
            {
                Burst = 20,
                Area = (4, 2.5),
            },
            new(SortingLayer.GameFront, 30),
            autoPlay: true
        );
        sparkle.Object.LocalPosition = DogAt + FoamAt;

        GameAction[] actions = [water, soap, sponge, rinse, dryer];
        GameAudio[] lines =
        [
            Lines.WaterNarration,
            Lines.SoapNarration,
            Lines.SpongeNarration,
            Lines.RinseNarration,
            Lines.DryerNarration,
        ];
        // The soap, index 1, is shown scrubbing, and the others held. Its reach is 3.6 / 2 - 1.2 /
        // 2 = 1.2 to each side: with half the soap's width, 0.6, that comes to 1.8, just the edge
        // of the foam.
        var parts = actions
            .Select(
                (action, i) =>
                    stage.Part(
                        buttons[i],
                        work[i],
                        action,
                        i == 1
                            ? new Gesture.Scrub(soap.Object, pip.Foam, FoamArea.X / 2 - SoapWidth / 2)
                            : new Gesture.Hold(action.Object, pip.Foam),
                        lines[i]
                    )
            )
            .ToList();
        // The soap needs no handler of this kind, as its mark on the dog is the foam that it has
        // uncovered.
        water.OnActionDone += pip.GetWet;
        rinse.OnActionDone += pip.Rinse;
        dryer.OnActionDone += pip.Dry;
        // The whole stage comes on at the start, but only the bar is hidden at the finish, so a
        // tool on its way out is not cut off with the buttons.
        return scene.Step(
            "Shower step",
            new ButtonRowStep
            {
                Parts = parts,
                Closing = clean,
                ClosingLine = Lines.CleanNarration,
                ClosingTime = CleanTime,
                Instructions = Lines.ShowerNarration,
                FadeToNext = true,
                ShowOnStart = [new([stage])],
                HideOnFinish = [new([bar])],
            }
        );
    }

    public static Step Dressing(Scene scene, Pip pip)
    {
        var stage = scene.Add("Dressing", active: false);
        var bar = stage.Add("Buttons");
        string[] tools = ["gauze", "ointment", "spray"];
        var buttons = tools.Select((tool, i) => bar.StepButton(tool, ((i - 1) * ButtonGap, ButtonsY))).ToList();
        var work = new[] { "Gauze", "Ointment", "Spray" }.Select(name => stage.Work(name)).ToList();
        VetTool[] sounds = [VetTool.Gauze, VetTool.Cream, VetTool.Spray];
        var actions = tools.Select((tool, i) => work[i].RubTool(tool, DressingTime).Sounds(sounds[i])).ToList();
        actions[2].Gives(scene.Puffs("mist", (0.05, 0.15)), SprayNozzle);
        // The hand shows all three tools held here, so an object named "Paw" must already be in
        // the scene when this is called; the null-forgiving mark checks nothing.
        var paw = scene.Descendant("Paw")!;
        // The step's own line tells of the gauze.
        GameAudio?[] lines = [null, Lines.OintmentNarration, Lines.SprayNarration];
        var parts = actions
            .Select(
                (action, i) => stage.Part(buttons[i], work[i], action, new Gesture.Hold(action.Object, paw), lines[i])
            )
            .ToList();
        actions[0].OnActionDone += pip.CleanWound;
        actions[1].OnActionDone += pip.Cream;
        actions[2].OnActionDone += pip.Bandage;
        // With no Closing, the row finishes as soon as the spray is done, without a pause.
        return scene.Step(
            "Dressing step",
            new ButtonRowStep
            {
                Parts = parts,
                Instructions = Lines.GauzeNarration,
                ShowOnStart = [new([stage])],
                HideOnFinish = [new([bar])],
            }
        );
    }

    private static VetAudioLibrary Lines => AudioLibrary.Of<VetAudioLibrary>();

    // What a part brings when its button is pressed.
    private static SceneObject Work(this SceneObject stage, string name) => stage.Add(name, active: false);

    private static ButtonStep Part(
        this SceneObject stage,
        StepButton button,
        SceneObject work,
        GameAction tool,
        Gesture hint,
        GameAudio? line
    )
    {
        var part = stage.Step(
            $"{work.Name} step",
            new ButtonStep
            {
                Button = button,
                Work = work,
                Tool = tool,
                Hint = hint,
                Line = line,
            }
        );
        // The press reaches the part only through this. Without it the work would stay off, and
        // the OnActionDone that moves the row on would not come.
        button.AddAction(part.Pressed);
        return part;
    }

    /// <summary>The soap: carried about, it leaves foam wherever it goes, and is done when the foam covers him.</summary>
    private static MaskRevealerAction Soap(SceneObject step, SceneObject foam)
    {
        var soap = step.Add("soap", TrayAt);
        soap.Group(ToolOrder);
        soap.Sprite(step.Items()["soap"]);
        soap.With(new ComesIntoView());
        // The same width goes into the reach of the hand's scrub in Shower, so a change here keeps
        // the hint within the foam.
        var area = soap.With(new BoxCollider { Size = (SoapWidth, 1.6) });
        soap.With(new Engine.Physics.Body { Kind = BodyKind.Kinematic });
        soap.With(new ActionDrag { DraggingTime = 0, Limits = OverTheDog }).Sounds(VetTool.Soap);
        // The revealer is returned, not the drag, so the part ends by how much foam is uncovered
        // and not by time spent dragging.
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

    /// <summary>
    /// Each dab is a mask shape and the foam is drawn masked, so a dab is not seen itself but lets
    /// the foam show through.
    /// </summary>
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
        // Added to the scene and not under the dog, hence DogAt in its place. It must keep a
        // collider, which Soap takes as the area to cover; that one catches no pointer, so the
        // foam does not take a press meant for the soap.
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
