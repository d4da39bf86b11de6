using Bodrik.Core.Kit.Finish.Rewards;

namespace Bodrik.Core.Kit.Finish;

// Acts that a won game may ask for, between the cheers and the buttons. Nothing of them is loaded before that.
public sealed partial class NewFinishScreen
{
    private readonly Queue<IEnumerator<Wait>> _interludes = [];
    private GiveBatteryScreen? _batteriesScreen;
    private bool _batteryTutorialMode;

    /// <summary>Lets the child choose a chest. A popup does so once.</summary>
    public void OfferBatteries()
    {
        if (_batteriesScreen is not null)
            return;
        _batteriesScreen = BatteryScreenParts.AddTo(Stage.SceneParent);
        _batteriesScreen.SetTutorialMode(_batteryTutorialMode);
        _interludes.Enqueue(Play(_batteriesScreen));
    }

    /// <summary>Has Bodrik, dressed as he is, take a selfie with one of the family.</summary>
    public void TakeSelfie(CharacterId relative = CharacterId.ZELKA) =>
        _interludes.Enqueue(Play(StickerScreenParts.AddTo(Stage.SceneParent, MainCharacter.GetRig.Skins, relative)));

    public void SetBatteryTutorialMode(bool enable)
    {
        _batteryTutorialMode = enable;
        _batteriesScreen?.SetTutorialMode(enable);
    }

    private static IEnumerator<Wait> Play(GiveBatteryScreen screen)
    {
        yield return Wait.For(screen.InAnimation());
        yield return Wait.Until(() => screen.RewardGiven);
        yield return Wait.For(screen.OutAnimation());
    }

    private static IEnumerator<Wait> Play(GiveStickerScreen screen)
    {
        yield return Wait.For(screen.InAnimation());
        yield return Wait.Seconds(WellDoneHold);
        yield return Wait.For(screen.OutAnimation());
    }
}
