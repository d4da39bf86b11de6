namespace Bodrik.Core.City.Townspeople;

/// <summary>How many townspeople wait in the street, how patient they are and what they can look like.</summary>
public sealed class CityClientsSettings
{
    /// <summary>Seconds after which a townsperson's mood has reached the bottom.</summary>
    public float TimeToGetAngry { get; init; } = 300;

    /// <summary>One entry a city level.</summary>
    public IReadOnlyList<ClientSettingsPerLevel> ClientSettingsPerLevel { get; init; } = [new()];

    /// <summary>There must be more looks than townspeople, and one at least from outside the family.</summary>
    public IReadOnlyList<SkinCombination> SkinCombinations { get; init; } = Looks.All;

    /// <summary>Picks a look that is not in use, and one of the family's only where <paramref name="family"/> allows it.</summary>
    public SkinCombination GetRandomCombination(IEnumerable<SkinCombination>? usedCombinations, bool family) =>
        Looks.Random(usedCombinations, family, among: SkinCombinations);
}

/// <param name="MaxPeople">Townspeople in the street at once.</param>
/// <param name="MaxPeopleQueued">Townspeople who may want the same building at once.</param>
public sealed record ClientSettingsPerLevel(int MaxPeople = 5, int MaxPeopleQueued = 5);
