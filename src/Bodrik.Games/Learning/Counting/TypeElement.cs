namespace Bodrik.Games.Learning.Counting;

/// <summary>The toys to count, in the order of the scene's templates.</summary>
public enum TypeElement
{
    TYPE_AIRPLANE,
    TYPE_CAR,
    TYPE_CARTER,
    TYPE_CUBE,
    TYPE_DINO1,
    TYPE_DINO2,
    TYPE_GIRAFFE,
    TYPE_HELICOPTER,
    TYPE_PORCO,
    TYPE_ROBOT,
    TYPE_ROLLER,
    TYPE_SKATE,
}
