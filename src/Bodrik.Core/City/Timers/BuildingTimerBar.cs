using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Street;

namespace Bodrik.Core.City.Timers;

/// <summary>The stay of a townsperson in a building: first a count with a skip button, then a present.</summary>
public sealed class BuildingTimerBar : TimerWithBar
{
    public required AppDefaultButton GetRewardButton { get; init; }
    public required AppDefaultButton SkipTimeButton { get; init; }
    public required SceneObject ProgressBar { get; init; }
    public required ClientAnimatedSkin ClientSkin { get; init; }
    public bool DontShowSkip { get; init; }

    /// <summary>A granted skip ends the stay, instead of moving it to its middle.</summary>
    public bool SkipFullTimer { get; init; } = true;

    public BuildingView? RelatedBuilding { get; set; }
    public bool BlockTimerInteraction { get; set; }
    public SkinCombination RelatedSkinCombination { get; private set; }

    /// <summary>Raised with the stay's new start, or none if it is over.</summary>
    public event Action<DateTime?>? OnTimerSkipped;

    /// <summary>Raised with whether another townsperson takes the place.</summary>
    public event Action<bool>? OnCollectReward;

    public void SetSkinPreview(SkinCombination skin)
    {
        RelatedSkinCombination = skin;
        ClientSkin.SetCombination(skin);
        ClientSkin.SetSpecificAnimationPool(ClientAnimatedSkin.Idle, loop: true);
    }

    public void SetWaitingForReward() => OnTimeUp();

    public void OnGetRewardPress(bool isReplacement)
    {
        if (BlockTimerInteraction)
            return;
        OnCollectReward?.Invoke(isReplacement);
        // On the root, since the building may put this bar away.
        Main.Instance.Run(Routines.Do(0, ResetButtons));
    }

    public void OnSuccessfulSkipTime()
    {
        if (SkipFullTimer || CurrentTime * 2 >= TotalTime)
        {
            StartTime = null;
            OnTimeUp();
        }
        else
            StartTime = Clock.Now.AddSeconds(-TotalTime / 2.0);
        OnTimerSkipped?.Invoke(StartTime);
    }

    public void ResetButtons() => ShowFace(ended: false);

    public void ShowSkipButton(bool shown) => SkipTimeButton.Object.Active = shown;

    public void EnableButtonsByGameButtons(bool disabled)
    {
        GetRewardButton.SetStateByPopup(disabled);
        SkipTimeButton.SetStateByPopup(disabled);
    }

    protected override void Start()
    {
        GetRewardButton.OnClick += () => OnGetRewardPress(isReplacement: false);
        SkipTimeButton.OnClick += OnSkipTimePress;
        ClientSkin.SetMask();
        ShowFace(IsFinished);
    }

    protected override void OnTimeUp()
    {
        base.OnTimeUp();
        ShowFace(ended: true);
    }

    private void ShowFace(bool ended)
    {
        (ProgressBar.Active, GetRewardButton.Object.Active) = (!ended, ended);
        ShowSkipButton(!ended && !DontShowSkip);
    }

    private void OnSkipTimePress()
    {
        if (BlockTimerInteraction || RelatedBuilding is null)
            return;
        Main.Instance.PopupManager.ShowTimerSkipper(OnSuccessfulSkipTime, ignored: null, RelatedBuilding);
        AudioLibrary.Of<CityMenuAudioLibrary>().SkipTimerGameNarration.PlayAsNarration(cutPrevious: true);
    }
}
