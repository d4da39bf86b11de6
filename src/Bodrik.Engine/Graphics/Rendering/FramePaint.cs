namespace Bodrik.Engine.Graphics;

/// <summary>What painting one frame took.</summary>
/// <param name="Tiles">Rasterised tiles drawn, each a textured rectangle.</param>
/// <param name="Pixels">Pixels those tiles covered, counted as often as they were drawn over.</param>
/// <param name="Repainted">Pixels of the window that were painted again; none when nothing had changed.</param>
/// <param name="Copied">Pixels copied from what rests, under the tiles.</param>
public readonly record struct FramePaint(int Tiles, long Pixels, long Repainted, long Copied);
