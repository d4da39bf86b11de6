using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Worms;

/// <summary>Worms peek out of the oranges one at a time; ten taps on them fill the bar.</summary>
public sealed class WormsGame : Microgame
{
    private const float FlyDelay = 0.3f;
    private const float NextWormDelay = 1;

    private int _currentPoints;
    private float _wormShowTimer;
    private bool _waiting;
    private bool _tutorialDone;
    private int _lastSpot = -1;

    public override MicrogameKind Kind => MicrogameKind.WORMS;
    public Clip? HitAudio { get; init; }
    public Clip? FlyAudio { get; init; }
    public int RequiredPoints { get; init; } = 10;
    public float WormShowDuration { get; init; } = 5;
    public required IReadOnlyList<WormSpot> Spots { get; init; }
    public required ActionProgressBar ProgressBar { get; init; }

    protected override void Init()
    {
        _currentPoints = 0;
        foreach (var spot in Spots)
            spot.Clicked += Point;
        (_waiting, _wormShowTimer) = (true, 0);
        RandomSpot(0);
        AudioLibrary.Of<GardenAudioLibrary>().AppleBugs.PlayAsNarration(cutPrevious: true);
        ProgressBar.ResetBar();
    }

    protected override void OnExit()
    {
        foreach (var spot in Spots)
            spot.Clicked -= Point;
    }

    protected override void UpdateMinigame()
    {
        if (_waiting)
            return;
        _wormShowTimer += Clock.Delta;
        if (_wormShowTimer < WormShowDuration)
            return;
        ProgressEffects.Get.WrongOverlayFlash(playSFX: true);
        (_waiting, _wormShowTimer) = (true, 0);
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
        Spots[index].ActivateWorm();
        if (_tutorialDone)
            _waiting = false;
        else
            Hints.Tap(Spots[index].Object.Position);
    }

    private void Point()
    {
        ManagerSound.PlaySound(HitAudio, randomize: true);
        Run(Routines.Do(FlyDelay, () => ManagerSound.PlaySound(FlyAudio, randomize: true)));
        if (!_tutorialDone)
        {
            _tutorialDone = true;
            EndHints();
        }
        _currentPoints++;
        ProgressBar.SetAmount((float)_currentPoints / RequiredPoints);
        if (_currentPoints >= RequiredPoints)
        {
            Exit();
            return;
        }
        (_waiting, _wormShowTimer) = (true, 0);
        RandomSpot(NextWormDelay);
    }
}
