namespace Bodrik.Engine.Rigs;

/// <summary>One dressed and posed copy of a skeleton, as a list of placed drawings. It needs no scene.</summary>
public sealed class Figure
{
    private readonly RigData _data;
    private readonly Affine[] _bones;
    private readonly PlacedDrawing[] _pieces;
    private readonly (string? Name, Attachment? Found)[] _lastShown;
    private readonly List<string> _skins = [];
    private int _pieceCount;

    public Figure(RigData data)
    {
        _data = data;
        _bones = new Affine[data.Bones.Length];
        _pieces = new PlacedDrawing[data.Slots.Length];
        _lastShown = new (string?, Attachment?)[data.Slots.Length];
        Pose = new Pose(data.Bones.Length, data.Slots.Length);
        ShownAtRest = Array.ConvertAll(data.Slots, slot => slot.AtRest);
        Tints = Array.ConvertAll(data.Slots, _ => Colour.White);
    }

    /// <summary>What the last pose shows, from the hindmost piece to the foremost.</summary>
    public ReadOnlySpan<PlacedDrawing> Pieces => _pieces.AsSpan(0, _pieceCount);

    internal Pose Pose { get; }
    internal string?[] ShownAtRest { get; }
    internal Colour[] Tints { get; }
    internal IReadOnlyList<string> Skins => _skins;

    /// <summary>Wears exactly these part skins from the next pose on; a later one wins over an earlier.</summary>
    public void Wear(IEnumerable<string> skins)
    {
        string[] worn = [.. skins];
        _skins.Clear();
        _skins.AddRange(worn);
        Array.Clear(_lastShown);
        for (var i = 0; i < ShownAtRest.Length; i++)
            ShownAtRest[i] = _data.Slots[i].AtRest;
    }

    /// <summary>Takes the pose of an animation at some time, or with none the setup pose.</summary>
    public void Strike(Animation? animation = null, float time = 0)
    {
        Pose.Reset(ShownAtRest);
        Pose.Apply(animation ?? Animation.Empty, time);
        Place();
    }

    internal Affine MatrixOf(int bone) => _bones[bone];

    /// <summary>Works out the bones and pieces from <see cref="Pose"/>.</summary>
    internal void Place()
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var bone = _data.Bones[i];
            var local = bone.Setup.With(Pose.Bones[i]).Matrix;
            _bones[i] = bone.Parent < 0 ? local : _bones[bone.Parent] * local;
        }

        _pieceCount = 0;
        for (var i = 0; i < _pieces.Length; i++)
        {
            var slot = _data.Slots[i];
            var colour = Pose.ColourOf(i) * Tints[i];
            if (_lastShown[i].Name != Pose.Shown[i])
                _lastShown[i] = (Pose.Shown[i], Worn(slot, Pose.Shown[i]));
            if (colour.A > 0 && _lastShown[i].Found is { } attachment)
                _pieces[_pieceCount++] = new(attachment.Drawing, _bones[slot.Bone] * attachment.Offset, colour);
        }
    }

    private Attachment? Worn(Slot slot, string? name)
    {
        Attachment? worn = null;
        var best = -1;
        foreach (var attachment in slot.Attachments)
        {
            if (attachment.Name != name)
                continue;
            var rank = attachment.Skin is null ? -1 : _skins.LastIndexOf(attachment.Skin);
            if (rank >= best && (rank >= 0 || attachment.Skin is null))
                (worn, best) = (attachment, rank);
        }
        return worn;
    }
}
