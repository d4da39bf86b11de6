namespace Bodrik.Core.City.Street;

/// <summary>Decides which games are offered: a button, tile or card is shown only if its scene exists.</summary>
public static class GameShelf
{
    public static bool Has(string scene) => Game.Current.Scenes.Catalogue.Contains(scene);
}
