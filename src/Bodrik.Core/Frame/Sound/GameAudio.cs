namespace Bodrik.Core.Frame.Sound;

/// <summary>A clip and how to play it. Without a clip it is silent, whichever way it is played.</summary>
public sealed record GameAudio(Clip? Clip = null, bool Loop = false)
{
    public float Volume { get; init; } = 1;
    public bool RandomPitch { get; init; }

    /// <summary>The clip's length in seconds; for a line, that of the English one.</summary>
    public float Length => Clip?.Length ?? 0;

    public void Play() => ManagerSound.PlaySound(this);

    /// <summary>Plays on a source of its own, which the caller stops or destroys. There is none while the sound is off.</summary>
    public SoundSource? PlayAndGetSource() => ManagerSound.PlaySoundAndGetSource(this);

    /// <summary>Speaks in the child's language, after the running line or in its place.</summary>
    public void PlayAsNarration(bool cutPrevious) =>
        ManagerSound.PlayNarration(Clip, cutPreviousNarration: cutPrevious);

    /// <summary>
    /// Speaks in the child's language at once, after the running line or in its place, and gives a wait that lasts
    /// until it has been spoken: <c>yield return line.Speak();</c>
    /// </summary>
    public Wait Speak(bool cutPrevious = false) => ManagerSound.Speak(Clip, cutPrevious);

    public SoundSource PlayAsMusic() => ManagerSound.PlayMusic(Clip, crossfade: true, Volume);
}
