/*
 * Checks a button whose look is an animation clip chosen by what the pointer does. A key one unit
 * wide is built with three clips, then hovered over, pressed, slid off and tapped.
 */
using Bodrik.Tests.Engine.Rigs;

namespace Bodrik.Tests.Core.Frame.Buttons;

public sealed class ButtonSpriteTests
{
    [Fact]
    public void Its_look_follows_the_pointer_and_only_a_release_on_it_clicks()
    {
        using var files = new ArtFiles();
        // The clip names have to be the ones that ButtonSprite plays for each state.
        var clips = files.Write("key.anim", "anim Normal 1\nanim Highlighted 1\nanim Pressed 1");
        using var run = new Playthrough(scene =>
        {
            var key = scene.Add("Key");
            key.With(new BoxCollider { Size = Vec2.One });
            key.With(new ButtonSprite { Anim = key.With(new ClipPlayer(clips) { First = "Normal" }) });
        });
        var (button, clicks) = (run.Find<ButtonSprite>(), 0);
        button.OnClick += () => clicks++;

        run.Game.Pointer.Feed.Move(PointerFeed.Mouse, run.Game.Display.WindowSize / 2);
        run.Step(2);
        Assert.Equal("Highlighted", button.Anim.Current!.Name);
        run.Finger.Press(button);
        Assert.Equal("Pressed", button.Anim.Current!.Name);
        // Two units take the pointer well past the key's edge, half a unit from its centre, so the
        // release that follows must not click.
        run.Finger.MoveBy((2, 0));
        Assert.Equal("Normal", button.Anim.Current!.Name);
        run.Finger.Release();
        Assert.Equal(0, clicks);

        run.Finger.Tap(button);
        Assert.Equal(("Normal", 1), (button.Anim.Current!.Name, clicks));
    }
}
