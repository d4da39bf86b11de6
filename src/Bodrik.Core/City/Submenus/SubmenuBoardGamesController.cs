namespace Bodrik.Core.City.Submenus;

/// <summary>The living room, where the board games are kept.</summary>
public sealed class SubmenuBoardGamesController : SubmenuGame
{
    protected override void Start()
    {
        base.Start();
        var sounds = AudioLibrary.Of<SubmenuAudioLibrary>();
        if (Main.Instance.FirstSesionHouseSubmenu)
            sounds.BoardGamesIntro.PlayAsNarration(cutPrevious: false);
        Main.Instance.FirstSesionHouseSubmenu = false;
        sounds.BoardGamesMusic.PlayAsMusic();
    }
}
