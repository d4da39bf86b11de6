/*
 * Holds the player's record, with a new player's values as defaults, and names its fields to the
 * save format.
 */
namespace Bodrik.Core.Frame.Saves;

/// <summary>The player's settings and coins.</summary>
public sealed class User : ISaveRecord
{
    /// <summary>One of <see cref="Main.Languages"/>.</summary>
    public string Language { get; set; } = "en";
    public bool FirstTime { get; set; } = true;
    public bool Muted { get; set; }
    public bool PrivacyPolicyAccepted { get; set; }
    public int Coins { get; set; } = 2000;

    /// <summary>
    /// Each property is passed in and replaced by what Keep returns, so a property missing here is
    /// not kept.
    /// </summary>
    public void Describe(SaveFields fields)
    {
        Language = fields.Keep(Language);
        FirstTime = fields.Keep(FirstTime);
        Muted = fields.Keep(Muted);
        PrivacyPolicyAccepted = fields.Keep(PrivacyPolicyAccepted);
        Coins = fields.Keep(Coins);
    }
}
