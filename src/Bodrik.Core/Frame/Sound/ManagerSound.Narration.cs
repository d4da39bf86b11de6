namespace Bodrik.Core.Frame.Sound;

public sealed partial class ManagerSound
{
    private readonly HashSet<string> _alreadyPlayedNarrations = [];
    private readonly Queue<Clip?> _narrationQueue = [];
    private SoundSource _narrationSource = null!;

    /// <summary>Whether a line is being spoken or is about to be.</summary>
    public static bool IsNarrating => Get._narrationSource.IsPlaying || (Get._narrationQueue.Count > 0 && !MusicMuted);

    /// <summary>Speaks a line after those already asked for, or in their place.</summary>
    /// <param name="clip">The line, in any language.</param>
    /// <param name="translate">Speak the child's language. An untranslated clip never waits its turn.</param>
    /// <param name="playOnlyOnce">Do nothing if the line was asked for in this way earlier in the run.</param>
    /// <param name="blockSpamVoice">Do nothing if this very clip is being spoken.</param>
    /// <param name="cutPreviousNarration">Drop the running line and the queue.</param>
    public static void PlayNarration(
        Clip? clip,
        bool translate = true,
        bool playOnlyOnce = false,
        bool blockSpamVoice = false,
        bool cutPreviousNarration = false
    )
    {
        if (clip is null || MusicMuted)
            return;
        var source = Get._narrationSource;
        if (blockSpamVoice && source.Clip == clip && source.IsPlaying)
            return;
        if (playOnlyOnce && !Get._alreadyPlayedNarrations.Add(clip.Name))
            return;

        if (translate)
        {
            clip = Clip.Line(clip.Name, Get.Language());
            if (source.IsPlaying && !cutPreviousNarration)
            {
                AddToNarrationQueue(clip.Exists ? clip : null);
                return;
            }
            if (source.IsPlaying)
                ClearNarrationQueue();
            if (!clip.Exists)
            {
                Log.Warning("Narration not found!");
                return;
            }
        }
        source.Clip = clip;
        source.Play();
    }

    /// <summary>
    /// Speaks a line as <see cref="PlayNarration"/> does, at once, and gives a wait that lasts until the line has been
    /// spoken: <c>yield return ManagerSound.Speak(line);</c> With the sound off it lasts as long as the line, so that the
    /// play keeps its pace.
    /// </summary>
    public static Wait Speak(Clip? line, bool cutPrevious = false)
    {
        if (line is null)
            return Wait.NextFrame;
        if (MusicMuted)
            return Wait.Seconds(line.Length);
        PlayNarration(line, cutPreviousNarration: cutPrevious);
        return Wait.Until(() => !IsSpeaking(line));
    }

    /// <summary>Whether the line, in any language, is being spoken or waits its turn.</summary>
    private static bool IsSpeaking(Clip line)
    {
        if (Instance is not { } sound)
            return false;
        var source = sound._narrationSource;
        return (source.IsPlaying && source.Clip?.Name == line.Name)
            || (!MusicMuted && sound._narrationQueue.Any(queued => queued?.Name == line.Name));
    }

    public static void AddToNarrationQueue(Clip? clip) => Get._narrationQueue.Enqueue(clip);

    /// <summary>Stops the running line; the queued ones follow.</summary>
    public static void StopNarration() => Instance?._narrationSource.Stop();

    public static void ClearNarrationQueue() => Instance?._narrationQueue.Clear();

    private IEnumerator<Wait> SpeakQueuedLines()
    {
        while (true)
        {
            if (!_narrationSource.IsPlaying && !MusicMuted && _narrationQueue.TryDequeue(out var line))
                PlayNarration(line);
            yield return Wait.NextFrame;
        }
    }
}
