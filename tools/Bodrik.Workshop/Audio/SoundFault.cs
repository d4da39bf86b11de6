namespace Bodrik.Workshop.Audio;

/// <summary>Something wrong with a source or its clip, told in words its author can act on.</summary>
public sealed class SoundFault(string message) : Exception(message);
