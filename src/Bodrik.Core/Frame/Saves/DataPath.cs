using System.Diagnostics.CodeAnalysis;

namespace Bodrik.Core.Frame.Saves;

/// <summary>The save slots. A member's name is its file's name.</summary>
[SuppressMessage("Naming", "BOD0001", Justification = "A member's name is its save file's name.")]
public enum DataPath
{
    Buildings,
    UserXP,
    UserInfo,
    DailyRewards,
    Battery,
    Clients,
    DresserSkin,
    VehicleSkins,
    Keys,
    OpenedChests,
    Store_Daily = 11,
    Tutorial,
}
