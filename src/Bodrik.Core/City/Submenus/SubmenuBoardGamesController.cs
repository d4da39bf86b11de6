/*
 * Opens the living room, speaking its intro until HouseIntroduced is set; cutPrevious is false
 * here, so narration already under way is not cut off.
 */
namespace Bodrik.Core.City.Submenus;

/// <summary>The living room, where the board games are kept.</summary>
public sealed class SubmenuBoardGamesController : SubmenuGame
{
    protected override void Start()
    {
        base.Start();
        var sounds = AudioLibrary.Of<SubmenuAudioLibrary>();
        if (!CityServices.Get.HouseIntroduced)
            sounds.BoardGamesIntro.PlayAsNarration(cutPrevious: false);
        CityServices.Get.HouseIntroduced = true;
        sounds.BoardGamesMusic.PlayAsMusic();
    }
}
