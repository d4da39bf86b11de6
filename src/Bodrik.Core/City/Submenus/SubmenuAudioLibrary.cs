/*
 * Names the rooms' music and spoken intros, which the menus fetch through AudioLibrary.Of as they
 * open.
 */
namespace Bodrik.Core.City.Submenus;

/// <summary>The sounds of the rooms between the city and their games.</summary>
public sealed class SubmenuAudioLibrary : AudioLibrary
{
    public GameAudio BoardGamesMusic { get; } = Music("rooms_home");
    public GameAudio BoardGamesIntro { get; } = Line("rooms_home");
    public GameAudio DoctorMusic { get; } = Music("rooms_hospital");
    public GameAudio DoctorIntro { get; } = Line("rooms_hospital");
    public GameAudio TeacherMusic { get; } = Music("rooms_school");
    public GameAudio TeacherIntro { get; } = Line("rooms_school");
    /// <summary>
    /// The fire station has music but no intro, so its room needs no flag for having been
    /// introduced.
    /// </summary>
    public GameAudio FireStationMusic { get; } = Music("fireman");
}
