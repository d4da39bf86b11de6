namespace Bodrik.Engine.Scenes;

/// <summary>A scene on its way in. A routine can wait for it.</summary>
public sealed class SceneLoad : Activity
{
    /// <summary>The progress at which only activation is left.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool additive)
    {
        Name = name;
        Additive = additive;
    }

    public string Name { get; }

    /// <summary>While set, the load stays at <see cref="Ready"/> and the present scene plays on.</summary>
    public bool HoldActivation { get; set; }

    public float Progress { get; internal set; }
    public override bool IsDone => Progress >= 1;

    internal bool Additive { get; }
}
