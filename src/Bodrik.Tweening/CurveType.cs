namespace Bodrik.Tweening;

/// <summary>How a tween's weight follows its progress. Each family comes as IN, OUT and IN_OUT, in that order.</summary>
public enum CurveType
{
    LINEAR,
    IN_QUAD,
    OUT_QUAD,
    IN_OUT_QUAD,
    IN_CUBIC,
    OUT_CUBIC,
    IN_OUT_CUBIC,
    IN_QUART,
    OUT_QUART,
    IN_OUT_QUART,
    IN_QUINT,
    OUT_QUINT,
    IN_OUT_QUINT,
    IN_SINE,
    OUT_SINE,
    IN_OUT_SINE,
    IN_EXPO,
    OUT_EXPO,
    IN_OUT_EXPO,
    IN_CIRC,
    OUT_CIRC,
    IN_OUT_CIRC,
    IN_ELASTIC,
    OUT_ELASTIC,
    IN_OUT_ELASTIC,
    IN_BACK,
    OUT_BACK,
    IN_OUT_BACK,
    IN_BOUNCE,
    OUT_BOUNCE,
    IN_OUT_BOUNCE,

    /// <summary>Stays at 0 and jumps to 1 half way.</summary>
    STEP,

    /// <summary>Runs smoothly from 0 to 1 and back to 0.</summary>
    SOFT_LOOP,

    /// <summary>Swings from 0 to 1, through 0 to −1 and back to 0.</summary>
    BOOMERANG_LOOP,
}
