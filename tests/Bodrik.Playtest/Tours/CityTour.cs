namespace Bodrik.Playtest.Tours;

/// <summary>Sends a townsperson by taxi, scrolls from one end of the street to the other, and opens the all-games popup.</summary>
[Plays(SceneNames.City)]
public sealed class CityTour : Player
{
    public override void Play(Finger finger)
    {
        Run.SendByTaxi(WaitFor<ClientView>(client => finger.CanReach(client)));

        var scroll = Find<StreetScroll>();
        while (scroll.LeftArrow.Active)
            Run.Scroll(towards: -1);
        while (scroll.RightArrow.Active)
            Run.Scroll(towards: 1);

        finger.Tap(Find("all-games"));
        Wait(2);
        finger.Tap(Find<BatteryRechargeController>().Object.Descendant("close")!);
        WaitUntil(() => FindAll<BatteryRechargeController>() is []);
    }
}
