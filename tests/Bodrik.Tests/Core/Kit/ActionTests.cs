/*
 * Exercises the touch actions of the kit by moving a simulated finger over objects in a running
 * minigame scene. Put places an action on a picture with a collider, and Counted adds its
 * completions to the shared _done counter and runs one frame. The tests then press, drag or tap
 * and compare _done with the number of completions expected. Since _done is a field of the
 * instance and xUnit creates one instance per test, counts do not carry over.
 */
using Bodrik.Core.Kit.Actions;
using Bodrik.Games.Health.Vet;

namespace Bodrik.Tests.Core.Kit;

public sealed class ActionTests : IDisposable
{
    private static readonly Vec2 Zone = (3, 1);

    private readonly Playthrough _run = new(scene => scene.Minigame(new ScriptedGame { GameId = GameId.VETERINARY }));
    private int _done;

    private Scene Scene => _run.Scene;
    private Finger Finger => _run.Finger;
    private Drawing Picture => Scene.Art("cast/professions")["vet"];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Rubbing_is_done_once_inside_its_limits_and_falls_silent_when_it_is_hidden()
    {
        var sound = Clip.Effect("common_whoosh");
        var rub = Counted(
            Put(
                new ActionDrag
                {
                    Limits = Rect.Around(default, (1, 0)),
                    DraggingAudioClip = sound,
                    HideAfterFinish = true,
                }
            )
        );

        Finger.Press(rub);
        Finger.MoveTo(Zone);
        Assert.Equal(new Vec2(0.5f, 0), rub.Object.Position);
        Finger.MoveTo((0, 0));
        // Rubs to and fro until the action hides its own object. The extra frame after it gives
        // the sound time to stop before the sources are searched.
        Finger.RubUntil(() => !rub.Object.Active, width: 1);
        _run.Step();

        Assert.Equal(1, _done);
        Assert.Contains(sound.Name, _run.Sounds);
        Assert.Empty(_run.FindAll<SoundSource>(source => source.Clip == sound && source.IsPlaying));
    }

    [Theory]
    [InlineData("a rubbed cloth")]
    [InlineData("the vet's tweezers")]
    public void A_flicked_drag_holds_the_thing_where_the_finger_took_it(string thing)
    {
        var held = Scene.Place(Picture, (-2, -1)).With(new BoxCollider()).Object;
        // A dragging time of 0 leaves the drag itself as the thing under test. The tweezers are
        // held by a different component, DragAndPick, which must keep the grip in the same way.
        if (thing == "a rubbed cloth")
            held.With(new ActionDrag { DraggingTime = 0 });
        else
            held.With(new DragAndPick { PickingPoint = held.Add("Tips") });
        _run.Step();
        // The finger takes the object 0.3 right of and 0.2 above its position, and this offset
        // must survive both moves.
        var took = held.Position + (0.3, 0.2);
        // A mouse flicked away covers a unit or more before the first frame that sees the drag begin.
        Finger.Speed = 90;

        Finger.Press(took);
        Finger.MoveTo(took + (3, 2));
        // The finger has moved by (3, 2), so the object should stand at the finger less the grip.
        // A jump of its centre to the finger would miss by about 0.36.
        Assert.Equal(0, Vec2.Distance(took + (3, 2) - (0.3, 0.2), held.Position), 0.01);
        Finger.MoveTo(took);
        Finger.Release();

        Assert.Equal(0, Vec2.Distance(took - (0.3, 0.2), held.Position), 0.01);
    }

    [Fact]
    public void Letting_go_in_the_drop_zone_counts_once()
    {
        // With progress while dragging switched off, moving does not complete the action and
        // letting go inside the zone does. The test sets IsWithinDropZone by hand, so no zone
        // object is needed.
        var drag = Counted(Put(new ActionDrag { ProgressWhileDragging = false, IsWithinDropZone = true }));

        Finger.Drag(drag, to: Zone);
        // A second release, with the flag still set, must not count again.
        Finger.Drag(drag, to: (0, 0));

        Assert.Equal(1, _done);
    }

    [Fact]
    public void A_drag_is_heard_to_begin_and_end_only_while_the_action_is_enabled()
    {
        var cloth = Put(new ActionDrag { DraggingTime = 0 });
        var heard = new List<string>();
        cloth.OnDragBegan += () => heard.Add("began");
        cloth.OnDragEnded += () => heard.Add("ended");

        Finger.Drag(cloth, to: Zone);
        // The second drag is the same gesture with the action disabled, and it must add neither
        // event to the list.
        cloth.DisableAction();
        Finger.Drag(cloth, to: (0, 0));

        Assert.Equal(["began", "ended"], heard);
    }

