/*
 * Turns the element tree of a rig's SVG into a list of bones and a list of slots, all within the
 * constructor. ReadGroup and ReadChildren call each other down the tree, carrying the nearest
 * bone, the transform gathered since that bone and the summed depth. A group with an id becomes a
 * bone, an element with data-slot becomes a slot with its attachments, and runs of other shapes
 * become nameless slots that show one fixed drawing.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Bodrik.Engine.Rigs;

/// <summary>Finds the bones, slots and attachments in a rig's SVG.</summary>
internal sealed class SkeletonParser
{
    private readonly SvgSource _source;
    private readonly List<Bone> _bones = [];
    /// <summary>
    /// In document order. Slots sorts by Z with a stable sort, so slots of equal depth keep that
    /// order and later ones lie in front.
    /// </summary>
    private readonly List<(float Z, Slot Slot)> _slots = [];

    public SkeletonParser(SvgSource source)
    {
        _source = source;
        if (source.Root.Elements().Where(SvgSource.IsGroup).ToArray() is not [var root] || !IsBone(root))
            throw source.Fault(source.Root, "a rig has one top-level group, with an id.");
        // With no bone above it, the root's own transform is left out, so the root bone rests at
        // identity.
        ReadGroup(root, bone: -1, Affine.Identity, z: 0);
    }

    public Bone[] Bones => [.. _bones];

    /// <summary>From the hindmost to the foremost.</summary>
    public Slot[] Slots => [.. _slots.OrderBy(each => each.Z).Select(each => each.Slot)];

    public static string[] Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static bool IsBone(XElement element) => SvgSource.IsGroup(element) && element.Attribute("id") is not null;

    private static bool IsSlot(XElement element) => element.Attribute("data-slot") is not null;

    private static bool IsAttachment(XElement element) =>
        element.Attribute("data-name") is not null || element.Attribute("data-skin") is not null;

    private static bool IsDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "clipPath" or "mask" or "pattern" or "linearGradient" or "radialGradient";

    /// <summary>
    /// Art with no bone, slot or depth of its own inside it can be drawn together with its
    /// neighbours as one piece.
    /// </summary>
    private static bool IsFixedArt(XElement element) =>
        !element.DescendantsAndSelf().Any(each => IsBone(each) || IsSlot(each) || each.Attribute("data-z") is not null);

    private void ReadGroup(XElement group, int bone, Affine offset, float z)
    {
        // Depths add up on the way down: data-z 2 inside data-z 3 lies at 5.
        z += ZOf(group);
        // A lone shape with data-z keeps its transform in its drawing, so it needs the offset from
        // before that transform, or it would be moved twice.
        var outer = offset;
        if (bone >= 0)
            offset *= SvgTransform.Of(group, _source);
        if (IsBone(group))
        {
            // The bone takes up the transforms of the plain groups above it as well, and what lies
            // below starts afresh from the bone. Adding it before its children keeps parents ahead
            // of them in the list.
            _bones.Add(new Bone(group.Attribute("id")!.Value, bone, BonePose.Of(offset)));
            (bone, offset) = (_bones.Count - 1, Affine.Identity);
        }

        if (IsSlot(group))
            ReadSlot(group, bone, offset, z);
        else if (SvgSource.IsGroup(group))
            ReadChildren(group, bone, offset, z);
        else
            AddFixedArt([group], bone, outer, z);
    }

    private void ReadChildren(XElement group, int bone, Affine offset, float z)
    {
        var shapes = new List<XElement>();
        foreach (var child in group.Elements().Where(child => !IsDefinition(child)))
        {
            if (IsFixedArt(child))
            {
                shapes.Add(child);
                continue;
            }
            // The shapes so far are closed off before the nested element is read, so that shape,
            // limb, shape gives three layers in that order.
            AddFixedArt([.. shapes], bone, offset, z);
            shapes.Clear();
            ReadGroup(child, bone, offset, z);
        }
        AddFixedArt([.. shapes], bone, offset, z);
    }

    private void AddFixedArt(XElement[] shapes, int bone, Affine offset, float z)
    {
        // The bone index is valid here because the root is required to be a bone.
        if (shapes.FirstOrDefault(IsAttachment) is { } stray)
            throw _source.Fault(stray, $"an attachment in \"{_bones[bone].Name}\" lies outside any slot.");
        if (shapes.Length == 0)
            return;
        var drawing = new Drawing(_bones[bone].Name, _source, shapes, keepTransform: true);
        _slots.Add((z, new Slot("", bone, "", [new Attachment("", null, drawing, offset)])));
    }

    private void ReadSlot(XElement group, int bone, Affine offset, float z)
    {
        var name = group.Attribute("data-slot")!.Value;
        if (_slots.Exists(each => each.Slot.Name == name))
            throw _source.Fault(group, $"the slot \"{name}\" is there twice.");
        if (group.Descendants().FirstOrDefault(IsSlot) is { } inner)
            throw _source.Fault(inner, $"the slot \"{name}\" holds another slot.");

        // Without data-show the slot rests on the attachment that bears its own name; "none" makes
        // it rest empty.
        var atRest = group.Attribute("data-show")?.Value ?? name;
        var slot = new Slot(name, bone, atRest == Slot.Nothing ? null : atRest, []);
        _slots.Add((z, slot));

        var children = group.Elements().Where(child => !IsDefinition(child)).ToArray();
        // With no marked children, the whole element is the one attachment. Its transform is
        // already in the offset, so the drawing must not keep it. An empty group gives a slot with
        // no attachments, which a wardrobe can fill.
        if (!children.Any(IsAttachment))
        {
            if (children.Length > 0 || !SvgSource.IsGroup(group))
                Attach(slot, group, offset, keepTransform: false);
            return;
        }
        foreach (var child in children)
        {
            if (!IsAttachment(child))
                throw _source.Fault(child, $"the slot \"{name}\" has attachments, so it cannot hold loose shapes.");
            // The offset reaches only as far as the slot's group, so each child keeps its own
            // transform.
            Attach(slot, child, offset, keepTransform: true);
        }
    }

    private void Attach(Slot slot, XElement element, Affine offset, bool keepTransform)
    {
        var name = element.Attribute("data-name")?.Value ?? slot.Name;
        var drawing = new Drawing(name, _source, [element], keepTransform);
        // Without data-skin the loop runs once with a null skin. With "red blue" it adds two
        // attachments that share one drawing. A name may recur in a slot only under different
        // skins.
        foreach (var skin in Words(element, "data-skin").DefaultIfEmpty())
        {
            if (slot.Attachments.Exists(each => each.Name == name && each.Skin == skin))
                throw _source.Fault(element, $"the slot \"{slot.Name}\" has \"{name}\" twice.");
            slot.Attachments.Add(new Attachment(name, skin, drawing, offset));
        }
    }

    private float ZOf(XElement element) =>
        float.TryParse(element.Attribute("data-z")?.Value ?? "0", CultureInfo.InvariantCulture, out var z)
            ? z
            : throw _source.Fault(element, "data-z must be a number.");
}
