namespace Bodrik.Games.Food.Pizza;

public sealed partial class Controller
{
    private const float SwipeTime = 1.25f;
    private const float BakeDelay = 0.75f;
    private const float BakeTime = 1.5f;
    private const float CutCameraTime = 0.75f;
    private const float BoxPulse = 0.2f;
    private const float BoxedPulse = 0.5f;
    private const float InBoxDelay = 0.21f;
    private const float BoxedShrinkTime = 0.3f;
    private const float BoxedScale = 0.7f;
    private const float BoxedInShop = 0.65f;
    private const float ServingHintHeight = 5;
    private const float LoseWait = 3.5f;
    private const int LeastEatenScore = 2;
    private const int OrderedBowls = 3;
    private const float WalkOff = 12;
    private const float WalkTime = 2;
    private const float QueueStep = 2.25f;

    /// <summary>Shows the peel going from its handle into the oven's mouth.</summary>
    private void ShowTrayTutorialHand()
    {
        Hints.Drag(Tray.Handle.Position, Oven.Position1.Position, SwipeTime);
        if (!NoRepetNarr)
            Run(PlayNarration(1));
        NoRepetNarr = true;
    }

    public void EnableTrayDragging()
    {
        if (!IsDoughExtended || PizzaPlacedInOven)
            return;
        IsDraggingTray = true;
        ManagerSound.PlaySound(CatchPala);
        Tray.DragController.Activate(Tray.OvenCollider, OnPizzaPlacedInOven, Tray.Object.Position);
    }

    private void OnPizzaPlacedInOven()
    {
        ProgressEffects.Get.BigStep();
        foreach (var bowl in BolIngredients)
            bowl.SetBolActive(false);
        PizzaPlacedInOven = true;
        Pizza.Object.SetParent(Cocina);
        Sounds.OnPlacePizzaInOven.Play();
        Oven.BakingSequence(OnFinishBakingSequence);
        Pizza.Sr.ColorBlend(BakedPizzaColor, BakeTime, IN_OUT_SINE, BakeDelay);
        Run(MoveCamera());
        Hints.Hide();
        ReportProgress(0.6f);
    }

    private IEnumerator<Wait> MoveCamera()
    {
        var from = Cam.Object.Position;
        var to = from + (XCameraMove, 0);
        for (var time = 0f; time <= OvenTime; time += Game.Clock.Delta)
        {
            Cam.Object.Position = Vec2.Lerp(from, to, Scalar.Clamp01(time / OvenTime));
            yield return Wait.NextFrame;
        }
        Cam.Object.Position = to;
        PizzaEnded = true;
        Pizza.StartPos = Pizza.Object.Position;
    }

    private void OnFinishBakingSequence()
    {
        Pizza.DragController.Activate(CuttingZone.PlacementTrigger, OnPizzaPlacedInCuttingZone);
        Hints.Drag(Pizza.Object, CuttingZone.PlacementTrigger.Object.Position, SwipeTime);
    }

    private void OnPizzaPlacedInCuttingZone()
    {
        Hints.Hide();
        Pizza.Col.Enabled = false;
        Cam.Object.MoveX(CutCameraX, CutCameraTime, IN_OUT_SINE, onComplete: InitCuttingPhase);
        Sounds.OnPlacePizzaInTable.Play();
        if (CurrentCharacterIndex == 0)
            Sounds.Step3.PlayAsNarration(cutPrevious: false);
        ReportProgress(0.7f);
    }

    private void InitCuttingPhase()
    {
        CuttingZone.Init(Pizza);
        Hints.Script(CutHint());
    }

    private void NextCutHint()
    {
        Hints.Hide();
        Hints.Script(CutHint());
    }

    /// <summary>Shows the wheel going along the guide that is to be cut, once the last stroke has ended.</summary>
    private IEnumerator<Wait> CutHint()
    {
        yield return Wait.Until(() => !CuttingZone.CutInCooldown);
        if (!CuttingZone.IsActive)
            yield break;
        ReportProgress(0.7f + 0.05f * CuttingZone.CurrentStageIndex);
        var ends = CuttingZone.CuttingStages[CuttingZone.CurrentStageIndex].Ends;
        Hints.Drag(ends[0].Bounds.Centre, ends[^1].Bounds.Centre, SwipeTime);
    }

    private void EndCuttingPhase()
    {
        PizzaBoxClosed.Object.Pulse(
            BoxPulse,
            IN_OUT_SINE,
            onComplete: () =>
            {
                PizzaBoxOpen.Active = true;
                Pizza.Col.Enabled = true;
            }
        );
        Pizza.DragController.Activate(PizzaBoxClosed, OnPizzaPlacedInBox);
        Hints.Drag(Pizza.Object, PizzaBoxClosed.Object.Position, SwipeTime);
        ProgressEffects.Get.BigStep();
        ReportProgress(0.85f);
    }

