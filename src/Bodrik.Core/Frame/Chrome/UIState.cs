namespace Bodrik.Core.Frame.Chrome;

/// <summary>What the child is looking at, which decides the controls that are shown above it.</summary>
public enum UIState
{
    Menu,
    InGame,
    LanguageChoice,
    Shop,
    Reward,
    Dialogue,
    Overlay,
    Hidden,
    DressUp,
    Skins,
    Chests,
    Battery,
    FinishScreen,
    Lobby,
    Tutorial,
}
