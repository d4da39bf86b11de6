/*
 * Takes the pizza from the oven to the customer as a chain of steps, most of them started by the
 * end of the one before: the oven calls ToBoard, the drop on the board OnBoard, the drop in the
 * box InBox, and the shop's return Offer. Judge then picks Refuse or Eat, and both lead to End.
 * Stage is set at the start of a step because Coach chooses its hint by it, so a hint asked for
 * earlier would show the previous move.
 */
namespace Bodrik.Games.Food.Pizza;

// The oven, the board, the box, and the customer.
public sealed partial class Controller
{
    private const float BakeDelay = 0.75f;
    private const float BrowningTime = 1.5f;
    private const float CutCameraTime = 0.75f;
    private const float BoxPulse = 0.2f;
    private const float BoxedPulse = 0.5f;
    private const float InBoxDelay = 0.21f;
    private const float BoxedShrinkTime = 0.3f;
    private const float BoxedScale = 0.7f;
    private const float BoxedInShop = 0.65f;
    private const float BackToShopWait = 0.5f;
    private const float RefusedWait = 3.5f;
    private const float EatenWait = 1;
    private const int LeastEatenScore = 2;
    private const int OrderedBowls = 3;
    private const float WalkOff = 12;
    private const float WalkTime = 2;
    private const float SeenOffWait = 1;

    private void Bake()
    {
        Stage = Stage.Baking;
        ProgressEffects.Get.BigStep();
        foreach (var bowl in Kitchen.Bowls)
            bowl.Highlight(false);
        Pizza.Object.SetParent(Kitchen.View);
        Sounds.OnPlacePizzaInOven.Play();
        Kitchen.Oven.Bake(ToBoard);
        // Browning starts 0.75 seconds into the bake and lasts 1.5, so the crust is done at 2.25
        // seconds.
        Pizza.Crust.ColorBlend(BakedColour, BrowningTime, InOutSine, BakeDelay);
        Run(FollowThroughTheOven());
        Hints.Clear();
        ReportProgress(Filled.InOven);
    }

    /// <summary>
    /// Runs beside the oven's own bake and does not start the next step; ToBoard is called by the
    /// oven.
    /// </summary>
    private IEnumerator<Wait> FollowThroughTheOven()
    {
        var camera = Camera.Main.Object;
        var from = camera.Position;
        var to = from + (OvenLength, 0);
        for (var time = 0f; time <= BakeTime; time += Game.Clock.Delta)
        {
            camera.Position = Vec2.Lerp(from, to, Scalar.Clamp01(time / BakeTime));
            yield return Wait.NextFrame;
        }
        // Frame steps rarely land exactly on BakeTime, so the end position is set outright.
        camera.Position = to;
    }

    private void ToBoard()
    {
        Stage = Stage.ToBoard;
        var board = Kitchen.Board.Place;
        Pizza.CarryTo(board, OnBoard);
        Coach();
    }

    private void OnBoard()
    {
        Stage = Stage.Cutting;
        Hints.Clear();
        // The pizza's area stays off while it is cut, and ToBox turns it on again once the box has
        // opened.
        Pizza.Area.Enabled = false;
        // Cutting begins only when the camera has arrived, so no guide is offered while the view
        // still moves.
        Camera.Main.Object.MoveX(CutCameraX, CutCameraTime, InOutSine, onComplete: StartCutting);
        Sounds.OnPlacePizzaInTable.Play();
        Sounds.CutAlongTheLines.PlayAsNarration(cutPrevious: false);
        ReportProgress(Filled.OnBoard);
    }

    private void StartCutting()
    {
        Kitchen.Board.Begin(Pizza);
        Coach();
    }

    // The next guide is shown as soon as the wheel has rolled through this one.
    private void CutMade()
    {
        // The + 1 counts the cut being reported: with CutsMade at 0 the bar goes to OnBoard plus
        // one EachCut.
        ReportProgress(Filled.OnBoard + Filled.EachCut * (Kitchen.Board.CutsMade + 1));
        Coach();
    }

    private void ToBox()
    {
        Stage = Stage.Boxing;
        var box = Kitchen.Box;
        box.Object.Pulse(
            BoxPulse,
            InOutSine,
            onComplete: () =>
            {
                Kitchen.OpenBox.Active = true;
                Pizza.Area.Enabled = true;
            }
        );
        // The target is set at once, but the pizza's area is enabled only after the 0.2 second
        // pulse above.
        Pizza.CarryTo(box, InBox);
        Coach();
        ProgressEffects.Get.BigStep();
        ReportProgress(Filled.Cut);
    }

