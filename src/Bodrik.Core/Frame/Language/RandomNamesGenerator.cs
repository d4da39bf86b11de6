namespace Bodrik.Core.Frame.Language;

/// <summary>Draws names in the player's language or, if it has none, in the first. A blank line is no name.</summary>
/// <param name="FilesList">For each language a text with one name to a line.</param>
public sealed record RandomNamesGenerator(IReadOnlyList<(string Language, string Text)> FilesList)
{
    public string GetRandomWord()
    {
        var (_, text) = FilesList.FirstOrDefault(file => file.Language == ManagerUser.UserInfo.Language, FilesList[0]);
        return Game.Current.Dice.Pick(
            text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        );
    }
}
