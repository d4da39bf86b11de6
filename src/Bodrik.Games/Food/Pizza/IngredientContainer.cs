namespace Bodrik.Games.Food.Pizza;

/// <summary>A bowl of a topping or a pot of sauce. A press chooses it; a topping's bowl then gives a piece a press.</summary>
public sealed class IngredientContainer : Component, IPressListener
{
    private const int MostTurn = 20;

    private Ingredient? _ingredient;

    public required Sprite Filling { get; init; }

    /// <summary>The glow of the chosen one.</summary>
    public required SceneObject Glow { get; init; }

    /// <summary>What it holds: the scene gives a pot its sauce, and the game fills a bowl as it starts.</summary>
    public Ingredient? Ingredient
    {
        get => _ingredient;
        init => _ingredient = value;
    }

    public IngredientKind Kind => Ingredient?.Kind ?? IngredientKind.Topping;

    /// <summary>Pieces put on the pizza from this bowl.</summary>
    public int PiecesAdded { get; private set; }

    public event Action<IngredientContainer>? Pressed;

    public void Fill(Ingredient ingredient)
    {
        _ingredient = ingredient;
        Filling.Drawing = ingredient.Filling;
    }

    /// <summary>Puts one piece at a point, pulled in to the rim of the holder's unit circle if it lies beyond.</summary>
    public Sprite? PlacePiece(Vec2 at, int order, SceneObject holder)
    {
        if (Ingredient?.Piece is not { } template)
            return null;
        var piece = Scene.Spawn(template, at);
        piece.Object.LocalRotation = Dice.Between(-MostTurn, MostTurn - 1);
        piece.Object.SetParent(holder);
        if (piece.Object.LocalPosition.Length > 1)
            piece.Object.LocalPosition = piece.Object.LocalPosition.Normalized;
        piece.Sorting = piece.Sorting with { Order = order };
        PiecesAdded++;
        return piece;
    }

    public void Highlight(bool on) => Glow.Active = on;

    public void PointerPressed() => Pressed?.Invoke(this);

    protected override void Wake()
    {
        if (Ingredient is { } held)
            Filling.Drawing = held.Filling;
    }
}
