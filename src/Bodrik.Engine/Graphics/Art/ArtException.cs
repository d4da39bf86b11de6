namespace Bodrik.Engine.Graphics;

/// <summary>A fault in an art, rig or animation file, told by file and line.</summary>
public sealed class ArtException(string file, int line, string problem, Exception? cause = null)
    : Exception(line > 0 ? $"{file}({line}): {problem}" : $"{file}: {problem}", cause);
