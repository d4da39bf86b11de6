/*
 * Holds the names that ManagerScenes compares with the active scene's bare name, so they must
 * match exactly. From the three submenus and FireStation, its anchor scene is the city.
 */
namespace Bodrik.Core.Frame.Navigation;

/// <summary>The scenes that the frame itself finds its way by.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Lobby = "Lobby";
    public const string City = "CityMenu";
    public const string DoctorSubmenu = "Submenu_Doctor";
    public const string TeacherSubmenu = "Submenu_Teacher";
    public const string BoardGamesSubmenu = "Submenu_BoardGames";
    public const string FireStation = "FireStation";
    public const string DressUp = "DressUp";
    public const string Transition = "Transition";
    public const string Language = "Language";
}
