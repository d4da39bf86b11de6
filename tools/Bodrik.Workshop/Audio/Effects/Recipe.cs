/*
 * Parses one effect and renders it by mixing its layers. The constructor splits the text at the
 * colon, reads the settings for the whole effect from the heading and builds a Layer from each
 * part between semicolons. Render has the layers add themselves to one mix in turn, puts the room
 * around it, and then loops or trims the result.
 */
namespace Bodrik.Workshop.Audio.Effects;

/// <summary>One effect: a heading, a colon, and layers that sound together.</summary>
public sealed record Recipe : ClipSource
{
    internal const int Rate = 44100;

    private readonly string _text;
    private readonly Layer[] _layers;
    private readonly float _loopSeconds;
    private readonly float _level;
    private readonly float _room;

    public Recipe(string name, string text, string origin)
        : base($"effects/{name}", origin)
    {
        // Runs of white space become one space, so that realigning a recipe leaves its fingerprint
        // alone.
        _text = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        if (_text.Split(':') is not [var heading, var body])
            throw new SoundFault("a recipe is a name, one colon and its layers");

        var words = new Words(heading);
        // Skips the effect's name, which the caller passes separately.
        words.Next();
        while (words.Any)
        {
            _ = words.Next() switch
            {
                "loop" => _loopSeconds = words.Positive(),
                "level" => _level = words.Number(),
                "room" => _room = words.Number(),
                var word => throw new SoundFault($"\"{word}\" means nothing before the colon"),
            };
        }
        _layers =
        [
            .. body.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(layer => new Layer(new Words(layer))),
        ];
    }

    public override float Loudness => Levels.Effects + _level;
    public override int Quality => 2;

    // A loop's number went up when it came to start at its quietest.
    protected override string Definition => $"{(_loopSeconds > 0 ? 2 : 1)} {_text}";

    public override Wave Render(string scratch)
    {
        // Seeded by the name, so that changing one number changes one thing.
        var seed = Path.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
        var mix = new List<float>();
        // Each layer draws from its own generator, so editing one leaves the noise of the others
        // alone. Moving a layer changes its index and with it its chance.
        foreach (var (index, layer) in _layers.Index())
            layer.AddTo(mix, _loopSeconds, new Random(seed ^ index), scratch);

        // The room comes first because it lengthens the mix, so that looping or trimming works on
        // the echoes too.
        var wave = new Wave(_room > 0 ? Room.Around([.. mix], _room) : [.. mix], Rate);
        return _loopSeconds > 0 ? wave.Looped(_loopSeconds).StartingAtItsQuietest() : wave.Trimmed(start: false);
    }
}