    [Fact]
    public void A_drop_counts_only_at_its_zone_and_snaps_onto_it()
    {
        var drop = Counted(
            Put(new ActionDragAndDrop { TargetDropZone = Scene.Add("Bowl", Zone), AdjustToDropPosition = true })
        );

        Finger.Drag(drop, to: (-2, -1));
        _run.Wait(1);
        Assert.Equal(0, _done);

        // The drop is 0.4 to the right of the zone. It counts, and the object must end exactly on
        // the zone.
        Finger.Drag(drop, to: Zone + (0.4, 0));
        _run.Wait(1);
        Assert.Equal((1, Zone), (_done, drop.Object.Position));
    }

    [Fact]
    public void Rubbing_all_over_a_masked_picture_uncovers_it()
    {
        var hidden = Scene.Place(Picture, Zone).Masked();
        var area = hidden.With(
            new BoxCollider
            {
                Size = (3, 0.5),
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        var cloth = Put(new ActionDrag { DraggingTime = 0 }, at: (-3, 0));
        cloth.With(new Body { Kind = BodyKind.Kinematic });
        Counted(
            cloth.With(
                new MaskRevealerAction
                {
                    RevealerMaskPrefab = new("Dab", root => root.Mask(Picture).Object),
                    SelfCollider = cloth.Object.Get<Collider>()!,
                    MaskCollider = area,
                }
            )
        );

        // This path ends at the middle of the area, so the right half has not been rubbed. Mask
        // dabs exist already, but the picture is still masked and nothing is done.
        Finger.Trace([(-3, 0), (0, 1), Zone]);
        Assert.Equal((0, Masking.Inside), (_done, hidden.Masking));
        Assert.NotEmpty(hidden.Object.FindAll<Mask>());

        // Going on to x = 5 passes the right edge at 4.5. The action then completes and the
        // masking is removed altogether.
        Finger.Drag(cloth, to: Zone + (2, 0));
        Assert.Equal((1, Masking.None), (_done, hidden.Masking));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_delayed_reaction_outlasts_deactivation_but_not_destruction(bool destroyed, int reactions)
    {
        var press = Counted(Put(new PressAction { ActionDoneEventDelay = 1 }));
        Finger.Tap(press);

        // The object is switched off inside the one-second delay. The reaction still arrives in
        // that case, but not when the object is destroyed as well.
        press.Object.Active = false;
        if (destroyed)
            press.Object.Destroy();
        _run.Wait(2);

        Assert.Equal(reactions, _done);
    }

    [Fact]
    public void A_staged_chain_takes_its_turns_and_finishes_its_step_with_its_last_link()
    {
        var step = Scene.Step("Wash", new Step());
        var stage = step.Object;
        var sponge = stage.Add("Sponge", (-3, 0)).Action(Picture, new PressAction { ActivateOnce = true });
        // Then links the shower behind the sponge, and Finishes ties the end of the step to the
        // shower, the last link.
        var shower = sponge.Then(stage.Add("Shower", Zone).Action(Picture, new PressAction { ActivateOnce = true }));
        shower.Finishes(step);
        step.Finished += () => _done++;
        var steps = new StepSequence(Scene.Find<ScriptedGame>()!, [step]);
        _run.Step();
        // The stage stays inactive until the sequence reaches its step with Next.
        Assert.False(stage.Active);

        steps.Next();
        _run.Step();
        // A tap out of turn is ignored: the shower is still disabled, the sponge still waits and
        // the step is not finished.
        Finger.Tap(shower);
        Assert.Equal((true, false, 0), (sponge.IsEnabled, shower.IsEnabled, _done));

        Finger.Tap(sponge);
        Finger.Tap(shower);
        _run.Wait(1);
        Assert.Equal(1, _done);
    }

    private T Put<T>(T action, Vec2 at = default)
        where T : GameAction => Scene.Place(Picture, at).With(new BoxCollider()).With(action);

    /// <summary>
    /// The frame run here comes after the action has been added and subscribed to, so it has been
    /// stepped before the finger touches it.
    /// </summary>
    private T Counted<T>(T action)
        where T : GameAction
    {
        action.OnActionDone += () => _done++;
        _run.Step();
        return action;
    }

    /// <summary>
    /// Adds nothing to Minigame. It gives the scene a game that StepSequence can be built on.
    /// </summary>
    private sealed class ScriptedGame : Minigame;
}
