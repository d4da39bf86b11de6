/*
 * Reads the text of an animation file into an AnimationFile. Parse takes the text line by line,
 * cuts each line into words and hands them to Read, which picks a case by the words' shape. An
 * "anim" line opens a script, and the lines that add to a script go to the one opened last, so
 * order in the file matters. A "use" line runs a second parser over another file and merges its
 * result. Faults carry the number of the line being read, which Parse advances before it reads the
 * line.
 */
using System.Globalization;
using System.Numerics;

namespace Bodrik.Engine.Rigs;

/// <summary>Reads an animation file, turning its pixels and clockwise angles into world terms.</summary>
internal sealed class AnimationParser(string file, string[] users)
{
    /// <summary>
    /// Names are taken over in reading order and the later one wins, whether it comes from this
    /// file or from a used one.
    /// </summary>
    private readonly AnimationFile _parsed = new(file);
    /// <summary>
    /// The targets of "then" lines, kept with their line numbers until the whole file is read.
    /// </summary>
    private readonly List<(string Name, int LineNumber)> _mentioned = [];
    private AnimationFile.Script? _script;
    private int _lineNumber;

    /// <summary>
    /// Throws for a line that needs a script when no "anim" line has come yet.
    /// </summary>
    private AnimationFile.Script Script => _script ?? throw Fault("this line belongs under an \"anim\" line.");

    public AnimationFile Parse()
    {
        foreach (var line in ArtFolder.Read(file).Split('\n'))
        {
            _lineNumber++;
            var words = line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            // A word that starts with # ends the line, but a colour such as "0:#ff8000" survives
            // because its # stands inside the word.
            Read([.. words.TakeWhile(word => word[0] != '#')]);
        }
        // Checked only now, so that "then" may name an animation written further down or in a used
        // file. A used file has passed the same check by itself, so it cannot lean on names of the
        // file that uses it.
        foreach (var (name, lineNumber) in _mentioned.Where(each => !_parsed.Scripts.ContainsKey(each.Name)))
            throw new ArtException(file, lineNumber, $"there is no animation \"{name}\".");
        return _parsed;
    }

    private void Read(string[] words)
    {
        // The keyword cases come before the key lines, so a target called "event", "with" or
        // "repeat" cannot be keyed.
        switch (words)
        {
            case []:
                break;
            case ["use", var name]:
                Use(name + ArtFolder.AnimationsSuffix);
                break;
            case ["mix", var seconds]:
                _parsed.DefaultMix = Number(seconds);
                break;
            case ["mix", var from, var to, var seconds]:
                _parsed.Mixes[(from, to)] = Number(seconds);
                break;
            case ["anim", var name, var seconds]:
                // Only a second script from this same file is a fault; one that came from a used
                // file is replaced.
                if (_parsed.Scripts.GetValueOrDefault(name)?.File == file)
                    throw Fault($"the animation \"{name}\" is written twice.");
                _parsed.Scripts[name] = _script = new(name, Number(seconds), file);
                break;
            case ["with" or "repeat", .. var names]:
                // Whether these names exist is not checked here but when AnimationFile.Bind
                // gathers the lines, which is why the line number is stored with them.
                Script.Includes.AddRange(names.Select(name => (name, words[0] == "repeat", _lineNumber)));
                break;
            case ["loop"]:
                Script.Loops = true;
                break;
            case ["then", var name]:
                Script.Then = name;
                _mentioned.Add((name, _lineNumber));
                break;
            case ["tag", var tag]:
                Script.Tag = tag;
                break;
            case ["event", .. var keys]:
                Script.Events.AddRange(keys.Select(ReadEvent));
                break;
            case [var target, var word, _, ..] when Enum.TryParse<Channel>(word, ignoreCase: true, out var channel):
                Script.Lines.Add(ReadLine(target, channel, words[2..]));
                break;
            default:
                throw Fault($"cannot read \"{string.Join(' ', words)}\".");
        }
    }

