/*
 * Tables the verdicts of NameFault.Of: a null fault passes the name, and other text must match the
 * message whole.
 */
using Bodrik.Naming;

namespace Bodrik.Tests.Naming;

public class NameFaultTests
{
    /// <summary>
    /// A leading underscore needs a private field, but a lone one does not. Three capitals pass
    /// before a small letter (UIState) and fail at the end (ActionVFX); four fail even before one
    /// (XPALevel).
    /// </summary>
    [Theory]
    [InlineData("FinishScreen", false, null)]
    [InlineData("UIState", false, null)]
    [InlineData("IOrderable", false, null)]
    [InlineData("UserXP", false, null)]
    [InlineData("Caterpillar1", false, null)]
    [InlineData("_loopedTransitions", true, null)]
    [InlineData("_", false, null)]
    [InlineData("_loopedTransitions", false, "joins its words with an underscore")]
    [InlineData("ON_MENU", false, "joins its words with an underscore")]
    [InlineData("male_idle", false, "joins its words with an underscore")]
    [InlineData("LINEAR", false, "shouts 'LINEAR' in capitals")]
    [InlineData("XPALevel", false, "shouts 'XPAL' in capitals")]
    [InlineData("ActionVFX", false, "shouts 'VFX' in capitals")]
    public void A_name_is_whole_words_unless_it_joins_them_or_shouts_one(
        string name,
        bool isPrivateField,
        string? fault
    ) => Assert.Equal(fault, NameFault.Of(name, isPrivateField));
}
