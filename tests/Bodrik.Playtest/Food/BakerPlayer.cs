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
        var palette = WaitFor<PaletteBoard>(board => board.Object.IsActive);
        Wait(Admire);
        var choice = 1;
        foreach (var panel in palette.Panels)
        {
            WaitUntil(() => panel.IsActive);
            var buttons = panel.FindAll<Picker>().Select(picker => picker.Object).Distinct().ToList();
            finger.Tap(buttons[choice++ % buttons.Count]);
            Wait(Admire);
            if (panel == palette.Panels[1])
            {
                finger.Tap(buttons[^1]);
                Wait(Admire);
            }
            if (panel != palette.Panels[^1])
                finger.Tap(palette.NextArrow);
        }

        finger.Tap(palette.BackArrow);
        Wait(Admire);
        finger.Tap(palette.NextArrow);
        Wait(Admire);
        finger.Tap(Find("tick"));
    }
}
