using static Bodrik.Core.Kit.Characters.ClientAnimatedSkin;

namespace Bodrik.Core.Kit.Characters;

/// <summary>One look of the townsperson rig. Two looks are equal when all their parts are.</summary>
public record struct SkinCombination(
    bool IsFemale,
    SkinBase BaseSkin,
    SkinClothes Clothes,
    SkinHair Hair,
    SkinBodyColor BodyColor,
    string VoicePackId
) : ISaveRecord
{
    private bool _whyNotAnimIgnored;

    /// <summary>Set for the family, who never shrug and are no customers of the carts.</summary>
    public bool WhyNotAnimIgnored
    {
        readonly get => _whyNotAnimIgnored;
        init => _whyNotAnimIgnored = value;
    }

    public void Describe(SaveFields fields)
    {
        IsFemale = fields.Keep(IsFemale);
        BaseSkin = fields.Keep(BaseSkin);
        Clothes = fields.Keep(Clothes);
        Hair = fields.Keep(Hair);
        BodyColor = fields.Keep(BodyColor);
        VoicePackId = fields.Keep(VoicePackId);
        _whyNotAnimIgnored = fields.Keep(_whyNotAnimIgnored);
    }
}