    private void Use(string other)
    {
        // The users are the chain of files now being read, so a circle is caught when it closes:
        // if a uses b and b uses a, the fault arises in b. Two files may still use the same third
        // one.
        if (users.Contains(other))
            throw Fault($"\"{other}\" uses itself.");
        if (!ArtFolder.Has(other))
            throw Fault($"there is no file \"{other}\".");

        // Not through the cache of whole files, where two files that use each other would wait for ever.
        var used = new AnimationParser(other, [.. users, file]).Parse();
        // A used file without a default mix leaves the present one standing.
        _parsed.DefaultMix = used.DefaultMix ?? _parsed.DefaultMix;
        foreach (var (pair, seconds) in used.Mixes)
            _parsed.Mixes[pair] = seconds;
        foreach (var (name, script) in used.Scripts)
            _parsed.Scripts[name] = script;
    }

    private AnimationEvent ReadEvent(string word)
    {
        if (word.Split(':') is not [var time, var name])
            throw Fault($"\"{word}\" is not time:name.");
        // An event at exactly the script's duration is still accepted.
        return Number(time) <= Script.Duration
            ? new(Number(time), name)
            : throw Fault($"the event \"{name}\" comes after the end of \"{Script.Name}\".");
    }

    private KeyLine ReadLine(string target, Channel channel, string[] words)
    {
        var keys = Array.ConvertAll(words, word => ReadKey(channel, word));
        // KeyLine searches forward and stops at the first later key, so times must not fall. Equal
        // times are allowed and make a jump, since the search settles on the last of them.
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw Fault($"the key \"{words[i]}\" of \"{target}\" is earlier than the one before it.");
        }
        return new KeyLine(target, channel, keys, file, _lineNumber);
    }

    private Key ReadKey(Channel channel, string word)
    {
        // "0.5:10,20~back" gives the time 0.5, the value "10,20" and the ease Back, which shapes
        // the way to this key from the one before. Without a third part the ease stays Smooth.
        var parts = word.Split(':', '~');
        var ease = KeyEase.Smooth;
        if (parts.Length is not (2 or 3) || (parts.Length == 3 && !Enum.TryParse(parts[2], ignoreCase: true, out ease)))
            throw Fault($"\"{word}\" is not time:value, or time:value~ease with a known ease.");
        return channel == Channel.Show
            ? new Key(Number(parts[0]), default, parts[1] == Slot.Nothing ? null : parts[1], ease)
            : new Key(Number(parts[0]), ReadValue(channel, parts[1]), null, ease);
    }

    /// <summary>
    /// SVG-like input has y downward and clockwise angles, so y and turns change sign: "turn 0:90"
    /// is stored as -90. Scales keep their sign, and a single number serves for both axes.
    /// </summary>
    private Vector4 ReadValue(Channel channel, string text) =>
        (channel, text.Split(',')) switch
        {
            (Channel.Move, [var x, var y]) => new Vector4(Number(x), -Number(y), 0, 0) / Drawing.PixelsPerUnit,
            (Channel.Turn, [var angle]) => new(-Number(angle), 0, 0, 0),
            (Channel.Scale, [var both]) => new(Number(both), Number(both), 0, 0),
            (Channel.Scale, [var x, var y]) => new(Number(x), Number(y), 0, 0),
            (Channel.Colour, [['#', .. { Length: 6 or 8 } hex]]) when hex.All(char.IsAsciiHexDigit) => Rgba(hex),
            _ => throw Fault($"\"{text}\" is no value for {channel.ToString().ToLowerInvariant()}."),
        };

    private static Vector4 Rgba(string hex)
    {
        // Six digits are padded with ff to a full alpha: "ff8000" becomes "ff8000ff", or about (1,
        // 0.5, 0, 1).
        var bytes = Convert.FromHexString(hex.PadRight(8, 'f'));
        return new Vector4(bytes[0], bytes[1], bytes[2], bytes[3]) / byte.MaxValue;
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal sign whatever the machine's settings, and
    /// leaves the comma free to part x from y.
    /// </summary>
    private float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"\"{text}\" is not a number.");

    private ArtException Fault(string problem) => new(file, _lineNumber, problem);
}
