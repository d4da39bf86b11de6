namespace Bodrik.Games.Health.Vet;

/// <summary>What the hand shows, over and over until it is hidden.</summary>
public abstract record Gesture
{
    private const float SecondsPerLeg = 1;

    public abstract void Show(HandHints hints);

    /// <summary>A tap on a thing.</summary>
    public sealed record Tap(SceneObject On) : Gesture
    {
        public override void Show(HandHints hints) => hints.Tap(On.Position);
    }

    /// <summary>A piece taken from wherever it is to a place.</summary>
    public sealed record Drag(SceneObject Piece, SceneObject To) : Gesture
    {
        public override void Show(HandHints hints) => hints.Drag(Piece, To.Position);
    }

    /// <summary>
    /// A tool taken so that a part of it, as the tips of the tweezers, comes onto a place: the hand lifts where the finger
    /// must be for that part to be there, and not where the part itself goes.
    /// </summary>
    public sealed record Bring(SceneObject Tool, SceneObject Part, SceneObject To) : Gesture
    {
        public override void Show(HandHints hints) => hints.Drag(Tool, To.Position - (Part.Position - Tool.Position));
    }

    /// <summary>A tool taken to a place, held there a while and brought back, as for one that works while it is held.</summary>
    public sealed record Hold(SceneObject Tool, SceneObject Over) : Gesture
    {
        public override void Show(HandHints hints) => hints.Trace(Tool, [Over.Position], SecondsPerLeg, andBack: true);
    }

    /// <summary>A tool taken to a place and from side to side over it, for one that works only where it passes.</summary>
    /// <param name="Reach">How far to each side of the place it goes.</param>
    public sealed record Scrub(SceneObject Tool, SceneObject Over, float Reach) : Gesture
    {
        public override void Show(HandHints hints)
        {
            var (over, side) = (Over.Position, Vec2.Right * Reach);
            hints.Trace(Tool, [over + side, over - side, over + side, over - side], SecondsPerLeg);
        }
    }
}
