namespace Bodrik.Games.Food.Baker;

/// <summary>A cake to decorate. It cannot be lost: it ends won once the child taps the tick.</summary>
public sealed class Controller : Minigame
{
    private const float InstructionWait = 1;

    /// <summary>Untouched for so long, a child who has stopped is shown the way again.</summary>
    private const float ComeBack = 5;

    /// <summary>After she has done what the hand showed, the hand waits this long untouched before it shows what follows.</summary>
    private const float NextBeat = 1.5f;

    /// <summary>Seconds between the cheer and the end.</summary>
    public float EndDelay { get; init; } = 1;

    /// <summary>Hidden as the game ends.</summary>
    public required SceneObject Bodrik { get; init; }

    public required PaletteBoard Palette { get; init; }

    /// <summary>On the last panel: the cake is done.</summary>
    public required SceneObject DoneButton { get; init; }

    /// <summary>Raised a second after the start, as the instruction ends.</summary>
    public event Action? InstructionsDone;

    /// <summary>The cake is finished: a cheer, and the game is won.</summary>
    public void Finish()
    {
        Hints.End();
        Run(Celebrate());
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<BakerAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame() =>
        Run(
            Routines.Do(
                InstructionWait,
                () =>
                {
                    InstructionsDone?.Invoke();
                    Hints.Script(ShowTheWay());
                }
            )
        );

    protected override void OnEndMinigame() => Bodrik.Active = false;

    private IEnumerator<Wait> Celebrate()
    {
        ProgressEffects.Get.GameWin(particlesSize: 1);
        yield return Wait.Seconds(EndDelay);
        End(victory: true);
    }

    /// <summary>What she might do next, on the panel in view.</summary>
    private (int Panel, bool Chosen) Move => (Palette.Current, Palette.HasChosenHere);

    /// <summary>
    /// On a panel where nothing is chosen yet, the hand taps its choices one after another; once one is, it taps the arrow
    /// onwards, and on the last panel the tick. It goes at a touch, and comes back once she has stopped: soon when what
    /// she did leads on to something new, later when it does not.
    /// </summary>
    private IEnumerator<Wait> ShowTheWay()
    {
        yield return Wait.Until(() => Palette.Object.Parent!.LocalScale == Vec2.One);
        while (true)
        {
            var shown = Move;
            Hints.Tap(WhereTo(shown));
            yield return Waits.Press();
            Hints.Hide();
            yield return Wait.For(Stopped(shown));
        }
    }

    private IReadOnlyList<Vec2> WhereTo((int Panel, bool Chosen) move)
    {
        if (!move.Chosen)
            return [.. Palette.Choices.Select(choice => choice.Position)];
        var onwards = move.Panel < Palette.Panels.Count - 1 ? Palette.NextArrow : DoneButton;
        return [onwards.Position];
    }

    /// <summary>Until the screen has been left untouched long enough to show the way again.</summary>
    private IEnumerator<Wait> Stopped((int Panel, bool Chosen) shown)
    {
        var since = Clock.Time;
        while (Clock.Time - since < (Move == shown ? ComeBack : NextBeat))
        {
            if (Game.Pointer.IsHeld)
                since = Clock.Time;
            yield return Wait.NextFrame;
        }
    }
}
