namespace Bodrik.Core.Frame.Chrome;

/// <summary>What the child is looking at, which decides the controls that are shown above it.</summary>
public enum UIState
{
    ON_MENU,
    IN_GAME,
    ON_LANGUAGE,
    ON_SHOP,
    ON_GETREWARD,
    ON_DIALOGUE,
    ON_OVERLAY,
    HIDE,
    ON_DRESSUP,
    ON_SKINS,
    ON_CHESTS,
    ON_BATTERY,
    ON_FINISH_SCREEN,
    ON_LOBBY,
    TUTORIAL_ONE,
}
