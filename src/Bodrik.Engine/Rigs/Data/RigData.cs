using System.Collections.Concurrent;

namespace Bodrik.Engine.Rigs;

/// <summary>A cut-out skeleton with its skins and animations. It is immutable and shared between runs.</summary>
public sealed class RigData
{
    private readonly OrderedDictionary<string, Animation> _animations;
    private readonly ConcurrentDictionary<string, Drawing> _icons = [];
    private readonly ConcurrentDictionary<string, Drawing> _portraits = [];
    private readonly Dictionary<string, int> _boneIndices = [];
    private readonly Dictionary<string, int> _slotIndices = [];

    private RigData(string name)
    {
        Name = name;
        var source = SvgSource.Load(name + ArtFolder.RigSuffix);
        var skeleton = new SkeletonParser(source);
        (Bones, Slots) = (skeleton.Bones, skeleton.Slots);
        foreach (var (index, bone) in Bones.Index())
            _boneIndices[bone.Name] = index;
        foreach (var (index, slot) in Slots.Index().Where(each => each.Item.Name != ""))
            _slotIndices[slot.Name] = index;

        var skins = Attachments.Select(each => each.Skin).OfType<string>().ToList();
        foreach (var wardrobe in SkeletonParser.Words(source.Root, "data-wardrobe"))
            skins.AddRange(TakeOn(Wardrobe.Load(wardrobe)));
        Skins = [.. skins.Distinct()];

        var animationsFile = name + ArtFolder.AnimationsSuffix;
        AnimationFile = ArtFolder.Has(animationsFile) ? AnimationFile.Load(name) : new(animationsFile);
        _animations = AnimationFile.Bind(Bind);
    }

    /// <summary>Its content name, such as "cast/bodrik".</summary>
    public string Name { get; }

    /// <summary>The names of its part skins, in the order of the files.</summary>
    public IReadOnlyList<string> Skins { get; }

    public IReadOnlyList<Animation> Animations => _animations.Values;

    /// <summary>Everything it can show, in any skin.</summary>
    public IEnumerable<Drawing> Drawings => Attachments.Select(each => each.Drawing).Distinct();

    internal Bone[] Bones { get; }
    internal Slot[] Slots { get; }
    internal IEnumerable<Attachment> Attachments => Slots.SelectMany(slot => slot.Attachments);
    internal AnimationFile AnimationFile { get; }

    /// <exception cref="ArtException">One of its files is missing or malformed.</exception>
    public static RigData Load(string name) =>
        ArtCache<RigData>.Get(name + ArtFolder.RigSuffix, _ => new RigData(name));

    public Animation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    public bool HasSkin(string name) => Skins.Contains(name);

    public bool HasSlot(string name) => _slotIndices.ContainsKey(name);

    /// <summary>What a part skin adds to the setup pose, as one drawing round its own centre.</summary>
    public Drawing IconOf(string skin) => HasSkin(skin) ? _icons.GetOrAdd(skin, DrawIcon) : throw Lacks("skin", skin);

    /// <summary>The whole rig at rest in one skin, as a drawing with its pivot in the middle.</summary>
    public Drawing PortraitIn(string skin) =>
        _portraits.GetOrAdd(skin, _ => Drawing.Centred(Path.GetFileName(Name), AtRestIn(skin)));

    internal int BoneIndex(string name) =>
        _boneIndices.TryGetValue(name, out var index) ? index : throw Lacks("bone", name);

    internal int SlotIndex(string name) =>
        _slotIndices.TryGetValue(name, out var index) ? index : throw Lacks("slot", name);

    internal ArtException Lacks(string kind, string name) => new(Name, 0, $"there is no {kind} \"{name}\".");

    private PlacedDrawing[] AtRestIn(string skin)
    {
        var figure = new Figure(this);
        figure.Wear([skin]);
        figure.Strike();
        return [.. figure.Pieces];
    }

    private Drawing DrawIcon(string skin)
    {
        var own = Attachments.Where(each => each.Skin == skin).Select(each => each.Drawing);
        return Drawing.Centred(skin, [.. AtRestIn(skin).Where(piece => own.Contains(piece.Drawing))]);
    }

    private List<string> TakeOn(Wardrobe wardrobe)
    {
        foreach (var (slot, attachment) in wardrobe.Pieces)
        {
            if (_slotIndices.TryGetValue(slot, out var index))
                Slots[index].Attachments.Add(attachment);
        }
        return wardrobe.Skins;
    }

    // A shared animation does what it can with this skeleton; the rig's own must fit it.
    private BoundLine? Bind(KeyLine line)
    {
        var isOwn = line.File == AnimationFile.File;
        if (!(line.IsForSlot ? _slotIndices : _boneIndices).TryGetValue(line.Target, out var index))
            return isOwn
                ? throw line.Fault($"there is no {(line.IsForSlot ? "slot" : "bone")} \"{line.Target}\".")
                : null;
        if (line.Channel != Channel.Show)
            return new(index, line);

        var slot = Slots[index];
        return new(index, line with { Keys = Array.ConvertAll(line.Keys, Fitted) });

        Key Fitted(Key key) =>
            key.Attachment is null || slot.Has(key.Attachment) ? key
            : isOwn ? throw line.Fault($"the slot \"{slot.Name}\" has no attachment \"{key.Attachment}\".")
            : key with { Attachment = slot.AtRest };
    }
}
