namespace Bodrik.Core.Frame.Sound;

/// <summary>
/// The named sounds of one area of the game, which keeps its library beside it and finds it by its type:
/// <c>AudioLibrary.Of&lt;WorkshopAudioLibrary&gt;().Scissors.Play()</c>.
/// </summary>
public abstract class AudioLibrary
{
    protected static GameAudio Silence { get; } = new();

    /// <summary>The run's library of a type, made as it is first asked for.</summary>
    public static T Of<T>()
        where T : AudioLibrary, new() => Game.Current.State<T>();

    protected static GameAudio Music(string name) => new(Clip.Music(name), Loop: true);

    protected static GameAudio Line(string name) => new(Clip.Line(name));

    protected static GameAudio Effect(string name) => new(Clip.Effect(name));

    /// <summary>An effect heard so often that it should never sound quite the same twice.</summary>
    protected static GameAudio Varied(string name) => Effect(name) with { RandomPitch = true };

    protected static GameAudio Looped(string name) => Effect(name) with { Loop = true };

    /// <summary>The clips named by a stem and the numbers from 1, such as "common_cheer_1".</summary>
    protected static GameAudio[] Numbered(Func<string, GameAudio> kind, string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => kind($"{stem}_{number}"))];

    protected GameAudio Entry<TKey>(Dictionary<TKey, GameAudio> entries, TKey key)
        where TKey : struct, Enum => entries.GetValueOrDefault(key) ?? Missing(key.ToString());

    protected GameAudio Entry(ReadOnlySpan<GameAudio> entries, int index) =>
        index >= 0 && index < entries.Length ? entries[index] : Missing($"index {index}");

    private GameAudio Missing(string? key)
    {
        Log.Error($"{GetType().Name} has no clip for {key}.");
        return Silence;
    }
}
