namespace Bodrik.Games.Health.Vet;

/// <summary>Shows one object of a list at a time.</summary>
public sealed class ListActivatorByIndex : Component
{
    private int _currentIndex = -1;

    public required IReadOnlyList<SceneObject> ItemList { get; init; }

    public void SetNewindex(int index)
    {
        if (_currentIndex >= 0)
            ItemList[_currentIndex].Active = false;
        ItemList[index].Active = true;
        _currentIndex = index;
    }
}
