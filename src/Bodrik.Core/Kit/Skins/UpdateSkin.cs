namespace Bodrik.Core.Kit.Skins;

/// <summary>A game in which a costume is put together, part by part.</summary>
public interface ICostumeMaker
{
    IReadOnlyList<string> Look { get; }
}

/// <summary>Dresses a rig. Of two parts that fill the same slot the later one shows.</summary>
public sealed class UpdateSkin : Component
{
    public required Rig Rig { get; init; }
    public IReadOnlyList<string> DefaultSkinsToSet { get; set; } = SkinsSettings.DefaultSkin;

    /// <summary>Puts on <see cref="DefaultSkinsToSet"/> at the start.</summary>
    public bool ApplyDefaultSkinsOnStart { get; set; }

    /// <summary>Puts on what the child chose in the dress-up room at the start, instead.</summary>
    public bool GetFromDataBaseSkin { get; set; }

    public void SetSkin(IEnumerable<string> parts) => Rig.Wear(parts);

    public void SetSkin(MainCharacterSkin? skin)
    {
        if (skin is null)
            Log.Error($"{this} was given no outfit, and wears the everyday one.");
        SetSkin(skin?.SkinParts ?? SkinsSettings.DefaultSkin);
    }

    public void ApplyDefaultSkins() => SetSkin(DefaultSkinsToSet);

    public void FromDataSkinned() =>
        SetSkin(DataManager.LoadData<SkinStoredData>(DataPath.DresserSkin)?.EquippedParts ?? DefaultSkinsToSet);

    /// <summary>Puts on the costume that the running game is making.</summary>
    public void ApplySkins() => SetSkin(Minigame.As<ICostumeMaker>().Look);

    protected override void Start()
    {
        if (GetFromDataBaseSkin)
            FromDataSkinned();
        else if (ApplyDefaultSkinsOnStart)
            ApplyDefaultSkins();
    }
}
