/*
 * Checks how a picked sprite travels from a tapped picker to a setter, and how the setter shows
 * it. The picker sits on the broadcaster's object, listeners with the same channel number pass the
 * sprite on, and SpriteSetter changes the drawing. A visible setter fades the drawing in, while
 * one out of view has it whole when it appears.
 */
using Bodrik.Core.Kit.Customisation;

namespace Bodrik.Tests.Core.Kit;

public sealed class CustomisationTests
{
    [Fact]
    public void A_tapped_picker_reaches_the_listeners_of_its_channel_alone()
    {
        using var run = new Playthrough(_ => { });
        var art = run.Scene.Art("cast/professions");
        var cake = run.Scene.Place(art["baker"], at: (3, 0));
        var setter = cake.With(new SpriteSetter { SpriteRenderer = cake });
        // The listeners sit on an inactive object on purpose: a pick must reach them even so.
        var asleep = run.Scene.Add("Asleep", active: false);
        asleep.With(new CustomizationListener { Channel = 1 }).OnSpritePicked += setter.SetSprite;
        // A listener on another channel logs an error if the pick reaches it.
        asleep.With(new CustomizationListener { Channel = 2 }).OnSpritePicked += _ => Log.Error("Wrong channel.");
        var palette = run.Scene.Add("Palette").With(new CustomizationBroadcaster { Channel = 1 });
        var picker = palette.Object.Button(art["vet"], at: default).With(new SpritePicker { SpritePick = art["vet"] });
        run.Step();

        run.Finger.Tap(picker);

        // The drawing has changed right after the tap but is fully transparent, and then it fades
        // in to 1.
        Assert.Equal((art["vet"], 0), (cake.Drawing, cake.Alpha));
        run.WaitUntil(() => cake.Alpha == 1, within: 1.3f);
    }

    [Fact]
    public void A_setter_out_of_view_shows_its_new_drawing_whole_when_it_comes_into_view()
    {
        using var run = new Playthrough(_ => { });
        var art = run.Scene.Art("cast/professions");
        var hidden = run.Scene.Add("Hidden", active: false);
        var cake = hidden.Place(art["baker"]);
        var setter = cake.Object.With(new SpriteSetter { SpriteRenderer = cake });

        // Set while the parent is inactive. One frame after it is shown, the alpha must already be
        // 1, with no fade left to run.
        setter.SetSprite(art["vet"]);
        hidden.Active = true;
        run.Step();

        Assert.Equal((art["vet"], 1), (cake.Drawing, cake.Alpha));
    }
}
