namespace Bodrik.Games.Food.Carts;

/// <summary>What one cart teaches on its first level, before any level has been won.</summary>
public abstract class SpecificGameManager : Component
{
    public HandInvoker? HandInvoker { get; private set; }
    protected Hand? Hand { get; private set; }

    protected static Controller Controller => Minigame.As<Controller>();

    /// <summary>Fixes the first customer's order, and stops its patience.</summary>
    public abstract void PrepareTutorial(Client client);

    public abstract IEnumerator<Wait> HandTutorial();

    protected void Init()
    {
        if (!Controller.FirstTime)
            return;
        PrepareHand();
        Hand!.Hide();
    }

    protected void PrepareHand()
    {
        Hand = Scene.Spawn(Main.Instance.HandPrefab);
        HandInvoker = new HandInvoker(Hand);
    }

    /// <summary>Shows the hand tapping at a thing, again and again until it is released.</summary>
    protected void PointAt(SceneObject target)
    {
        Hand!.Show();
        HandInvoker!.AddCommand(new CommandTeleport(target.Position, HandAnimation.ClickAndRelease, null));
        Run(HandInvoker.ExecuteLoop(0.5f));
    }

    protected void ReleaseHand()
    {
        HandInvoker?.ClearQueue();
        Hand?.Object.Destroy();
        (Hand, HandInvoker) = (null, null);
    }
}
