using System.Diagnostics.CodeAnalysis;

namespace Bodrik.Engine.Scenes;

/// <summary>Something that can be destroyed: a scene, an object or a component.</summary>
public abstract class Living
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it now, with its hooks.</summary>
    internal abstract void Demolish();
}

/// <summary>The one way to ask whether something still lives.</summary>
public static class Liveness
{
    /// <summary>False for nothing, and from the end of the frame in which it was destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Living? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it lives, then nothing: <c>_hand.IfAlive()?.Hide()</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : Living => thing.IsAlive() ? thing : null;
}
