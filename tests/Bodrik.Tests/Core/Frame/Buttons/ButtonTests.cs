/*
 * Presses one button and compares how often it reported a click, a hold and a release, along with
 * the scale of its visual. xUnit makes a new instance for each test, so the counters start from
 * zero.
 */
namespace Bodrik.Tests.Core.Frame.Buttons;

public sealed class ButtonTests : FrameBench
{
    private readonly AppDefaultButton _button;
    private int _clicks;
    private int _holds;
    private int _releases;

    public ButtonTests()
    {
        _button = Run.Scene.Button("play", onClick: () => _clicks++);
        _button.OnHoldDown += () => _holds++;
        _button.OnHoldUp += () => _releases++;
        Run.Step();
    }

    [Fact]
    public void A_tap_squashes_sparkles_sounds_and_springs_back()
    {
        Finger.Press(_button);
        Assert.Equal(new Vec2(0.8f, 0.7f), _button.Visual.LocalScale);
        Finger.Release();
        Assert.True(_button.Object.Find<Particles>()!.Count > 0);
        Assert.Equal(["common_button"], Run.Sounds);

        Run.Wait(0.8f);
        Assert.Equal((1, 1, 1, Vec2.One), (_clicks, _holds, _releases, _button.Visual.LocalScale));
    }

    [Fact]
    public void Sliding_off_and_being_switched_off_give_no_click()
    {
        Finger.Swipe(_button, by: (3, 0));
        _button.IsEnabled = false;
        Finger.Tap(_button);
        Run.Wait(0.8f);
        // The numbers are clicks, holds and releases. The swipe makes the only hold, yet two
        // releases are reported, so a release may come without a hold of its own.
        Assert.Equal((0, 1, 2, Vec2.One), (_clicks, _holds, _releases, _button.Visual.LocalScale));
    }

    [Fact]
    public void A_press_it_refused_is_no_click_though_it_answers_by_the_release()
    {
        // Whether a press counts is settled when it begins; enabling the button before the release
        // does not revive it.
        _button.IsEnabled = false;
        Finger.Press(_button);
        _button.IsEnabled = true;
        Finger.Release();
        Run.Wait(0.8f);
        Assert.Equal((0, 0, Vec2.One), (_clicks, _holds, _button.Visual.LocalScale));
    }

    [Fact]
    public void A_release_under_a_popup_ends_the_hold_without_a_click()
    {
        _button.LoopEventUntilRelease = true;
        Finger.Press(_button);
        Open("Finish");
        Finger.Release();
        // The looped hold has fired many times by now. The count must not grow in the next 0.8
        // seconds, which shows that the release under the popup stopped the loop.
        var held = _holds;
        Run.Wait(0.8f);

        Assert.True(held > 50);
        Assert.Equal((0, held, 1, Vec2.One), (_clicks, _holds, _releases, _button.Visual.LocalScale));
    }
}
