namespace Bodrik.Games.Garden.Farm;

/// <summary>A crate that fills with one kind of fruit, showing more of its heap as it goes.</summary>
public sealed class FruitBox : Component
{
    public required Plants.FruitType Fruit { get; init; }
    public int MaxFruitQuantity { get; init; } = 9;

    /// <summary>The pictures of the heap, shown in this order.</summary>
    public required IReadOnlyList<SceneObject> FillItems { get; init; }

    public int CurrentFruit { get; private set; }
    public bool IsFull => CurrentFruit >= MaxFruitQuantity;

    /// <summary>Raised after every fruit.</summary>
    public event Action? OnFill;

    public void AddFruit(int quantity)
    {
        CurrentFruit += quantity;
        FillBox();
        OnFill?.Invoke();
    }

    protected override void Wake()
    {
        foreach (var item in FillItems)
            item.Active = false;
    }

    private void FillBox()
    {
        var shown = (int)MathF.Floor(Scalar.Clamp01((float)CurrentFruit / MaxFruitQuantity) * FillItems.Count);
        for (var item = 0; item < shown; item++)
            FillItems[item].Active = true;
    }
}
