/*
 * Identifies each minigame by name and by an implicit number that follows the order of
 * declaration. GARDEN is 0 and PUZZLE is 2, so a member inserted before PUZZLE would move it and
 * those after it up by one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bodrik.Core.Frame;

/// <summary>The minigames. Their names are part of stored preference keys.</summary>
[SuppressMessage(
    "Naming",
    "BOD0001",
    Justification = "Part of stored preference keys and shown by name: its members keep their letters."
)]
public enum GameId
{
    GARDEN,
    SEW_DRESS,
    PUZZLE,
    TICTACTOE,
    CHECKERS,
    MEMORY,
    WAITERS,
    SOCCER,
    POLICE,
    GARBAGE,
    FOUR_IN_A_ROW,
    FIREMEN,
    DENTIST,
    PIZZA,
    ASTRONAUT,
    SHOP_KEEPER,
    BAKER,
    DOCTOR_SKELETON,
    DOCTOR_BODY,
    DOCTOR_ORGAN,
    DOCTOR,
    TEACH_FOLLOWPOINTS,
    TEACH_IMAGEORDER,
    TEACH_QUANTITYELEMENTS,
    TEACH_CRYONS,
    TEACH_CUBES,
    TEACH_AREACOLOR,
    VETERINARY,
}
