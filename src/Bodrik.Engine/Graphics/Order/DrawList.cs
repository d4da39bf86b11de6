/*
 * Gathers what a camera sees into a flat list, back to front, with the masks met on the way. Fill
 * walks every scene through Visit and Open, which put visuals and unopened sorting groups into a
 * working list, and Settle then sorts them and opens each group in its place. Whatever lies behind
 * the last full backdrop is dropped. The entries then paint themselves, or let the painter reuse
 * what it noted the frame before.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>What one camera shows in one frame, back to front. It is refilled without allocating.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Used as a stack: each group being settled has its members at the end, above those of the
    /// groups round it.
    /// </summary>
    private readonly List<Entry> _unsorted = [];
    private readonly List<Mask> _masks = [];

    public Camera Camera { get; private set; } = null!;
    /// <summary>
    /// A view of the list itself, not a copy, so it must not be kept past the next Fill.
    /// </summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);
    public ReadOnlySpan<Mask> Masks => CollectionsMarshal.AsSpan(_masks);

    /// <summary>Whether it starts with a backdrop, through which no earlier camera shows.</summary>
    public bool IsSolid { get; private set; }

    public void Fill(Camera camera)
    {
        Camera = camera;
        _entries.Clear();
        _masks.Clear();
        var scenes = camera.Game.Scenes.All;
        // Pixelation on the camera's object holds for everything it shows, unless an object brings
        // its own.
        var whole = new Setting(camera.View, null, Running<Pixelation>(camera.Object));
        for (var i = 0; i < scenes.Count; i++)
            foreach (var root in scenes[i].ChildList)
                Visit(root, camera, whole);
        Settle(camera, from: 0);

        // With the last backdrop at index 3, entries 0 to 2 go and it becomes the first. With
        // none, the index is -1 and nothing is removed.
        var backdrop = _entries.FindLastIndex(static entry => entry.HidesAll);
        IsSolid = backdrop >= 0;
        _entries.RemoveRange(0, Math.Max(backdrop, 0));
    }

    private static T? Running<T>(SceneObject thing)
        where T : Component => thing.Get<T>() is { IsRunning: true } component ? component : null;

    /// <summary>
    /// An inactive object hides everything below it. A group goes in as one entry, so its members
    /// are later sorted among themselves and never mix with what is outside.
    /// </summary>
    private void Visit(SceneObject thing, Camera camera, Setting setting)
    {
        if (!thing.IsActive)
            return;
        if (SortingGroup.On(thing) is { } group)
            _unsorted.Add(new(group, thing.Z, _unsorted.Count, setting));
        else
            Open(thing, camera, setting);
    }

    private void Open(SceneObject thing, Camera camera, Setting setting)
    {
        // Nested crops narrow the window further. The setting is a value, so the change reaches
        // this object and those below it, but not its siblings.
        if (Running<Crop>(thing) is { } crop)
            setting = setting with { Window = setting.Window.Within(crop.Bounds), IsCropped = true };
        if (Running<Pixelation>(thing) is { } pixelation)
            setting = setting with { Pixelation = pixelation };

        // Layers decide only about the object's own components; its crop, its pixelation and its
        // children still count when the camera doesn't see it.
        for (var i = 0; i < thing.Components.Count && camera.Sees(thing); i++)
        {
            switch (thing.Components[i])
            {
                case Visual { IsRunning: true, Tint.A: > 0 } visual when visual.Reach.Overlaps(setting.Window):
                    for (int part = 0, parts = visual.Parts; part < parts; part++)
                        _unsorted.Add(new(visual, thing.Z, _unsorted.Count, setting, part));
                    break;
                case Mask { IsRunning: true, Drawing: not null } mask:
                    // Mask.ActsOn reads this to keep the mask to its group, so it is set anew at
                    // each fill.
                    mask.Scope = setting.Group;
                    _masks.Add(mask);
                    break;
            }
        }
        foreach (var child in thing.ChildList)
            Visit(child, camera, setting);
    }

    /// <summary>Sorts the members of one group, and lists them with the groups among them opened in their places.</summary>
    private void Settle(Camera camera, int from)
    {
        // Fixed now, because opening a group appends its members behind this range.
        var end = _unsorted.Count;
        CollectionsMarshal.AsSpan(_unsorted)[from..].Sort();
        for (var i = from; i < end; i++)
        {
            if (_unsorted[i].Item is SortingGroup group)
            {
                Open(group.Object, camera, _unsorted[i].Setting with { Group = group });
                // Sorts and lists just the members added by Open, then removes them, so the list
                // ends at the same place again for the next entry.
                Settle(camera, from: end);
            }
            else
                _entries.Add(_unsorted[i]);
        }
        _unsorted.RemoveRange(from, end - from);
    }

    /// <summary>What an object takes from those above it.</summary>
    /// <param name="Window">The part of the world it can be seen in.</param>
    public readonly record struct Setting(
        Rect Window,
        SortingGroup? Group,
        Pixelation? Pixelation,
        bool IsCropped = false
    );

    /// <param name="Part">Which of its visual's parts it paints.</param>
    public readonly record struct Entry(Sorted Item, float Z, int Sequence, Setting Setting, int Part = 0)
        : IComparable<Entry>
    {
        /// <summary>
        /// Holds for listed entries, since Settle opens groups instead of listing them.
        /// </summary>
        public Visual Visual => (Visual)Item;

        /// <summary>
        /// A cropped entry fills its crop at most, not the view, so it cannot count as a backdrop.
        /// </summary>
        public bool HidesAll =>
            Setting is { IsCropped: false, Pixelation: null } && Item is Sprite sprite && sprite.Hides(Setting.Window);

        public void Paint(Painter painter)
        {
            painter.BlendMode = Visual.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            using (Setting.IsCropped ? painter.ClipTo(Setting.Window, Affine.Identity) : default)
                Visual.Paint(painter, Part);
        }

        /// <summary>Notes what it paints, as the frame before did if it lies and looks as it did then.</summary>
        /// <returns>Whether it was noted from the frame before.</returns>
        public bool Note(Painter painter)
        {
            // Cropped visuals, and parts for which Alone gives nothing, are painted afresh each
            // time.
            if (Setting.IsCropped || Visual.Alone(Part) is not { } drawn)
            {
                Paint(painter);
                return false;
            }
            // Set here too, as this path doesn't go through Paint.
            painter.BlendMode = Visual.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            return painter.Note(Visual, Part, drawn);
        }

        /// <summary>
        /// Sorting comes first, then the larger Z, which lies further back: Z 5 is painted before Z
        /// 1. Sequence settles ties in the order of the walk, which the sort alone would not keep,
        /// as it is unstable.
        /// </summary>
        public int CompareTo(Entry other)
        {
            if (Item.Sorting != other.Item.Sorting)
                return Item.Sorting.CompareTo(other.Item.Sorting);
            return Z != other.Z ? other.Z.CompareTo(Z) : Sequence - other.Sequence;
        }
    }
}
