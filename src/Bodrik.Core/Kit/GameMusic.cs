/*
 * Picks a game's background music from the audio library of its kind, or null when no case names
 * the game.
 */
using static Bodrik.Core.Frame.GameId;

namespace Bodrik.Core.Kit;

/// <summary>Which library's tune each game plays.</summary>
internal static class GameMusic
{
    public static GameAudio? Of(GameId game)
    {
        var sound = ManagerSound.Get;
        // The two ranges go by the numeric order of GameId, so a member placed between their ends
        // takes that library's tune.
        return game switch
        {
            PUZZLE or TICTACTOE or CHECKERS or MEMORY or FOUR_IN_A_ROW => sound.BoardGamesAudioLibrary.BackgroundMusic,
            FIREMEN => sound.FiremanAudioLibrary.BackgroundMusic,
            >= DOCTOR_SKELETON and <= DOCTOR => sound.DoctorAudioLibrary.BackgroundMusic,
            >= TEACH_FOLLOWPOINTS and <= TEACH_AREACOLOR => sound.TeacherAudioLibrary.BackgroundMusic,
            _ => null,
        };
    }
}
