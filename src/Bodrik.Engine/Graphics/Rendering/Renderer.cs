using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>Paints a game's present frame on a canvas of its window's size, on a graphics device or without one.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly SKColor Bars = new(0x24, 0x1a, 0x30);
    private static readonly SKSamplingOptions Blocky = new(SKFilterMode.Nearest);

    // A device that paints in threads of its own, as software OpenGL does, starts on a frame only when told, and then
    // paints while the rest is drawn; each time costs a little.
    private const int TilesASubmission = 48;

    // Software OpenGL paints an upright rectangle by a quicker way only in those squares of the screen where nothing turned
    // lies among what it was given at once. So what is drawn upright and what is drawn turned are submitted apart, once
    // there is so much of one that this pays for the pause it makes in the device's threads.
    private const float LeastPixelsApart = 256 * 256;

    // Where what is painted over the still layer hides it, the copy is left out, in pieces of about this many pixels.
    private const float PixelsAPiece = 128 * 128;

    private readonly GRContext? _device;
    private readonly RasterCache _rasters;
    private readonly Painter _painter;
    private readonly MaskPainter _masks;
    private readonly List<DrawList> _lists = [];
    private readonly PaintRecord _record = new();
    private readonly List<Rect> _changed = [];
    private readonly StillLayer _still;
    private readonly Cover _cover = new();
    private readonly List<Rect> _pieces = [];
    private readonly List<ulong?> _entryKeys = [];
    private readonly List<Rect> _bounds = [];
    private Scene? _newestScene;
    private SKSurface? _blocks;
    private Vec2 _viewSize;
    private int _submittedAt;
    private long _copied;
    private long _pixelsSubmittedAt;
    private bool _turned;

    public Renderer(GRContext? device)
    {
        _device = device;
        _rasters = new(device);
        _painter = new(_rasters) { Drawing = Drawing };
        _masks = new(_painter);
        _still = new(device);
    }

    /// <summary>The memory that rasterised art takes.</summary>
    public long RasterBytes => _rasters.Bytes;

    /// <summary>The parts of the canvas that the last frame painted, in pixels from the top left.</summary>
    public IReadOnlyList<Rect> Changed => _changed;

    /// <summary>What the last frame painted.</summary>
    public FramePaint Painted { get; private set; }

    /// <summary>How many of the last frame's entries noting worked out anew, not taking them from the frame before.</summary>
    public int Worked { get; private set; }

    /// <summary>
    /// Whether a drawing that has moved by less than half a pixel since it was painted is left as it is until it has moved
    /// further or stops, so that a slow drift costs a frame now and then instead of every one.
    /// </summary>
    public bool DefersDrift { get; init; }

    /// <summary>
    /// Has the device start painting what it has been given, if it waits to be told. A frame does so every so many tiles,
    /// so that the device paints while the rest of the frame is being drawn, and between what is drawn upright and what
    /// is drawn turned.
    /// </summary>
    public Action? Submit { get; init; }

    /// <summary>Paints what differs from the last frame that was painted on this canvas, or all of it.</summary>
    /// <returns>Whether anything was painted.</returns>
    public bool Draw(Game game, SKCanvas canvas, bool whole)
    {
        game.MakeCurrent();
        var view = game.Display.View;
        if (!view.HasArea)
            return false;

        var sceneChanged = _newestScene != game.Scenes.All[^1];
        var resized = _viewSize != view.Size;
        var sceneGone = !_newestScene.IsAlive();
        (_newestScene, _viewSize) = (game.Scenes.All[^1], view.Size);
        if (sceneChanged)
            Visual.ReadAhead(game.Scenes.FindAll<Visual>());
        if (resized)
        {
            _rasters.UsualDensity = view.Height / (2 * Camera.UsualSize);
            _blocks?.Dispose();
            _blocks = null;
        }

        using var poses = game.Physics.ShowBetweenSteps();
        var cameras = Camera.AllIn(game);
        var hindmost = ListWhatShows(cameras);
        var back = _lists[hindmost].Entries;
        var entries = 0;
        for (var i = hindmost; i < cameras.Count; i++)
            entries += _lists[i].Entries.Length;
        CollectionsMarshal.SetCount(_entryKeys, back.Length);
        CollectionsMarshal.SetCount(_bounds, entries);
        CollectionsMarshal.AsSpan(_entryKeys).Clear();
        // What was not recorded alone, such as what is painted in blocks, may be anywhere.
        CollectionsMarshal.AsSpan(_bounds).Fill(view);
        _cover.Clear();
        Worked = 0;
        if (sceneChanged || sceneGone || resized)
            _painter.ForgetNotes();
        _painter.NextFrame();
        DrawCameras(cameras, hindmost, canvas: null, view, view, Layering.All);
        // Noting asked for every tile in view, so those missing are painted before any pixel of the frame is.
        if (_rasters.HasMissing)
            _rasters.PaintMissing();
        if (whole || sceneChanged || sceneGone || resized)
            _record.Forget();
        if (sceneChanged || sceneGone)
            _still.Forget();
        var canvasArea = ((SKRect)canvas.DeviceClipBounds).ToRect();
        _record.Compare(canvasArea, _changed, DefersDrift);
        _still.Settle(
            back,
            CollectionsMarshal.AsSpan(_entryKeys),
            CollectionsMarshal.AsSpan(_bounds)[..back.Length],
            game.Clock.Frame,
            painted: CollectionsMarshal.AsSpan(_changed),
            under: new PaintRecord.Key(PaintRecord.StepKind.Background)
                .With(view)
                .With(cameras[hindmost].Background)
                .Value
        );
        // What the still layer holds is painted under everything else, so it hides nothing.
        _cover.Remove(_still.Held);
        Painted = default;
        if (_changed.Count == 0)
            return false;

        // What noting could not ask for, such as what is painted in blocks, is found missing while painting, and the
        // part is painted again once it is there.
        (_painter.TilesDrawn, _painter.PixelsDrawn, _submittedAt, _copied, _pixelsSubmittedAt) = (0, 0, 0, 0, 0);
        if (_still.IsStale)
        {
            // What joined or left it is painted again where it lies, unless that is all over.
            var parts = _still.StaleParts;
            var still = _still.Begin(canvas);
            if (parts is null)
                PaintTwice(still, canvasArea, Layering.Still);
            else
            {
                foreach (var part in parts)
                    PaintTwice(still, part.Within(canvasArea), Layering.Still);
            }
        }
        PaintTwice(canvas, null, _still.Count > 0 ? Layering.OverStill : Layering.All);
        _rasters.EndFrame(freeUnused: sceneGone || resized);
        var repainted = 0L;
        foreach (var part in _changed)
            repainted += (long)(part.Width * part.Height);
        Painted = new(_painter.TilesDrawn, _painter.PixelsDrawn, repainted, _copied);
        return true;

        // What is painted before a missing tile is found is painted again, and counted twice, as it costs twice.
        void PaintTwice(SKCanvas onto, Rect? all, Layering layering)
        {
            Paint(onto, all, layering);
            if (!_rasters.HasMissing)
                return;
            _rasters.PaintMissing();
            Paint(onto, all, layering);
        }

        void Paint(SKCanvas onto, Rect? all, Layering layering)
        {
            if (all is { } area)
                DrawCameras(cameras, hindmost, onto, view, area, layering);
            else
            {
                foreach (var part in _changed)
                    DrawCameras(cameras, hindmost, onto, view, part, layering);
            }
        }
    }

    public void Dispose()
    {
        _blocks?.Dispose();
        _still.Dispose();
        _masks.Dispose();
        _painter.Dispose();
        _rasters.Dispose();
    }

    /// <summary>From the world to a rectangle of pixels whose y runs down.</summary>
    private static Affine? Projection(Camera camera, Rect pixels) =>
        Affine.Of(new(pixels.Min.X, pixels.Max.Y), 0, new(pixels.Width, -pixels.Height))
        * camera.FromViewport.Inverse();

    /// <summary>Paints a part of the canvas, or with no canvas notes what would be painted.</summary>
    private void DrawCameras(
        IReadOnlyList<Camera> cameras,
        int hindmost,
        SKCanvas? canvas,
        Rect view,
        Rect part,
        Layering layering
    )
    {
        using var _ = new Painter.Scope(canvas);
        if (canvas is null)
            _record.Add(new PaintRecord.Key(PaintRecord.StepKind.Clear).With(view), view);
        else
        {
            canvas.Save();
            canvas.ClipRect(part.ToSkia());
            if (layering == Layering.OverStill)
                CopyStill(canvas, part);
            else
                canvas.Clear(Bars);
            canvas.ClipRect(view.ToSkia());
        }

        for (int i = hindmost, sequence = 0; i < cameras.Count; sequence += _lists[i++].Entries.Length)
        {
            var (first, end) = (0, _lists[i].Entries.Length);
            var held =
                i != hindmost ? Holding.Any
                : layering == Layering.Still ? Holding.Held
                : layering == Layering.OverStill ? Holding.NotHeld
                : Holding.Any;

            if (cameras[i].Background is { A: > 0 } background && held != Holding.NotHeld)
            {
                if (canvas is null)
                    _record.Add(new PaintRecord.Key(PaintRecord.StepKind.Background).With(background), view);
                else
                    canvas.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);
            }
            while (first < end)
            {
                var rest = _lists[i].Entries[first..end];
                var pixelation = rest[0].Setting.Pixelation;
                var count = 1;
                while (count < rest.Length && rest[count].Setting.Pixelation == pixelation)
                    count++;
                if (pixelation is not null && held == Holding.Held)
                {
                    first += count;
                    continue;
                }

                if (pixelation is not null && canvas is not null)
                    DrawBlocks(rest[..count], _lists[i], canvas, view, pixelation.BlockCount);
                else
                {
                    if (pixelation is not null)
                    {
                        // Blocks are laid over the whole view, so a change anywhere under them shows all over.
                        _record.IsWhole = true;
                        _record.Add(new PaintRecord.Key(PaintRecord.StepKind.Blocks).With(pixelation.BlockCount), view);
                    }
                    var plain = pixelation is null;
                    DrawEntries(
                        rest[..count],
                        sequence + first,
                        _lists[i],
                        canvas,
                        view,
                        plain ? view.Within(part) : view,
                        plain,
                        // What is painted into the still layer stays while what hides it moves.
                        plain && layering != Layering.Still
                            ? _cover
                            : null,
                        held
                    );
                }
                first += count;
            }
            if (layering == Layering.Still)
                return;
        }
    }

    /// <summary>Copies the still layer onto a part of the canvas, except where what is painted over it hides it.</summary>
    private void CopyStill(SKCanvas canvas, Rect part)
    {
        // A copy is one plain draw a piece, so a large part is worth cutting much finer than a tile is.
        var mostPieces = Math.Max(Cover.MostPieces, (int)(part.Width * part.Height / PixelsAPiece));
        Drawing(turned: false);
        if (!_cover.Uncover(part, after: -1, _pieces, mostPieces))
        {
            _copied += (long)(part.Width * part.Height);
            _still.Copy(canvas);
            return;
        }
        foreach (var piece in _pieces)
        {
            _copied += (long)(piece.Width * piece.Height);
            canvas.Save();
            canvas.ClipRect(piece.ToSkia());
            _still.Copy(canvas);
            canvas.Restore();
        }
    }

    /// <summary>Fills the cameras' lists from the front, and gives the hindmost camera that can be seen.</summary>
    private int ListWhatShows(IReadOnlyList<Camera> cameras)
    {
        while (_lists.Count < cameras.Count)
            _lists.Add(new());
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            _lists[i].Fill(cameras[i]);
            if (_lists[i].IsSolid)
                return i;
        }
        return 0;
    }

    /// <param name="sequence">Where the entries begin among all the frame's.</param>
    /// <param name="inFrame">
    /// Whether they are painted on the frame as it is, not in blocks, so that where each paints is noted while recording,
    /// and those that paint nowhere in the part are passed over while painting.
    /// </param>
    /// <param name="cover">Where the frame's opaque pixels are noted while recording, and left out under while painting.</param>
    private void DrawEntries(
        ReadOnlySpan<DrawList.Entry> entries,
        int sequence,
        DrawList list,
        SKCanvas? canvas,
        Rect pixels,
        Rect visible,
        bool inFrame,
        Cover? cover,
        Holding holding
    )
    {
        if (Projection(list.Camera, pixels) is not { } projection)
            return;
        if (canvas is null)
            _painter.Record(_record, projection, visible, cover);
        else
            _painter.Aim(canvas, projection, visible, cover);
        for (var i = 0; i < entries.Length; )
        {
            var start = _record.Count;
            var alone = entries[i].Visual.Masking == Masking.None;
            // What is painted through masks is held or not as a run, as its first entry is, and lies where it notes.
            if (
                holding != Holding.Any && _still.Holds(sequence + i) != (holding == Holding.Held)
                || canvas is not null && inFrame && !_bounds[sequence + i].Overlaps(visible)
            )
            {
                i += alone ? 1 : MaskPainter.RunLength(entries[i..], list.Masks);
                continue;
            }
            // What is painted through masks is placed exactly as it lies, so that it stays in line with its masks.
            _painter.Begin(sequence + i, mayCover: alone, owner: alone ? entries[i].Item : null);
            var count = alone ? 1 : _masks.PaintRun(entries[i..], list.Masks);
            var asBefore = false;
            if (alone && canvas is null && inFrame)
                asBefore = entries[i].Note(_painter);
            else if (alone)
                entries[i].Paint(_painter);
            if (canvas is null && !asBefore)
                Worked += count;
            if (canvas is not null && _painter.TilesDrawn - _submittedAt >= TilesASubmission)
                SubmitDrawn();
            if (canvas is null && inFrame)
            {
                // A run that is painted through masks rests or moves as one, so its first entry stands for all of it.
                _bounds[sequence + i] = _record.BoundsOf(start, _record.Count);
                for (var j = i + 1; j < i + count; j++)
                    _bounds[sequence + j] = default;
                // The still layer holds only what the hindmost camera shows.
                for (var j = i; j < i + count && sequence + j < _entryKeys.Count; j++)
                    _entryKeys[sequence + j] = j == i ? _record.KeyOf(start, _record.Count) : null;
            }
            i += count;
        }
    }

    /// <summary>Notes whether what is drawn next is turned, and submits what came before where that changes.</summary>
    private void Drawing(bool turned)
    {
        if (turned != _turned && _painter.PixelsDrawn + _copied - _pixelsSubmittedAt >= LeastPixelsApart)
            SubmitDrawn();
        _turned = turned;
    }

    private void SubmitDrawn()
    {
        (_submittedAt, _pixelsSubmittedAt) = (_painter.TilesDrawn, _painter.PixelsDrawn + _copied);
        if (Submit is null)
            return;
        _device?.Flush();
        Submit();
    }

    /// <summary>Paints with one pixel to a block, and enlarges that.</summary>
    private void DrawBlocks(
        ReadOnlySpan<DrawList.Entry> entries,
        DrawList list,
        SKCanvas canvas,
        Rect view,
        float across
    )
    {
        var info = new SKImageInfo((int)view.Width + 1, (int)view.Height + 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        _blocks ??= _device is null ? SKSurface.Create(info) : SKSurface.Create(_device, budgeted: true, info);
        var block = MathF.Max(view.Width / MathF.Max(across, 1), 1);
        _blocks.Canvas.Clear();
        var blocks = new Rect(Vec2.Zero, view.Size / block);
        DrawEntries(entries, 0, list, _blocks.Canvas, blocks, blocks, inFrame: false, cover: null, Holding.Any);

        canvas.SetMatrix(Affine.Of(view.Min, 0, Vec2.All(block)).ToSkia());
        canvas.DrawSurface(_blocks, 0, 0, Blocky);
    }

    /// <summary>Which of the hindmost camera's entries are painted, by whether the still layer holds them.</summary>
    private enum Holding
    {
        Any,
        Held,
        NotHeld,
    }

    private enum Layering
    {
        /// <summary>Everything, on a cleared canvas.</summary>
        All,

        /// <summary>Only what the still layer holds.</summary>
        Still,

        /// <summary>The rest, over a copy of the still layer.</summary>
        OverStill,
    }
}
