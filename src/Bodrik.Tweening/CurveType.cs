namespace Bodrik.Tweening;

/// <summary>How a tween's weight follows its progress. Each family comes as In, Out and InOut, in that order.</summary>
public enum CurveType
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Stays at 0 and jumps to 1 half way.</summary>
    Jump,

    /// <summary>Runs smoothly from 0 to 1 and back to 0.</summary>
    SoftLoop,

    /// <summary>Swings from 0 to 1, through 0 to −1 and back to 0.</summary>
    BoomerangLoop,
}
