using Bodrik.Core.Kit.Customisation;
using Bodrik.Games.Food.Baker;

namespace Bodrik.Playtest.Food;

/// <summary>Decorates a cake: a choice on every panel, a second thought on one, and a look back before the tick.</summary>
[Plays("Baker")]
public sealed class BakerPlayer : GamePlayer
{
    /// <summary>Long enough to see what a choice did to the cake.</summary>
    private const float Admire = 1;

    protected override void PlayGame(Finger finger)
    {
        var palette = WaitFor<PhaseSelector>(selector => selector.Object.IsActive);
        Wait(Admire);
        var choice = 1;
        foreach (var panel in palette.PhaseList)
        {
            WaitUntil(() => panel.IsActive);
            var buttons = panel.FindAll<Picker>().Select(picker => picker.Object).Distinct().ToList();
            finger.Tap(buttons[choice++ % buttons.Count]);
            Wait(Admire);
            if (panel == palette.PhaseList[1])
            {
                finger.Tap(buttons[^1]);
                Wait(Admire);
            }
            if (panel != palette.PhaseList[^1])
                finger.Tap(palette.RightArrow);
        }

        finger.Tap(palette.LeftArrow);
        Wait(Admire);
        finger.Tap(palette.RightArrow);
        Wait(Admire);
        finger.Tap(Find("tick"));
    }
}
