namespace Bodrik.Core.Frame.Rigging;

/// <summary>The rig of each member of the family.</summary>
public static class CharacterMagazine
{
    /// <summary>Its name among the art.</summary>
    public static string RigOf(CharacterId id) =>
        id is CharacterId.BODRIK_DRESS ? "cast/bodrik" : $"cast/{id.ToString().ToLowerInvariant()}";

    public static RigData GetRig(CharacterId id) => RigData.Load(RigOf(id));
}
