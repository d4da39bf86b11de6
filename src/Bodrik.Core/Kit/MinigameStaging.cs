namespace Bodrik.Core.Kit;

/// <summary>The one call with which a scene file sets the stage that every game stands on.</summary>
public static class MinigameStaging
{
    /// <summary>
    /// Adds the controller and the feedback service, with its flash and the family member who peeks in. The cameras, the
    /// fade and the hand come by themselves when they are first needed.
    /// </summary>
    public static T Minigame<T>(this Scene scene, T controller, CharacterId peeker = CharacterId.BODRIK)
        where T : Minigame
    {
        scene.Feedback(peeker);
        return scene.Add("Controller").With(controller);
    }
}
