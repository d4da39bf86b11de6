namespace Bodrik.Playtest;

/// <summary>Makes a <see cref="Player"/> the one that the tests and the workshop use for a scene.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class PlaysAttribute(string scene) : Attribute
{
    public string Scene => scene;
}
