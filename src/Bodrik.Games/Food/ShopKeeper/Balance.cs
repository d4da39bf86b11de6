namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>
/// The scale, at its right pan, on which bags are let go, with the slots and the beam above it. It compares the two
/// sides on its board and tilts the beam to match whenever either side changes, so that the two never disagree.
/// </summary>
public sealed class Balance : DropObject
{
    private Routine? _tilt;

    public Balance() => DisableAfterDrop = false;

    /// <summary>Degrees the beam tilts towards the heavier side.</summary>
    public int MostTilt { get; init; } = 20;
    public required SceneObject Beam { get; init; }

    /// <summary>The whole scale, which rocks on its foot when it refuses a wrong weighing.</summary>
    public required SceneObject Stand { get; init; }
    public float TiltTime { get; init; } = 1;

    /// <summary>What the metal weights on the left pan weigh.</summary>
    public int Target { get; set; }

    /// <summary>What the bags on the right pan weigh.</summary>
    public int PanWeight { get; private set; }
    public required Label Board { get; init; }

    /// <summary>The right pan's places, in filling order.</summary>
    public required IReadOnlyList<PanSlot> Slots { get; init; }

    /// <summary>Where the stars burst when it balances.</summary>
    public required SceneObject Stars { get; init; }
    public required GameAudio AddSound { get; init; }

    /// <summary>The bags that have come to lie on the right pan.</summary>
    public List<Bag> Bags { get; } = [];

    /// <summary>Whether the board last showed both sides equal.</summary>
    public bool ShowsEqual { get; private set; }

    public bool HasFreeSlot => Slots.Any(slot => !slot.IsTaken);

    /// <summary>Raised as a bag comes to lie on the pan or leaves it, once <see cref="Bags"/>, <see cref="PanWeight"/> and the board say so.</summary>
    public event Action? PanChanged;

    /// <summary>A bag off the pan, while a slot is free.</summary>
    public override bool Takes(DragObject piece) => HasFreeSlot && piece.Object.Get<Bag>() is { IsOnPan: false };

    /// <summary>Takes the first free slot for a bag.</summary>
    public PanSlot? TakeSlot(Bag bag)
    {
        if (Slots.FirstOrDefault(slot => !slot.IsTaken) is not { } slot)
            return null;
        (slot.Bag, bag.Slot) = (bag, slot);
        return slot;
    }

    /// <summary>A bag has come to lie in its slot.</summary>
    public void Add(Bag bag)
    {
        Bags.Add(bag);
        Weigh(bag.Weight);
    }

    /// <summary>A bag leaves its slot.</summary>
    public void TakeOff(Bag bag)
    {
        bag.Slot!.Bag = null;
        bag.Slot = null;
        Bags.Remove(bag);
        Weigh(-bag.Weight);
    }

    public void ShowComparison()
    {
        ShowsEqual = Target == PanWeight;
        var sign =
            Target > PanWeight ? ">"
            : Target < PanWeight ? "<"
            : "=";
        var text = FormattableString.Invariant($"{Target}{sign}{PanWeight}");
        if (text != "0=0")
            Board.Text = text;
    }

    /// <summary>Tilts the beam towards the heavier side, and shows the comparison.</summary>
    public void Tilt()
    {
        _tilt?.Stop();
        _tilt = Run(Tilting());
        ShowComparison();
    }

    /// <summary>A little bounce of the beam as a bag lands; it never turns it.</summary>
    public void Bounce() => Beam.Pulse(0.08f, OutQuad);

    /// <summary>Clears the board and the pan; a bag still on its way keeps its slot.</summary>
    public void Empty()
    {
        Board.Text = "";
        PanWeight = 0;
        foreach (var slot in Slots.Where(slot => slot.Bag is { } bag && Bags.Contains(bag)))
            slot.Bag = null;
        foreach (var bag in Bags)
            bag.Object.Destroy();
        Bags.Clear();
    }

    private void Weigh(int added)
    {
        PanWeight += added;
        AddSound.Play();
        Tilt();
        PanChanged?.Invoke();
    }

    private IEnumerator<Wait> Tilting()
    {
        var target =
            Target < PanWeight ? -MostTilt
            : Target > PanWeight ? MostTilt
            : 0;
        var start = Beam.LocalRotation;
        for (var time = 0f; time < TiltTime; )
        {
            time += Clock.Delta;
            Beam.LocalRotation = start + (target - start) * Math.Min(1, time / TiltTime);
            yield return Wait.NextFrame;
        }
    }
}
