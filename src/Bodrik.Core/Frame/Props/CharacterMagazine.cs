/*
 * Picks a rig's path by character and loads it. An id without an arm of its own gets Bodrik's rig,
 * not an exception.
 */
namespace Bodrik.Core.Frame.Props;

/// <summary>The rig of each member of the family.</summary>
public static class CharacterMagazine
{
    public static RigData GetRig(CharacterId id) =>
        RigData.Load(
            id switch
            {
                CharacterId.MOM => "cast/mom",
                CharacterId.DAD => "cast/dad",
                CharacterId.ZELKA => "cast/zelka",
                CharacterId.GRANDMA => "cast/grandma",
                CharacterId.GRANDPA => "cast/grandpa",
                _ => "cast/bodrik",
            }
        );
}
