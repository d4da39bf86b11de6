namespace Bodrik.Core.Frame;

/// <summary>
/// What the frame asks of the city, which is built on it. The city puts its services on the root object as that is made
/// (<see cref="Main.AutoInit"/>) and answers the frame through this.
/// </summary>
public interface ICity
{
    /// <summary>While the first run's tutorial leads the child, back goes to the city and a game shows no back button.</summary>
    bool IsTutorialInProgress { get; }

    /// <summary>Gives the chrome's buttons for the dress-up room, the games and the garage what they do.</summary>
    void Furnish(UIController chrome);

    /// <summary>Opens the store at its batteries, as a tap on the wallet asks.</summary>
    void ShowStore();
}
