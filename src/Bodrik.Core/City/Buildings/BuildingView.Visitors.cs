/*
 * Handles the townspeople who visit a building. Expect counts a visitor on the way, and
 * OnClientEnterBuilding takes that visitor off the queue and either pays the reward at once or
 * starts a timed stay. A finished stay waits in OnClientFinished until the reward is collected,
 * and OnCollectClientReward empties the building. ResumeStay picks up a stay found in the saved
 * data. The state lives in Data, so changes to it are followed by OnSaveRequired.
 */
using Bodrik.Core.City.Street;
using Bodrik.Core.City.Taxi;
using Bodrik.Core.City.Timers;

namespace Bodrik.Core.City.Buildings;

// The townspeople who come here. Each is rewarded at once, unless stays are timed.
public sealed partial class BuildingView : IDestination
{
    private const float AppearTime = 0.4f;
    private const float VanishTime = 0.25f;

    public required BuildingTimerBar TimerWithBar { get; init; }

    /// <inheritdoc/>
    public required float TaxiStop { get; init; }

    /// <inheritdoc/>
    public required IEnumerable<Vec2> WayToDoor { get; init; }

    public event Action? OnPlayerCollectReward;
    public event Action<BuildingView>? OnWaitingForPickReward;

    /// <summary>Its place in the street, which is where its door is.</summary>
    public SceneObject Root => Object.Parent!;
    public Vec2 BuildingOriginalScale { get; private set; }
    public Drawing Icon => Manager.Settings.GetIconByID(Data.Id);
    public bool HasClientInside => Data.HasClientInside;
    public bool IsWaitingToPickReward { get; private set; }

    public void PerformEnterAnimation() => AnimatedBuilding.Play("open_door", thenLoop: "build_idle");

    public void ShowTimerSkipper(Action seen, Action ignored) =>
        Main.Instance.PopupManager.ShowTimerSkipper(seen, ignored, this);

    /// <summary>One more townsperson in the street wants to come here.</summary>
    public void Expect()
    {
        Data.NClientsQueued++;
        OnSaveRequired?.Invoke();
    }

    public void OnClientEnterBuilding(IPassenger client)
    {
        Data.InsideClientSkin = client.GetSkinCombination();
        // Balances the increment made by Expect.
        Data.NClientsQueued--;
        if (CityServices.Get.InstantRewards)
        {
            // No client is marked as inside on this path, and the collecting method saves by
            // itself, so nothing more is needed here.
            OnCollectClientReward(isReplacement: false);
            return;
        }

        Swap(from: ActionButton.Object, to: TimerWithBar.Object, shown: true);
        var (shortest, longest) = Manager.GetCurrentClientLockTime();
        // The cast drops the fraction, so a draw of 30.9 becomes a stay of 30 seconds.
        var stay = (int)Dice.Range(shortest, longest);
        (Data.HasClientInside, Data.ClientTotalLockTime) = (true, stay);
        Data.ClientEnterTime = TimerWithBar.StartTimer(stay, Clock.Now, OnClientFinished);
        TimerWithBar.SetSkinPreview(Data.InsideClientSkin);
        OnSaveRequired?.Invoke();
    }

    /// <summary>Ends the present stay and collects its reward, to make room.</summary>
    public void ReplaceClient()
    {
        // A stay still running is first skipped to its end, so that there is a reward to collect.
        if (!IsWaitingToPickReward)
            TimerWithBar.OnSuccessfulSkipTime();
        TimerWithBar.OnGetRewardPress(isReplacement: true);
    }

    private static void Swap(SceneObject from, SceneObject to, bool shown)
    {
        // The old object stays active until it has shrunk away; switching it off now would cut its
        // animation.
        from.ScaleOut(VanishTime, OutBack, () => from.Active = false);
        to.Active = shown;
        to.ScaleIn(Vec2.One, AppearTime, OutBack);
    }

    private void ResumeStay()
    {
        TimerWithBar.Object.Active = true;
        // A saved start time lets the timer go on from when the stay began. With none, the stay
        // was already skipped to its end, so the reward is offered again straight away.
        if (Data.ClientEnterTime is { } start)
            TimerWithBar.StartTimer((int)Data.ClientTotalLockTime, start, OnClientFinished);
        else
        {
            TimerWithBar.SetWaitingForReward();
            OnClientFinished();
        }
        OnUpdateGameButtonState.Raise();
        TimerWithBar.SetSkinPreview(Data.InsideClientSkin);
    }

    private void OnClientFinished()
    {
        IsWaitingToPickReward = true;
        OnWaitingForPickReward?.Invoke(this);
        OnUpdateGameButtonState.Raise();
    }

    private void OnTimerSkipped(DateTime? newStart)
    {
        Data.ClientEnterTime = newStart;
        OnSaveRequired?.Invoke();
    }

    private void OnCollectClientReward(bool isReplacement)
    {
        // A stay from an older save ends like any other, even though new visitors are rewarded at once.
        var staysFree = !isReplacement || CityServices.Get.InstantRewards;
        // With timed stays, a replacement keeps the bar in place because the next visitor needs
        // it. Otherwise the play button returns, if the game is on the shelf. HasClientInside must
        // be read here, before the next statement clears it.
        if (Data.HasClientInside && staysFree)
            Swap(from: TimerWithBar.Object, to: ActionButton.Object, shown: GameShelf.Has(RelatedScene));
        (Data.HasClientInside, Data.ClientEnterTime, IsWaitingToPickReward) = (false, null, false);
        // The stay is cleared before anyone is told, so the save and the tile's redraw both see an
        // empty building.
        OnPlayerCollectReward?.Invoke();
        OnSaveRequired?.Invoke();
        Sounds.PickReward.Play();
        OnUpdateGameButtonState.Raise();
    }
}
