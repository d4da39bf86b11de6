namespace Bodrik.Core.Kit.Actions;

/// <summary>
/// Short ways for a scene file to set out a scripted game's actions and steps, so that it stays a list of what is on
/// the stage:
/// <code>
/// var sponge = stage.Add("Sponge", (2, -1)).Action(art["sponge"], new ActionDrag { DraggingTime = 3 });
/// sponge.Then(stage.Add("Shower", (0, 2)).Action(art["shower"], new PressAction())).Finishes(step);
/// </code>
/// </summary>
public static class ActionStaging
{
    /// <summary>
    /// Makes an action of an object that shows a drawing. One that the finger presses or drags gets an area over the
    /// drawing that is big enough for a finger.
    /// </summary>
    public static T Action<T>(this SceneObject thing, Drawing drawing, T action)
        where T : GameAction
    {
        thing.Sprite(drawing);
        if (action is IPressListener or IDragListener)
            thing.With(DragStaging.AreaOver(drawing, thing.WorldScale));
        return thing.With(action);
    }

    /// <summary>Has the next action start disabled and be enabled when this one is done. Returns the next, to go on.</summary>
    public static T Then<T>(this GameAction action, T next)
        where T : GameAction
    {
        next.DisableAction();
        action.NextAction = next;
        return next;
    }

    /// <summary>Finishes the step when the action is done.</summary>
    public static T Finishes<T>(this T action, Step step)
        where T : GameAction
    {
        action.OnActionDone += step.Finish;
        return action;
    }

    /// <summary>Adds a step on an object of its own, which stays switched off until its sequence starts it.</summary>
    public static T Step<T>(this SceneNode parent, string name, T step)
        where T : Step => parent.Add(name, active: false).With(step);
}
