namespace Bodrik.Core.Kit.Finish;

/// <summary>One act of the finish screen. Its object is inactive until the popup runs <see cref="InAnimation"/>.</summary>
public abstract class FinishSubScreen : Component
{
    protected const float RiseTime = 1;

    private const float SwellDelay = 0.8f;
    private const float SwellTime = 0.5f;
    private const float Swell = 0.1f;

    public required InGameCharacter MainCharacter { get; init; }

    protected static FinishScreenAudioLibrary Sounds => AudioLibrary.Of<FinishScreenAudioLibrary>();

    public abstract IEnumerator<Wait> InAnimation();

    public virtual void Reset() => Object.Active = false;

    /// <summary>Brings Bodrik up from below the screen, with a bounce as he arrives.</summary>
    protected void Raise(float height, string animation, string thenLoop)
    {
        var hero = MainCharacter.Object;
        hero.MoveY(height, RiseTime, OutQuad);
        hero.Scale(hero.LocalScale + Vec2.All(Swell), SwellTime, SoftLoop, SwellDelay);
        MainCharacter.GetRig.Play(animation, thenLoop);
    }
}
