namespace Bodrik.Tweening;

/// <summary>Owns every tween of a run, so that they outlast their target's deactivation and changes of scene.</summary>
internal sealed class TweenRunner : Component
{
    public static TweenRunner Instance =>
        Game.Current.State<Known>().Runner ??= Game.Current.Scenes.Kept.Add("Tweens").With(new TweenRunner());

    /// <summary>The share of an iteration that passes in one frame; all of it when it is to take no time.</summary>
    public static float Share(float frameTime, float duration) => duration > 0 ? frameTime / duration : 1;

    public LumenAnimation Play(IEnumerator<Wait> steps) => new(Run(steps));

    private sealed class Known
    {
        public TweenRunner? Runner { get; set; }
    }
}
