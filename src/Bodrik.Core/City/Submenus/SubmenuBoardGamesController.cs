namespace Bodrik.Core.City.Submenus;

/// <summary>The living room, where the board games are kept.</summary>
public sealed class SubmenuBoardGamesController : SubmenuGame
{
    protected override void Start()
    {
        base.Start();
        var sounds = ManagerSound.Get.BoardGamesAudioLibrary;
        if (Main.Instance.FirstSesionHouseSubmenu)
            sounds.BoardgamesIntroNarration.PlayAsNarration(cutPrevious: false);
        Main.Instance.FirstSesionHouseSubmenu = false;
        sounds.SubmenuMusic.PlayAsMusic();
    }
}
