namespace Bodrik.Engine.Rigs;

// What it wears and where its pieces are. Unknown bones and slots throw.
public sealed partial class Rig
{
    // The frame in which it was last posed; it is posed only as it is drawn, which may be on its off-beats alone.
    private long? _posedIn;

    /// <summary>The part skins it wears, in the order they were given.</summary>
    public IReadOnlyList<string> Skins => _figure.Skins;

    /// <summary>What the present pose shows, in the object's space, from the hindmost piece to the foremost.</summary>
    public ReadOnlySpan<PlacedDrawing> Pieces => Posed().Pieces;

    public override Rect LocalBounds => PlacedDrawing.BoundsOf(Pieces);

    internal override IEnumerable<Drawing> Drawings =>
        Data.Attachments.Where(each => each.Skin is null || Skins.Contains(each.Skin)).Select(each => each.Drawing);

    /// <summary>
    /// Wears exactly these part skins, a later one winning over an earlier, and forgets attachments chosen with
    /// <see cref="Show"/>. An unknown skin logs an error and is left out.
    /// </summary>
    public Rig Wear(params IEnumerable<string> skins)
    {
        var parts = skins.ToLookup(Data.HasSkin);
        foreach (var unknown in parts[false])
            Log.Error($"{this}: {Data.Name} has no skin \"{unknown}\".");
        _figure.Wear(parts[true]);
        _tracks.Changed = true;
        return this;
    }

    /// <summary>Chooses the attachment, or none, that a slot shows while no animation keys it.</summary>
    public void Show(string slot, string? attachment)
    {
        var index = Data.SlotIndex(slot);
        if (attachment is not null && !Data.Slots[index].Has(attachment))
            throw Data.Lacks($"attachment of \"{slot}\" named", attachment);
        _figure.ShownAtRest[index] = attachment;
        _tracks.Changed = true;
    }

    /// <summary>The name of the attachment that a slot is set to in the present pose.</summary>
    public string? Shown(string slot) => Posed().Pose.Shown[Data.SlotIndex(slot)];

    public Colour SlotTint(string slot) => _figure.Tints[Data.SlotIndex(slot)];

    /// <summary>Tints a slot, on top of whatever colour animations give it and whichever skin is worn.</summary>
    public void TintSlot(string slot, Colour tint)
    {
        _figure.Tints[Data.SlotIndex(slot)] = tint;
        _tracks.Changed = true;
    }

    /// <summary>From a bone's space to the world, in the present pose.</summary>
    public Affine BoneToWorld(string bone) => Object.ToWorld * Posed().MatrixOf(Data.BoneIndex(bone));

    public Vec2 BonePosition(string bone) => BoneToWorld(bone).Origin;

    internal override void Paint(Painter painter)
    {
        foreach (var piece in Pieces)
            Paint(painter, piece);
    }

    // Each piece rests or moves on its own, but a masked rig is painted through its masks in one layer.
    internal override int Parts => Masking == Masking.None ? Pieces.Length : 1;

    internal override void Paint(Painter painter, int part)
    {
        if (Masking != Masking.None)
            Paint(painter);
        else if (Pieces is var pieces && part < pieces.Length)
            Paint(painter, pieces[part]);
    }

    internal override PlacedDrawing? Alone(int part) =>
        Masking == Masking.None && Pieces is var pieces && part < pieces.Length ? InWorld(pieces[part]) : null;

    private void Paint(Painter painter, in PlacedDrawing piece)
    {
        var (drawing, toWorld, tint) = InWorld(piece);
        painter.Draw(drawing, toWorld, tint);
    }

    private PlacedDrawing InWorld(in PlacedDrawing piece) =>
        new(piece.Drawing, Object.ToWorld * piece.Matrix, Tint * piece.Tint);

    private Figure Posed()
    {
        if (
            _tracks.Changed
            && (
                (_tracks.PlaysOnce && !PacesAll)
                || Clock.Frame - _posedIn is not 0 and not 1
                || Pace.Shows(Object.Scene)
            )
        )
        {
            _posedIn = Clock.Frame;
            _figure.Pose.Reset(_figure.ShownAtRest);
            _tracks.ApplyTo(_figure.Pose);
            _figure.Place();
        }
        return _figure;
    }
}
