/*
 * Holds a fixed table of whole looks, so that skin, clothes, hair and colour appear only in
 * combinations chosen here. Ordinary people are written out in full, and family members go through
 * Relative, which fills in what they share.
 */
using static Bodrik.Core.City.Townspeople.ClientAnimatedSkin;
using static Bodrik.Core.City.Townspeople.ClientAnimatedSkin.SkinBase;
using static Bodrik.Core.City.Townspeople.ClientAnimatedSkin.SkinBodyColor;
using static Bodrik.Core.City.Townspeople.ClientAnimatedSkin.SkinClothes;
using static Bodrik.Core.City.Townspeople.ClientAnimatedSkin.SkinHair;

namespace Bodrik.Core.City.Townspeople;

/// <summary>Everyone who lives in the city. The base skin gives the face, and the clothes give the build.</summary>
public static class Looks
{
    /// <summary>
    /// The parts of an entry have to agree: true goes with a female base skin and a female string
    /// at the end, false with male ones. Hair and clothes values serve both.
    /// </summary>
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
    /// A relative has no separate clothes or hair, only a base skin and a body colour of her or his
    /// own. For example, mom with skin_mom becomes (true, mom, clothes_null, hair_null, skin_mom,
    /// "female_1").
    /// </summary>
    private static SkinCombination Relative(bool isFemale, SkinBase skin, SkinBodyColor colour) =>
        new(isFemale, skin, clothes_null, hair_null, colour, isFemale ? "female_1" : "male_1")
        {
            WhyNotAnimIgnored = true,
        };
}