    private void OnPizzaPlacedInBox()
    {
        Hints.Hide();
        Sounds.OnPlacePizzaInBox.Play();
        Pizza.Object.Pulse(
            BoxPulse,
            IN_OUT_SINE,
            InBoxDelay,
            onComplete: () =>
            {
                PizzaBoxOpen.Active = false;
                Pizza.Object.Active = false;
                PizzaBoxClosed.Object.Pulse(BoxedPulse, IN_OUT_SINE);
                ShopFeeder.Object.Active = true;
                ShopFeeder.Object.LocalScale = Vec2.One;
                ShopFeeder.Object.Scale(Vec2.All(BoxedScale), BoxedShrinkTime, IN_OUT_SINE);
                Run(BackToShop());
            }
        );
        if (CurrentCharacterIndex == 0)
            Sounds.OnPizzaFinish.PlayAsNarration(cutPrevious: false);
        ReportProgress(0.9f);
    }

    private IEnumerator<Wait> BackToShop()
    {
        Hints.Hide();
        yield return Wait.Seconds(0.5f);
        GloboKitchen.ScaleOut(BubbleOutTime, OUT_BACK, onComplete: () => GloboKitchen.Active = false);
        TiendaView.Active = true;
        if (CurrentCharacterIndex == 0)
            TiendaView.Position += (CutCameraX, 0);
        TiendaView.MoveY(0, SlideTime, IN_OUT_SINE, onComplete: OnSwitchedBackToShop);
        Cocina.MoveY(-ViewSlide, SlideTime, IN_OUT_SINE, onComplete: () => Cocina.Active = false);
        ShopFeeder.Object.LocalScale = Vec2.All(BoxedInShop);
        ShopFeeder.Object.Active = true;
        ShopFeeder.Object.Move(ServingSpot, SlideTime, IN_OUT_SINE);
        Run(PlayNarration(3));
    }

    private void OnSwitchedBackToShop()
    {
        ShopFeeder.SetCanPlace();
        if (ClientRig is { } client)
            Hints.Drag(ShopFeeder.Object, client.Object.Position + (0, ServingHintHeight), SwipeTime);
    }

    /// <summary>
    /// Scores the pizza handed over: each of the first three bowls counts one if it gave what the order wants, and one
    /// against if not; any piece from a later bowl counts one against. Sauces do not count.
    /// </summary>
    public void CheckPizza()
    {
        Hints.Hide();
        var score = 0;
        for (var bowl = 0; bowl < BolIngredients.Count; bowl++)
        {
            var added = BolIngredients[bowl].QuantityAdded;
            if (bowl < OrderedBowls)
                score += added >= _ingredients[bowl].MinQuantity ? 1 : -1;
            else if (added > 0)
                score--;
        }
        LastScore = score;
        Run(CheckEat(score));
    }

    private IEnumerator<Wait> CheckEat(int score)
    {
        if (score < LeastEatenScore)
        {
            Sounds.OnPizzaFinish.PlayAsNarration(cutPrevious: false);
            ClientRig?.StartLoseAnimation();
            yield return Wait.Seconds(LoseWait);
            End(victory: false);
            yield break;
        }
        ProgressEffects.Get.BigStep(forceOffscreenCharacter: true);
        ClientRig?.StartWinAnimation();
        EatPS.Play();
        ProgressEffects.Get.WinParticlesBurst(EatPS.Object.Position);
        ReportProgress(1);
        yield return Wait.Seconds(1);
        ManagerSound.StopAllSounds();
        Run(AdvanceClientQueue());
        Sounds.OnGoodPizza.PlayAsNarration(cutPrevious: false);
    }

    private IEnumerator<Wait> AdvanceClientQueue()
    {
        yield return Wait.Seconds(1);
        var served = _clients[CurrentCharacterIndex];
        served.GetRig.Play("walk", loop: true);
        served.Object.MoveX(served.Object.LocalPosition.X - WalkOff, WalkTime, IN_SINE);
        CurrentCharacterIndex++;
        yield return Wait.Seconds(1);
        if (OneClientPerGame)
        {
            End(victory: true);
            yield break;
        }
        for (var next = CurrentCharacterIndex; next < _clients.Count; next++)
        {
            var client = _clients[next];
            client.Object.MoveX(client.Object.LocalPosition.X - QueueStep, 1.5f, IN_SINE, 0.15f * next);
        }
        yield return Wait.Seconds(1.5f);
        OnStartMinigame();
        yield return Wait.Seconds(0.1f);
        GloboTienda.Object.Active = true;
        GloboTienda.Object.ScaleIn(Vec2.One, BubbleOutTime, OUT_BACK);
    }
}
