namespace Bodrik.Core.Frame.Navigation;

/// <summary>Changes a transition's decoration, a frame after it is asked to.</summary>
public sealed class GameTransition : Component
{
    public required SceneObject Shown { get; init; }
    public required IReadOnlyList<SceneObject> Hidden { get; init; }

    public void ChangeTransition() => Run(Routines.Do(0, Switch));

    private void Switch()
    {
        Shown.Active = true;
        foreach (var decoration in Hidden)
            decoration.Active = false;
    }
}
