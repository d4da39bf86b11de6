/*
 * Keeps the right-hand weight of the scale and shows how it stands against the left. A bag claims
 * a slot with GetSlot and counts only once Added and AddBalance are called for it; LeaveSlot
 * undoes all three. CheckBalance runs CompareWeights, which judges the sides, calls for a new
 * operation if they match, and then empties the pan. Setting LeftWeight refreshes nothing, so
 * UpdateBalanceComputer has to follow.
 */
namespace Bodrik.Games.Food.MathBalance;

/// <summary>
/// The right pan of the scale, with its slots and the beam above it. It compares the two sides on its board and tilts
/// the beam to match whenever either side changes, so the two never disagree; a check then judges what they show.
/// </summary>
public sealed class Balance : Component, IHoverListener
{
    private Routine? _tilt;
    private bool _checking;

    /// <summary>
    /// Any difference brings the full tilt: 5 against 6 leans as far as 5 against 100.
    /// </summary>
    public int MaxRot { get; init; } = 20;

    /// <summary>The beam that tilts.</summary>
    public required SceneObject Root { get; init; }
    public float BalanceTime { get; init; } = 1;
    public int LeftWeight { get; set; }
    public int RightWeight { get; private set; }
    public required Label Text { get; init; }

    /// <summary>The pan's places, in filling order.</summary>
    public required IReadOnlyList<SpaceBalance> Spaces { get; init; }
    public required SceneObject StarPos { get; init; }
    public float CheckTime { get; init; } = 1.5f;
    public required GameAudio AddBalanceSound { get; init; }
    public required GameAudio BadBalance { get; init; }
    public required GameAudio GoodBalance { get; init; }

    /// <summary>Whether the board last showed both sides equal.</summary>
    public bool CorrectBalance { get; private set; }

    private static Controller Shop => Minigame.As<Controller>();

    /// <summary>The tick's handler.</summary>
    public void CheckBalance()
    {
        // Stays set until the pan has been reset, so further taps during the wait don't judge the
        // same weights twice.
        if (_checking)
            return;
        _checking = true;
        Run(CompareWeights());
    }

    public void AddBalance(int addedWeight)
    {
        RightWeight += addedWeight;
        AddBalanceSound.Play();
        UpdateBalanceComputer();
        Shop.UpdateCheck(RightWeight > 0);
    }

    public void Added(bool add, Pesa piece)
    {
        if (add)
            Shop.AddedPieces.Add(piece);
        else
            Shop.AddedPieces.Remove(piece);
        UpdateTextBalance();
    }

    public void UpdateTextBalance()
    {
        CorrectBalance = LeftWeight == RightWeight;
        var sign =
            LeftWeight > RightWeight ? ">"
            : LeftWeight < RightWeight ? "<"
            : "=";
        // At 0=0 the board keeps its text, so the blank set by ResetScale survives the refresh.
        var text = FormattableString.Invariant($"{LeftWeight}{sign}{RightWeight}");
        if (text != "0=0")
            Text.Text = text;
    }

    public void UpdateBalanceComputer()
    {
        // Two tilts at once would both write the rotation; the new one starts from where the old
        // one left the beam.
        _tilt?.Stop();
        _tilt = Run(Rotation());
        UpdateTextBalance();
    }

    /// <summary>A little bounce of the beam as a bag lands; it never turns it.</summary>
    public void MakeHingeFeedback() => Root.Pulse(0.08f, OUT_QUAD);

    public void ResetScale()
    {
        Text.Text = "";
        RightWeight = 0;
        // Must come before AddedPieces is cleared, since only slots whose bag is in that list are
        // emptied.
        foreach (var space in Spaces.Where(space => space.Occupant is { } bag && Shop.AddedPieces.Contains(bag)))
            space.Occupant = null;
        foreach (var bag in Shop.AddedPieces)
            bag.Object.Destroy();
        Shop.AddedPieces.Clear();
        Shop.RegenerateFoodBags();
        UpdateBalanceComputer();
    }

    /// <summary>
    /// True while at least one slot is free.
    /// </summary>
    public bool CheckSlots() => Spaces.Any(space => !space.Occupied);

    /// <summary>Takes the first free slot for a bag, and tells where it is.</summary>
    public Vec2? GetSlot(Pesa piece)
    {
        for (var index = 0; index < Spaces.Count; index++)
            if (!Spaces[index].Occupied)
            {
                (Spaces[index].Occupant, piece.IDsaved) = (piece, index);
                return Spaces[index].Position.Position;
            }
        return null;
    }

    /// <summary>
    /// The bag must hold a slot, as the IDsaved that GetSlot stored is used directly as the index.
    /// </summary>
    public void LeaveSlot(Pesa piece)
    {
        Spaces[piece.IDsaved].Occupant = null;
        Added(false, piece);
        AddBalance(-piece.Weight);
        piece.IDsaved = -1;
        UpdateTextBalance();
    }

    public void SetBalance(int weight) => LeftWeight = weight;

    public void PointerEntered() => Shop.InBalance = true;

    public void PointerLeft() => Shop.InBalance = false;

    private IEnumerator<Wait> CompareWeights()
    {
        UpdateBalanceComputer();
        if (LeftWeight == RightWeight)
        {
            ProgressEffects.Get.WinParticlesBurst(StarPos.Position, playSFX: true);
            GoodBalance.Play();
            Shop.Character.StartGoodActionAnimation(force: true);
            yield return Wait.Seconds(1);
            // The next weights arrive after a wait of their own, so ResetScale compares 0 with 0
            // and levels the beam. After a wrong check LeftWeight stays, and the same target is
            // tried again.
            LeftWeight = 0;
            Shop.NewOperation();
        }
        else
        {
            ManagerSound.PlayNarration(Shop.Wrong);
            Shop.Character.StartLoseAnimation();
            ProgressEffects.Get.WrongOverlayFlash(playSFX: false);
            BadBalance.Play();
            yield return Wait.Seconds(CheckTime);
        }
        Shop.Hints.Hide();
        ResetScale();
        _checking = false;
        // The reset left RightWeight at 0, so this hides the tick and, while hints are enabled,
        // restarts the drag hint.
        Shop.UpdateCheck(RightWeight != 0);
    }

    private IEnumerator<Wait> Rotation()
    {
        var target =
            LeftWeight < RightWeight ? -MaxRot
            : LeftWeight > RightWeight ? MaxRot
            : 0;
        var start = Root.LocalRotation;
        for (var time = 0f; time < BalanceTime; )
        {
            time += Clock.Delta;
            // Min keeps a long last frame from overshooting. From 0 to 20 over 1 second, the beam
            // stands at 5 after 0.25 seconds.
            Root.LocalRotation = start + (target - start) * Math.Min(1, time / BalanceTime);
            yield return Wait.NextFrame;
        }
    }
}
