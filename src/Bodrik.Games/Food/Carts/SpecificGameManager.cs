using Bodrik.Core.Kit.Hints;
using Bodrik.Games.Food.Carts.Customers;

namespace Bodrik.Games.Food.Carts;

/// <summary>What one cart teaches on its first level, before any level has been won.</summary>
public abstract class SpecificGameManager : Component
{
    protected HandHints Hints => field ??= new(this);

    protected static Controller Controller => Minigame.As<Controller>();

    /// <summary>Fixes the first customer's order, and stops its patience.</summary>
    public abstract void PrepareTutorial(Client client);

    public abstract IEnumerator<Wait> HandTutorial();

    /// <summary>Shows the hand tapping a thing, again and again, until the next hint or <see cref="ReleaseHand"/>.</summary>
    protected void PointAt(SceneObject target) => Hints.Tap(target.Position);

    protected void ReleaseHand() => Hints.Hide();

    /// <summary>The child has been shown everything once.</summary>
    protected void EndHints() => Hints.End();
}
