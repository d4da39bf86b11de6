using static Bodrik.Core.Kit.Characters.ClientAnimatedSkin;
using static Bodrik.Core.Kit.Characters.ClientAnimatedSkin.SkinBase;
using static Bodrik.Core.Kit.Characters.ClientAnimatedSkin.SkinBodyColor;
using static Bodrik.Core.Kit.Characters.ClientAnimatedSkin.SkinClothes;
using static Bodrik.Core.Kit.Characters.ClientAnimatedSkin.SkinHair;

namespace Bodrik.Core.Kit.Characters;

/// <summary>Everyone who lives in the city. The base skin gives the face, and the clothes give the build.</summary>
public static class Looks
{
    public static IReadOnlyList<SkinCombination> All { get; } =
    [
        new(true, female_01, clothes_01, hair_01, skin_01, "female_2"),
        new(true, female_01, clothes_02, hair_02, skin_05, "female_2"),
        new(true, female_02, clothes_03, hair_03, skin_02, "female_2"),
        new(true, female_02, clothes_05, hair_04, skin_04, "female_1"),
        new(true, female_03, clothes_06, hair_05, skin_01, "female_1"),
        new(true, female_03, clothes_07, hair_02, skin_06, "female_1"),
        new(true, female_04, clothes_09, hair_06, skin_02, "female_1"),
        new(true, female_02, clothes_08, hair_01, skin_03, "female_2"),
        new(false, male_01, clothes_01, hair_01, skin_01, "male_2"),
        new(false, male_01, clothes_02, hair_02, skin_06, "male_2"),
        new(false, male_02, clothes_04, hair_03, skin_02, "male_2"),
        new(false, male_02, clothes_05, hair_04, skin_05, "male_2"),
        new(false, male_03, clothes_06, hair_05, skin_04, "male_1"),
        new(false, male_03, clothes_08, hair_02, skin_03, "male_1"),
        new(false, male_04, clothes_10, hair_06, skin_01, "male_1"),
        new(false, male_04, clothes_07, hair_null, skin_05, "male_1"),
        Relative(isFemale: true, mom, skin_mom),
        Relative(isFemale: false, dad, skin_dad),
        Relative(isFemale: true, grandmother, skin_gm),
        Relative(isFemale: false, grandfather, skin_gf),
    ];

    /// <summary>
    /// Picks one of <paramref name="among"/> (all looks unless given) that is not in <paramref name="inUse"/>, and one
    /// of the family's only where <paramref name="family"/> allows it. A look listed twice counts once when some are
    /// in use, and twice when none are.
    /// </summary>
    public static SkinCombination Random(
        IEnumerable<SkinCombination>? inUse,
        bool family,
        IReadOnlyList<SkinCombination>? among = null
    )
    {
        among ??= All;
        var unused = inUse is null ? among : among.Except(inUse);
        return Game.Current.Dice.Pick([.. unused.Where(look => family || !look.WhyNotAnimIgnored)]);
    }

    private static SkinCombination Relative(bool isFemale, SkinBase skin, SkinBodyColor colour) =>
        new(isFemale, skin, clothes_null, hair_null, colour, isFemale ? "female_1" : "male_1")
        {
            WhyNotAnimIgnored = true,
        };
}
