namespace Bodrik.Tweening;

/// <summary>How one iteration of a tween follows another.</summary>
public enum LoopType
{
    /// <summary>Every second iteration runs backwards.</summary>
    Yoyo,

    /// <summary>Every iteration runs forwards from the start values.</summary>
    Restart,

    /// <summary>Every iteration moves and turns on from where the last one ended.</summary>
    Incremental,
}
