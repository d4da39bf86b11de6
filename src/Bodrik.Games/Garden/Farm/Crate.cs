namespace Bodrik.Games.Garden.Farm;

/// <summary>A crate that fills with one kind of fruit, showing more of its heap as it goes.</summary>
public sealed class Crate : Component
{
    public required Plants.FruitType Fruit { get; init; }
    public int Capacity { get; init; } = 9;

    /// <summary>The pictures of the heap, shown in this order.</summary>
    public required IReadOnlyList<SceneObject> Heap { get; init; }

    public int Fruits { get; private set; }
    public bool IsFull => Fruits >= Capacity;

    /// <summary>Raised after every fruit, also beyond the crate's capacity.</summary>
    public event Action? FruitAdded;

    public void Add(int fruits)
    {
        Fruits += fruits;
        ShowHeap();
        FruitAdded?.Invoke();
    }

    protected override void Wake()
    {
        foreach (var item in Heap)
            item.Active = false;
    }

    private void ShowHeap()
    {
        var shown = (int)MathF.Floor(Scalar.Clamp01((float)Fruits / Capacity) * Heap.Count);
        for (var item = 0; item < shown; item++)
            Heap[item].Active = true;
    }
}
