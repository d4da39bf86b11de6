namespace Bodrik.Engine.Scenes;

/// <summary>The layer an object is on or, combined, a mask of the layers that a camera or query sees.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1 << 0,
    UI = 1 << 1,

    /// <summary>The first layer that a scene may name for itself; shift it left for more.</summary>
    FirstFree = 1 << 2,
    All = ~0,
}