    private void InBox()
    {
        Stage = Stage.Serving;
        Hints.Clear();
        Sounds.OnPlacePizzaInBox.Play();
        // The swap waits for the pulse to end: the loose pizza and open box vanish in the same
        // callback that shows the boxed pizza.
        Pizza.Object.Pulse(
            BoxPulse,
            InOutSine,
            InBoxDelay,
            onComplete: () =>
            {
                Kitchen.OpenBox.Active = false;
                Pizza.Object.Active = false;
                Kitchen.Box.Object.Pulse(BoxedPulse, InOutSine);
                Boxed.Object.Active = true;
                Boxed.Object.LocalScale = Vec2.One;
                Boxed.Object.Scale(Vec2.All(BoxedScale), BoxedShrinkTime, InOutSine);
                Run(BackToShop());
            }
        );
        Sounds.OnPizzaFinish.PlayAsNarration(cutPrevious: false);
        ReportProgress(Filled.Boxed);
    }

    private IEnumerator<Wait> BackToShop()
    {
        // This half second outlasts the 0.3 second shrink begun in InBox, so that animation no
        // longer writes the scale when it is set below.
        yield return Wait.Seconds(BackToShopWait);
        var ticket = Kitchen.Ticket;
        ticket.ScaleOut(BubbleOutTime, OutBack, onComplete: () => ticket.Active = false);
        // The shop comes back beside the board, where the camera now is.
        Shop.View.Active = true;
        // The camera was left at CutCameraX, so the shop is shifted by the same amount. The shift
        // is added, so running this twice would move the shop twice.
        Shop.View.Position += (CutCameraX, 0);
        Shop.View.MoveY(0, SlideTime, InOutSine, onComplete: Offer);
        Kitchen.View.MoveY(-ViewSlide, SlideTime, InOutSine, onComplete: () => Kitchen.View.Active = false);
        Boxed.Object.LocalScale = Vec2.All(BoxedInShop);
        Boxed.Object.Active = true;
        // Glides for the same SlideTime as the shop, whose arrival calls Offer. Offer makes the
        // box's current place its home, so a longer glide would put that home short of
        // ServingSpot.
        Boxed.Object.Move(Boxed.ServingSpot, SlideTime, InOutSine);
        Run(Say(Lines.Serving));
    }

    private void Offer()
    {
        Boxed.Offer();
        Coach();
    }

    /// <summary>
    /// Scores the pizza handed over: each of the first three bowls counts one if it gave what the order wants, and one
    /// against if not; any piece from a later bowl counts one against. Sauces do not count.
    /// </summary>
    private void Judge()
    {
        Stage = Stage.Judged;
        Hints.Clear();
        var score = 0;
        foreach (var (index, bowl) in Kitchen.Bowls.Index())
        {
            var added = bowl.PiecesAdded;
            if (index < OrderedBowls)
                score += added >= _toppings[index].Pieces ? 1 : -1;
            else if (added > 0)
                score--;
        }
        LastScore = score;
        // Three right bowls score 3, and one unordered topping lowers that to 2, which is still
        // eaten. Two unordered toppings, or one ordered bowl short (1 + 1 - 1 = 1), mean refusal.
        Run(score < LeastEatenScore ? Refuse() : Eat());
    }

    /// <summary>
    /// Unlike the overload that takes a touched object, this one loses the game, after 3.5 seconds
    /// for the customer's animation.
    /// </summary>
    private IEnumerator<Wait> Refuse()
    {
        Sounds.OnPizzaFinish.PlayAsNarration(cutPrevious: false);
        Customer.Character.StartLoseAnimation();
        yield return Wait.Seconds(RefusedWait);
        End(victory: false);
    }

    private IEnumerator<Wait> Eat()
    {
        ProgressEffects.Get.BigStep(forceOffscreenCharacter: true);
        Customer.Character.StartWinAnimation();
        Shop.Crumbs.Play();
        ProgressEffects.Get.WinParticlesBurst(Shop.Crumbs.Object.Position);
        ReportProgress(Filled.Eaten);
        yield return Wait.Seconds(EatenWait);
        // Silences whatever still plays, since the line below is started without cutting the
        // previous one.
        ManagerSound.StopAllSounds();
        Run(SeeOff());
        Sounds.OnGoodPizza.PlayAsNarration(cutPrevious: false);
    }

    /// <summary>The customer walks off with her pizza, and the game is won.</summary>
    private IEnumerator<Wait> SeeOff()
    {
        yield return Wait.Seconds(SeenOffWait);
        var served = Customer.Character;
        served.GetRig.Play("walk", loop: true);
        served.Object.MoveX(served.Object.LocalPosition.X - WalkOff, WalkTime, InSine);
        // One second is half of WalkTime, so End is called while the customer is still walking.
        yield return Wait.Seconds(SeenOffWait);
        End(victory: true);
    }
}
