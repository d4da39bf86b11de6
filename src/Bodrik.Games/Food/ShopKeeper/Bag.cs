namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>
/// A bag of food, carried by where it was taken. Let go over the scale's right pan it moves into a free slot there; let
/// go anywhere else, or taken off the pan, it goes back to its shelf.
/// </summary>
public sealed class Bag : Component
{
    private const int RestingOrder = 5;
    private const int CarriedOrder = 15;
    private const float PickPulse = 0.2f;
    private const float LandPulse = 0.1f;
    private const float TravelTime = 0.5f;

    public required int Weight { get; init; }
    public required DragObject Drag { get; init; }
    public required SortingGroup Group { get; init; }
    public Particles? Sparkles { get; init; }

    /// <summary>The shelf it came from, once it has popped in there; until then it cannot be taken.</summary>
    public Shelf? Shelf { get; private set; }

    /// <summary>The slot of the pan it lies in or is on its way to.</summary>
    public PanSlot? Slot { get; set; }

    public bool IsOnPan => Slot is not null;

    private static Balance Balance => Minigame.As<Controller>().Balance;

    /// <summary>It has popped in on its shelf, and may be taken.</summary>
    public void Stock(Shelf shelf)
    {
        Shelf = shelf;
        Drag.Block(false);
    }

    protected override void Wake()
    {
        Drag.Block(true);
        Drag.OnDragStarted += Picked;
        Drag.OnDrop += Landing;
        Drag.OnDropFailed += GoingHome;
    }

    private void Picked()
    {
        Group.Sorting = CarriedOrder;
        Object.Pulse(PickPulse, InOutSine);
    }

    // The drag leaves it where it was let go; it moves into its slot from there.
    private void Landing()
    {
        Run(IntoItsSlot());
        LetGo();
    }

    // The drag takes it home: taken off the pan, or let go beside the scale, which is a try gone wrong.
    private void GoingHome()
    {
        if (IsOnPan)
            Balance.TakeOff(this);
        else
            Minigame.As<Controller>().Hints.Missed();
        Shelf?.IsDue = false;
        LetGo();
    }

    private void LetGo()
    {
        Group.Sorting = RestingOrder;
        ManagerSound.Get.CommonSounds.Drop.Play();
    }

    private IEnumerator<Wait> IntoItsSlot()
    {
        var balance = Balance;
        var slot = balance.TakeSlot(this)?.Place.Position ?? Object.Position;
        Object.Move(slot, TravelTime, InOutSine, onComplete: Landed);
        yield return Wait.Seconds(TravelTime);
        Object.SetParent(balance.Object);
        Shelf?.IsDue = true;
        balance.Add(this);
        Drag.Arm();
    }

    private void Landed()
    {
        Balance.Bounce();
        Object.Pulse(LandPulse, InOutSine);
    }
}
