namespace Bodrik.Core.Frame;

/// <summary>The family.</summary>
public enum CharacterId
{
    BODRIK,
    MOM,
    DAD,
    ZELKA,
    GRANDMA,
    GRANDPA,
    BODRIK_DRESS,
}
