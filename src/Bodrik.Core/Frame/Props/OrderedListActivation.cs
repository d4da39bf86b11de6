/*
 * Steps through a list, switching on one object a call, and raises an event with the last. Calling
 * OnAllItemsActivated directly ends the sequence early.
 */
namespace Bodrik.Core.Frame.Props;

/// <summary>Shows some objects one by one, once.</summary>
public sealed class OrderedListActivation : Component
{
    private int _currentIndex;
    private bool _endReached;

    public required IReadOnlyList<SceneObject> ObjectsToActivate { get; init; }
    public SceneObject? DeactivateOnFirstActivation { get; init; }

    public event Action? AllItemsActivated;

    public void ActivateNext()
    {
        if (_endReached)
            return;
        DeactivateOnFirstActivation?.Active = false;
        // With three objects, the third call shows index 2 and leaves the index at 3, the count,
        // which ends the sequence.
        ObjectsToActivate[_currentIndex++].Active = true;
        if (_currentIndex == ObjectsToActivate.Count)
            OnAllItemsActivated();
    }

    public void OnAllItemsActivated()
    {
        _endReached = true;
        AllItemsActivated?.Invoke();
    }
}
