namespace Bodrik.Core.Frame.Rigging;

/// <summary>The name of an animation, and the animation itself once a rig has been asked for it.</summary>
public sealed class SerializedAnimation(string name)
{
    private bool _hasInitialized;

    public string Name => name;
    public Animation? Animation { get; private set; }

    /// <summary>Whether it names nothing, or something that the rig turned out not to have.</summary>
    public bool IsNull => _hasInitialized ? Animation is null : name.Length == 0;

    public static implicit operator SerializedAnimation(string name) => new(name);

    public static implicit operator Animation?(SerializedAnimation? reference) => reference?.Animation;

    public static void Initialize(RigData data, params IEnumerable<SerializedAnimation> references)
    {
        foreach (var reference in references)
            reference.Initialize(data);
    }

    public void Initialize(RigData data) => (Animation, _hasInitialized) = (data.FindAnimation(name), true);

    public override string ToString() => name;
}
