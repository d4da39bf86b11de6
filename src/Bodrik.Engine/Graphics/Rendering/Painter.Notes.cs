using SkiaSharp;

namespace Bodrik.Engine.Graphics;

// What a drawing that is painted alone noted in the frame before, so that one that lies and looks as it did is noted again
// from that instead of being worked out again: most of what a frame shows has not changed since the last.
internal sealed partial class Painter
{
    private readonly Dictionary<(Visual, int Part), Notes> _notes = [];
    private Notes? _taking;
    private long _frame;
    private int _notedInFrame;

    /// <summary>Notes one drawing, all that a part of a visual paints, as the frame before noted it if nothing changed.</summary>
    /// <returns>Whether it was noted from the frame before.</returns>
    public bool Note(Visual visual, int part, in PlacedDrawing drawn)
    {
        var toPixels = _toPixels * drawn.Matrix;
        var context = new Context(drawn.Drawing, toPixels, drawn.Tint, BlendMode, _visible, _cover is not null);
        _notedInFrame++;
        if (!_notes.TryGetValue((visual, part), out var notes))
            _notes[(visual, part)] = notes = new();
        else if (notes.Frame == _frame - 1 && notes.IsWhole && notes.Context == context && notes.Freed == rasters.Freed)
        {
            Replay(notes, visual);
            notes.Frame = _frame;
            return true;
        }

        notes.Clear(context, rasters.Freed, _frame);
        _taking = notes;
        Draw(drawn.Drawing, drawn.Matrix, drawn.Tint);
        _taking = null;
        return false;
    }

    /// <summary>Forgets what was noted, as when the scene or the canvas changes.</summary>
    public void ForgetNotes() => _notes.Clear();

    private void NextNotes()
    {
        _frame++;
        if (_notes.Count > 2 * _notedInFrame + 64)
        {
            foreach (var (entry, notes) in _notes)
            {
                if (notes.Frame < _frame - 1)
                    _notes.Remove(entry);
            }
        }
        _notedInFrame = 0;
    }

    private void Replay(Notes notes, Visual visual)
    {
        foreach (var (key, pixels, placing) in notes.Steps)
            _record!.Add(key, pixels, placing);
        // Where it lies is noted again, so that it is found moving once it moves.
        foreach (var (key, origin) in notes.Places)
            _record!.Moves(key, origin);
        foreach (var shown in notes.Shown)
            _shownNow.TryAdd((visual, notes.Context.Drawing), shown);
        foreach (var (raster, column, row) in notes.Tiles)
            rasters.Use(raster, column, row);
        foreach (var hidden in notes.Hides)
            _cover!.Add(_entry, hidden);
    }

    private readonly record struct Context(
        Drawing Drawing,
        Affine ToPixels,
        Colour Tint,
        SKBlendMode Blend,
        Rect Visible,
        bool Covers
    );

    /// <summary>What noting one drawing did to the frame.</summary>
    private sealed class Notes
    {
        public Context Context { get; private set; }

        /// <summary>How many times tiles had been freed when it was noted, after which a raster it used may be gone.</summary>
        public int Freed { get; private set; }

        public long Frame { get; set; }

        /// <summary>Whether it holds all that noting did, which it does not for what moves or lacks a tile.</summary>
        public bool IsWhole { get; set; }

        public List<(ulong Key, Rect Pixels, PaintRecord.Placing Placing)> Steps { get; } = [];
        public List<(ulong Key, Vec2 Origin)> Places { get; } = [];
        public List<float> Shown { get; } = [];
        public List<(Raster Raster, int Column, int Row)> Tiles { get; } = [];
        public List<Rect> Hides { get; } = [];

        public void Clear(Context context, int freed, long frame)
        {
            (Context, Freed, Frame, IsWhole) = (context, freed, frame, true);
            Steps.Clear();
            Places.Clear();
            Shown.Clear();
            Tiles.Clear();
            Hides.Clear();
        }
    }
}
