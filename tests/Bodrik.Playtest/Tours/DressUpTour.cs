using Bodrik.Core.City.DressUp;

namespace Bodrik.Playtest.Tours;

/// <summary>Opens every drawer and tries on all that is in it, then goes back to the everyday clothes and the city.</summary>
[Plays("DressUp")]
public sealed class DressUpTour : Player
{
    public override void Play(Finger finger)
    {
        Wait(1);
        var bodrik = Find<DressUpSkinController>();
        foreach (var tab in FindAll<DressUpMenuButton>())
        {
            finger.Tap(tab.Button);
            Wait(0.8f);
            foreach (var part in FindAll<DressUpSubMenuButton>())
                finger.Tap(part.Button);
            WaitUntil(() => bodrik.CurrentSkin.SequenceEqual(tab.GetSkin().SkinParts), within: 1);
            Wait(0.5f);
        }

        finger.Tap(Find("everyday-clothes"));
        WaitUntil(() => bodrik.CurrentSkin.SequenceEqual(SkinsSettings.DefaultSkin), within: 1);
        finger.Tap(Find("back"));
        Run.WaitForScene(SceneNames.City);
    }
}
