using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Worms;

/// <summary>Worms peek out of the oranges one at a time; ten taps on them fill the bar.</summary>
public sealed class WormsGame : Microgame
{
    private const float FlyDelay = 0.3f;
    private const float NextWormDelay = 1;

    private int _caught;

    // How long the worm on show has been out; none while the next one is awaited, or while the hand shows it.
    private float? _shownFor;

    // Whether the next worm comes with the hand and waits for her: the first, and the one after each she let hide.
    private bool _lost;
    private int _lastSpot = -1;

    public override MicrogameKind Kind => MicrogameKind.Worms;
    public Clip? HitAudio { get; init; }
    public Clip? FlyAudio { get; init; }
    public int WormsToCatch { get; init; } = 10;

    /// <summary>How long a worm stays out before it hides and another comes.</summary>
    public float WormShowDuration { get; init; } = 5;
    public required IReadOnlyList<WormSpot> Spots { get; init; }
    public required ActionProgressBar ProgressBar { get; init; }

    protected override void Init()
    {
        _caught = 0;
        _lost = true;
        foreach (var spot in Spots)
            spot.Clicked += Catch;
        _shownFor = null;
        RandomSpot(0);
        AudioLibrary.Of<GardenAudioLibrary>().AppleBugs.PlayAsNarration(cutPrevious: true);
        ProgressBar.ResetBar();
    }

    protected override void OnExit()
    {
        foreach (var spot in Spots)
            spot.Clicked -= Catch;
    }

    protected override void UpdateMicrogame()
    {
        if (_shownFor is not { } shown)
            return;
        _shownFor = shown + Clock.Delta;
        if (_shownFor < WormShowDuration)
            return;
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
        _lost = true;
        _shownFor = null;
        RandomSpot(NextWormDelay);
    }

    private void RandomSpot(float delay)
    {
        foreach (var spot in Spots)
            spot.Init();
        Run(Routines.Do(delay, ShowWorm));
    }

    private void ShowWorm()
    {
        int index;
        do index = Dice.Below(Spots.Count);
        while (index == _lastSpot && Spots.Count > 1);
        _lastSpot = index;
        var worm = Spots[index];
        worm.ActivateWorm();
        if (_lost)
            Hints.Tap(worm.WormPosition);
        else
            _shownFor = 0;
    }

    private void Catch()
    {
        ManagerSound.PlaySound(HitAudio, randomize: true);
        Run(Routines.Do(FlyDelay, () => ManagerSound.PlaySound(FlyAudio, randomize: true)));
        _lost = false;
        Hints.Hide();
        _caught++;
        ProgressBar.SetAmount(CaughtShare);
        if (_caught >= WormsToCatch)
        {
            Exit();
            return;
        }
        _shownFor = null;
        RandomSpot(NextWormDelay);
    }

    private float CaughtShare => (float)_caught / WormsToCatch;
}
