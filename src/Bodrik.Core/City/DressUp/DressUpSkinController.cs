namespace Bodrik.Core.City.DressUp;

/// <summary>Dresses the character in front of the mirror, in one part of each type.</summary>
public sealed class DressUpSkinController : Component
{
    private readonly List<string> _currentSkin = [];

    public required Rig Rig { get; init; }

    /// <summary>The garments that come back when another of their type is taken off.</summary>
    public IReadOnlyList<string> DefaultSkin { get; init; } = SkinsSettings.DefaultSkin;

    /// <summary>In the order they were put on.</summary>
    public IReadOnlyList<string> CurrentSkin => _currentSkin;

    public void SetCurrentSkin(IEnumerable<string> parts)
    {
        _currentSkin.Clear();
        _currentSkin.AddRange(parts);
        ApplyCurrentSkin();
    }

    /// <summary>Puts a part on in place of any other of its type, or takes it off if it is worn.</summary>
    public void SwitchSkinPart(string newPart)
    {
        var worn = OfSameType(newPart, _currentSkin);
        if (worn is null)
            Log.Info($"Nothing equiped there so just equipping {newPart}");
        else
            _currentSkin.Remove(worn);

        if ((worn == newPart ? OfSameType(newPart, DefaultSkin) : newPart) is { } next)
            _currentSkin.Add(next);
        ApplyCurrentSkin();
    }

    /// <summary>An old save may name a part that is no longer drawn, which is passed over.</summary>
    public void ApplyCurrentSkin() => Rig.Wear(_currentSkin.Where(Rig.Data.HasSkin));

    private static string? OfSameType(string part, IEnumerable<string> among) =>
        among.FirstOrDefault(other => TypeOf(other) == TypeOf(part));

    private static string TypeOf(string part) => part[(part.LastIndexOf('_') + 1)..];
}
