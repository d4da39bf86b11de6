namespace Bodrik.Core.Frame;

/// <param name="TutorialEnabled">A new player is led through the city.</param>
/// <param name="Color0">The transition's cover and the game fade while they are clear.</param>
/// <param name="Color1">The same while they hide the screen.</param>
public sealed record GameSettings(bool TutorialEnabled, Colour Color0, Colour Color1);
