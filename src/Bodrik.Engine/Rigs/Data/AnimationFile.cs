namespace Bodrik.Engine.Rigs;

/// <summary>A parsed animation file with all it uses. Its lines still name their targets, so any skeleton can take them.</summary>
internal sealed class AnimationFile(string file)
{
    public string File => file;
    public OrderedDictionary<string, Script> Scripts { get; } = [];
    public Dictionary<(string From, string To), float> Mixes { get; } = [];
    public float? DefaultMix { get; set; }

    public static AnimationFile Load(string name) =>
        ArtCache<AnimationFile>.Get(
            name + ArtFolder.AnimationsSuffix,
            file => new AnimationParser(file, users: []).Parse()
        );

    public float MixBetween(string from, string to) =>
        Mixes.TryGetValue((from, to), out var mix) ? mix : DefaultMix ?? 0;

    /// <summary>Makes an animation of every script, without the lines for which <paramref name="bind"/> has no target.</summary>
    public OrderedDictionary<string, Animation> Bind(Func<KeyLine, BoundLine?> bind)
    {
        var animations = new OrderedDictionary<string, Animation>();
        foreach (var script in Scripts.Values)
        {
            var lines = new OrderedDictionary<(string, Channel), KeyLine>();
            Gather(script, lines, [], period: 0);
            var bound = lines.Values.Select(bind).OfType<BoundLine>();
            animations.Add(
                script.Name,
                new(script.Name, script.Duration, [.. bound], [.. script.Events.OrderBy(each => each.Time)])
            );
        }
        return animations;
    }

    // Included animations are looked up last, so a file that replaces "blink" changes it in all it uses as well.
    private void Gather(
        Script script,
        OrderedDictionary<(string, Channel), KeyLine> lines,
        Script[] includers,
        float period
    )
    {
        foreach (var (name, repeats, lineNumber) in script.Includes)
        {
            if (!Scripts.TryGetValue(name, out var included))
                throw new ArtException(script.File, lineNumber, $"there is no animation \"{name}\".");
            if (includers.Contains(included))
                throw new ArtException(script.File, lineNumber, $"\"{name}\" includes itself.");
            Gather(included, lines, [.. includers, script], repeats ? included.Duration : period);
        }
        foreach (var line in script.Lines)
            lines[(line.Target, line.Channel)] = line with { Period = period };
    }

    internal sealed class Script(string name, float duration, string file)
    {
        public string Name => name;
        public float Duration => duration;
        public string File => file;
        public bool Loops { get; set; }
        public string? Then { get; set; }
        public string Tag { get; set; } = "";
        public List<KeyLine> Lines { get; } = [];
        public List<(string Name, bool Repeats, int LineNumber)> Includes { get; } = [];
        public List<AnimationEvent> Events { get; } = [];
    }
}
