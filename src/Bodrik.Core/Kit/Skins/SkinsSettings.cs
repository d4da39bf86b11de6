using static Bodrik.Core.Frame.GameId;

namespace Bodrik.Core.Kit.Skins;

/// <summary>The catalogue of what can be worn.</summary>
public static partial class SkinsSettings
{
    private static readonly IReadOnlyList<string> OutfitParts = ["hat", "upper", "bottom", "shoes", "extra"];

    /// <summary>The everyday clothes.</summary>
    public static IReadOnlyList<string> DefaultSkin { get; } =
    ["normal/normal_hat", "normal/normal_upper", "normal/normal_bottom", "normal/normal_shoes"];

    /// <summary>An outfit for every game; several games may share one.</summary>
    public static IReadOnlyList<MainCharacterSkin> SkinsByGame { get; } =
    [.. Enum.GetValues<GameId>().Select(OutfitOf)];

    public static IReadOnlyList<PartAndIcon> IconsByPart { get; } =
    [.. DefaultSkin.Union(SkinsByGame.SelectMany(outfit => outfit.SkinParts)).Select(part => new PartAndIcon(part))];

    public static MainCharacterSkin? GetSkinByGame(GameId id) =>
        SkinsByGame.FirstOrDefault(outfit => outfit.RelatedGame == id);

    private static MainCharacterSkin OutfitOf(GameId game) =>
        ProfessionOf(game) is { } profession
            ? new(game, [.. OutfitParts.Select(part => $"{profession}/{profession}_{part}")], profession)
            : new(game, DefaultSkin, Profession: null);

    private static string? ProfessionOf(GameId game) =>
        game switch
        {
            GARDEN => "gardener",
            SEW_DRESS => "tailor",
            WAITERS => "waiter",
            SOCCER => "soccer",
            POLICE => "police",
            GARBAGE => "garbage",
            FIREMEN => "fireman",
            DENTIST => "dentist",
            PIZZA => "pizza",
            ASTRONAUT => "astronaut",
            SHOP_KEEPER => "shop",
            BAKER => "baker",
            >= DOCTOR_SKELETON and <= DOCTOR => "doctor",
            >= TEACH_FOLLOWPOINTS and <= TEACH_AREACOLOR => "teacher",
            VETERINARY => "vet",
            _ => null,
        };
}

/// <summary>The outfit of a game.</summary>
/// <param name="SkinParts">Put on in this order.</param>
/// <param name="Profession">The outfit's name in the art; none for the board games, which are played in everyday clothes.</param>
public sealed record MainCharacterSkin(GameId RelatedGame, IReadOnlyList<string> SkinParts, string? Profession)
{
    public Drawing GameIcon =>
        Profession is null ? FrameArt.Sparkles["gold-star"] : ArtFile.Load("cast/professions")[Profession];
}

/// <summary>A piece of clothing, and its picture as Bodrik would wear it.</summary>
public sealed record PartAndIcon(string SkinPart)
{
    public Drawing Icon => CharacterMagazine.GetRig(CharacterId.BODRIK).IconOf(SkinPart);
}
