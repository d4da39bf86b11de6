/*
 * Builds the scene objects of the mouth in code and hands them back as a Mouth. Build lays the
 * bubble and lips on the root, then hangs the teeth and crumbs under an inactive open mouth, so
 * that they appear only once it is switched on. The Tooth and FoodPiece helpers each give a place
 * its sprites, collider, target and component.
 */
namespace Bodrik.Games.Health.Dentist;

/// <summary>Dad's mouth in its bubble: ten teeth, the crumbs between them, and the lips before he opens wide.</summary>
internal static class MouthStage
{
    /// <summary>
    /// The other layers are set from this: bubble 7, lips 8, open mouth 9, teeth 10, dirt 11,
    /// caries 12, crumbs 13.
    /// </summary>
    public const int ToothOrder = 10;
    public const int CariesOrder = 12;

    private const float ToothScale = 0.85f;
    private const float ToothGap = 0.7f;
    private const float UpperY = 0.42f;
    private const float LowerY = -0.4f;
    private const float Arc = 0.06f;
    private const float ToothRadius = 0.34f;
    private const float FoodArea = 0.5f;

    /// <summary>Which teeth, counted along the top and then the bottom, have caries.</summary>
    private static readonly IReadOnlyList<int> WithCaries = [1, 3, 7];

    private static readonly IReadOnlyList<(string Drawing, Vec2 At)> Food =
    [
        ("food-leaf", (-1.05, 0.3)),
        ("food-berry", (0.35, 0.32)),
        ("food-crumb", (-0.35, -0.3)),
        ("food-corn", (1.05, -0.28)),
    ];

    public static Mouth Build(SceneObject root)
    {
        var art = root.Scene.Art("dentist/mouth");
        root.Place(art["bubble"], order: ToothOrder - 3);
        root.Place(art["lips"], (0, -0.1), order: ToothOrder - 2);
        var open = root.Add("Mouth", active: false);
        open.Place(art["mouth"], order: ToothOrder - 1);

        var teeth = new List<Tooth>();
        for (var i = 0; i < 10; i++)
        {
            // Five teeth to a row: index 7 gives row 1, place 2, the middle of the bottom.
            var (row, place) = (i / 5, i % 5);
            var x = (place - 2) * ToothGap;
            // The rows close in towards the ends: the top goes from 0.42 in the middle to 0.30,
            // the bottom from -0.40 to -0.28.
            var y = row == 0 ? UpperY - Arc * MathF.Abs(place - 2) : LowerY + Arc * MathF.Abs(place - 2);
            teeth.Add(
                Tooth(open.Add($"Tooth {i + 1}", (x, y), ToothScale), art, upper: row == 0, WithCaries.Contains(i))
            );
        }

        var food = Food.Select(piece => FoodPiece(open.Add(piece.Drawing, piece.At), art[piece.Drawing])).ToList();
        return new(root, open, teeth, food);
    }

    private static Tooth Tooth(SceneObject place, ArtFile art, bool upper, bool caries)
    {
        // Upper teeth use the same drawing upside down; the flip carries over to the dirt and
        // caries placed under them.
        if (upper)
            place.LocalScale = place.LocalScale with { Y = -place.LocalScale.Y };
        place.Sprite(art["tooth"], ToothOrder);
        var dirt = place.Add("Dirt").Sprite(art["dirt"], ToothOrder + 1);
        dirt.Tint = dirt.Tint.WithAlpha(0.9f);
        // Null is what makes HasCaries false; the mask stays on until ScanStep takes it off.
        var spot = caries ? place.Add("Caries", (0.04, -0.06)).Sprite(art["caries"], CariesOrder).Masked() : null;
        // Divided by the scale the tooth already has: 0.34 / 0.85 = 0.4 here comes out as 0.34 in
        // the mouth.
        place.With(new CircleCollider { Radius = ToothRadius / ToothScale });
        return place.With(
            new Tooth
            {
                Target = place.With(new RubTarget()),
                Dirt = dirt,
                Caries = spot,
            }
        );
    }

    private static FoodPiece FoodPiece(SceneObject place, Drawing drawing)
    {
        place.Sprite(drawing, ToothOrder + 3);
        place.With(new BoxCollider { Size = Vec2.All(FoodArea) });
        // Stays hidden until FlossStep shows it.
        place.Active = false;
        return place.With(new FoodPiece { Target = place.With(new ToolTarget()) });
    }
}
