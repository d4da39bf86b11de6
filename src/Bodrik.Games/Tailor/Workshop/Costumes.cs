namespace Bodrik.Games.Tailor.Workshop;

/// <summary>The half of Bodrik that a garment dresses, the upper one first.</summary>
public enum BodyHalf
{
    Upper,
    Bottom,
}

/// <summary>One garment of a costume: which half of Bodrik it dresses, and the drawing it is cut from.</summary>
public sealed record Garment(BodyHalf Half, string Shape);

/// <summary>A cloth on a roll: its drawings are numbered by <see cref="Index"/>, its snips have its colour.</summary>
public sealed record Fabric(int Index, Colour Particles);

/// <summary>Something in a costume's place that its clip keeps moving: its drawing is "place-" and the name.</summary>
public sealed record Prop(string Name, Vec2 At);

/// <summary>A costume to sew, in the order of the picker.</summary>
/// <param name="Word">Names its skins, its place at the end and Bodrik's loop there.</param>
/// <param name="Accessories">Drawings of its extras: two throw-away characters, then the name of the part.</param>
public sealed record Costume(
    string Word,
    IReadOnlyList<Garment> Garments,
    IReadOnlyList<Fabric> Fabrics,
    IReadOnlyList<string> Accessories
)
{
    /// <summary>Seconds of its line in the language that takes longest, which time its last scene.</summary>
    public float Narrative { get; init; } = 4;

    /// <summary>What moves in its place, where it stands there.</summary>
    public IReadOnlyList<Prop> Props { get; init; } = [];

    public string Art => $"tailor/{Word}";

    /// <summary>The skin of a garment in a cloth; the wizard's name puts its half first.</summary>
    public string GarmentSkin(BodyHalf half, int fabric)
    {
        var name = Costumes.Name(half);
        return Word == "wizard"
            ? $"wizard/{name}/{name}_wizard_skin{fabric}"
            : $"{Word}/{name}/{Word}_{name}_skin{fabric}";
    }

    public string AccessorySkin(string sprite) => $"{Word}/accessories/{Word}{sprite[2..].ToLowerInvariant()}";

    public Garment? Other(BodyHalf half) => Garments.FirstOrDefault(garment => garment.Half != half);
}

/// <summary>The costumes of the workshop, built from one table.</summary>
public static class Costumes
{
    public static readonly IReadOnlyList<Costume> All =
    [
        new(
            "wizard",
            [new(BodyHalf.Upper, "robe")],
            Fabrics(0x4d8fe0, 0x9b7be0, 0x2bb5a8, 0xef476f),
            ["a-hat", "a-wand", "a-cloak"]
        )
        {
            Narrative = 3.3f,
            Props =
            [
                new("star1", (-3.1, 1.9)),
                new("star2", (2.9, 3.1)),
                new("star3", (3.4, 1.5)),
                new("orb", (-2.6, 0.5)),
                new("bubbles", (4.2, -1.36)),
                new("owl", (4.86, 0.45)),
            ],
        },
        new(
            "cowboy",
            [new(BodyHalf.Upper, "shirt"), new(BodyHalf.Bottom, "chaps")],
            Fabrics(0xef476f, 0x4d8fe0, 0xb07a4f, 0x4cd07d),
            ["c-hat", "c-boots", "c-lasso"]
        )
        {
            Narrative = 2.9f,
            Props = [new("wheel", (-4.4, 1.84)), new("tumbleweed", (-8, -3.1)), new("hawk", (2.4, 2.4))],
        },
        new(
            "pirate",
            [new(BodyHalf.Upper, "blouse"), new(BodyHalf.Bottom, "breeches")],
            Fabrics(0xef476f, 0x4d8fe0, 0xffd166, 0x2bb5a8),
            ["p-hat", "p-patch", "p-telescope"]
        )
        {
            Narrative = 2.8f,
            Props = [new("ship", (-3.4, -1.1)), new("gull", (1.5, 2.2)), new("crab", (-0.5, -3.4))],
        },
        new(
            "knight",
            [new(BodyHalf.Upper, "tabard"), new(BodyHalf.Bottom, "leggings")],
            Fabrics(0xc8d2e0, 0xffd166, 0x4d8fe0, 0xef476f),
            ["k-helmet", "k-shield", "k-sword"]
        )
        {
            Narrative = 3.7f,
            Props = [new("flag1", (-5.1, 2.38)), new("flag2", (-1.5, 2.38)), new("banner", (5.0, 1.12))],
        },
        new(
            "superheroe",
            [new(BodyHalf.Upper, "top"), new(BodyHalf.Bottom, "tights")],
            Fabrics(0x4d8fe0, 0xef476f, 0x9b7be0, 0x2bb5a8),
            ["s-mask", "s-cape", "s-boots"]
        )
        {
            Narrative = 3.1f,
            Props =
            [
                new("light", (3.94, 2.28)),
                new("smoke", (-2.7, 0.3)),
                new("flag", (1.5, 2.6)),
                new("fan", (4.1, -2.7)),
            ],
        },
        new(
            "elf",
            [new(BodyHalf.Upper, "tunic"), new(BodyHalf.Bottom, "stockings")],
            Fabrics(0x4cd07d, 0xb07a4f, 0x2bb5a8, 0xef476f),
            ["e-hat", "e-shoes", "e-bow"]
        )
        {
            Narrative = 3.4f,
            Props =
            [
                new("leaf1", (-3.2, 5.2)),
                new("leaf2", (1.2, 5.2)),
                new("leaf3", (4.4, 5.2)),
                new("butterfly", (-3.0, -1.4)),
            ],
        },
    ];

    /// <summary>As the skins name it.</summary>
    public static string Name(BodyHalf half) => half == BodyHalf.Upper ? "upper" : "bottom";

    public static string PlainSkin(BodyHalf half) => $"normal/normal_{Name(half)}";

    private static Fabric[] Fabrics(params int[] colours) =>
        [.. colours.Select((colour, index) => new Fabric(index, Colour.Hex(colour)))];
}
