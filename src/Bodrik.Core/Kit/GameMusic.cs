using static Bodrik.Core.Frame.GameId;

namespace Bodrik.Core.Kit;

/// <summary>Which library's tune each game plays.</summary>
internal static class GameMusic
{
    public static GameAudio? Of(GameId game)
    {
        var sound = ManagerSound.Get;
        return game switch
        {
            GARDEN => sound.GardenAudioLibrary.BackgroundMusic,
            PUZZLE or TICTACTOE or CHECKERS or MEMORY or FOUR_IN_A_ROW => sound.BoardGamesAudioLibrary.BackgroundMusic,
            WAITERS => sound.WaiterAudioLibrary.BackgroundMusic,
            SOCCER => sound.SoccerAudioLibrary.BackgroundMusic,
            POLICE => sound.PoliceAudioLibrary.BackgroundMusic,
            GARBAGE => sound.GarbageAudioLibrary.BackgroundMusic,
            FIREMEN => sound.FiremanAudioLibrary.BackgroundMusic,
            DENTIST => sound.DentistAudioLibrary.BackgroundMusic,
            PIZZA => sound.PizzaAudioLibrary.BackgroundMusic,
            ASTRONAUT => sound.AstronautAudioLibrary.BackgroundMusic,
            SHOP_KEEPER => sound.ShopKeeperAudioLibrary.BackgroundMusic,
            BAKER => sound.BakerAudioLibrary.BackgroundMusic,
            >= DOCTOR_SKELETON and <= DOCTOR => sound.DoctorAudioLibrary.BackgroundMusic,
            >= TEACH_FOLLOWPOINTS and <= TEACH_AREACOLOR => sound.TeacherAudioLibrary.BackgroundMusic,
            VETERINARY => sound.VeterinaryAudioLibrary.BackgroundMusic,
            _ => null,
        };
    }
}
