/*
 * Tells the family's characters apart; the values count from 0 as listed, so a member inserted
 * midway renumbers those after it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bodrik.Core.Frame;

/// <summary>The family.</summary>
[SuppressMessage(
    "Naming",
    "BOD0001",
    Justification = "Saved in the family's sleep records and named in their clips: its members keep their letters."
)]
public enum CharacterId
{
    BODRIK,
    MOM,
    DAD,
    ZELKA,
    GRANDMA,
    GRANDPA,
    BODRIK_DRESS,
}
