using Bodrik.Core.Kit.Customisation;
using Bodrik.Games.Food.Baker;

namespace Bodrik.Tests.Games.Food;

public sealed class BakerTests : IDisposable
{
    private readonly Playthrough _run = new("Baker");

    private PhaseSelector Palette
    {
        get
        {
            var palette = _run.WaitFor<PhaseSelector>(selector => selector.Object.IsActive);
            _run.WaitUntil(() => palette.Object.Parent!.LocalScale.X == 1);
            return palette;
        }
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_palette_comes_with_its_first_panel_and_only_the_arrow_onwards()
    {
        var palette = Palette;
        Assert.True(palette.PhaseList[0].IsActive);
        Assert.All(palette.PhaseList.Skip(1), panel => Assert.False(panel.Active));
        Assert.Equal((false, true), (palette.LeftArrow.Active, palette.RightArrow.Active));

        _run.Finger.Tap(palette.RightArrow);
        Assert.Equal((1, true), (palette.CurrentPhase, palette.LeftArrow.Active));
        Assert.True(palette.LeftArrow.LocalScale.X < 1, "The back arrow grows in.");
    }

    [Fact]
    public void The_arrows_stop_at_either_end()
    {
        var palette = Palette;
        palette.OnBackPress();
        Assert.Equal((0, false), (palette.CurrentPhase, palette.LeftArrow.Active));

        for (var press = 0; press < palette.PhaseList.Count + 1; press++)
            palette.OnForwardPress();
        var last = palette.PhaseList.Count - 1;
        Assert.Equal(
            (last, false, true),
            (palette.CurrentPhase, palette.RightArrow.Active, palette.PhaseList[last].Active)
        );
        Assert.Single(palette.PhaseList, panel => panel.Active);
    }

    [Fact]
    public void Each_panel_changes_its_own_layer_of_the_cake()
    {
        var palette = Palette;
        var icing = _run.Find("Icing").Get<Sprite>()!;
        var topper = _run.Find("Topper").Get<Sprite>()!;
        Assert.Null(icing.Drawing);

        _run.Finger.Tap(palette.RightArrow);
        var pink = palette.PhaseList[1].FindAll<SpritePicker>()[1];
        _run.Finger.Tap(pink);
        Assert.Equal(pink.SpritePick, icing.Drawing);
        Assert.Null(topper.Drawing);

        for (var panel = 1; panel < palette.PhaseList.Count - 1; panel++)
            _run.Finger.Tap(palette.RightArrow);
        var crown = palette.PhaseList[^1].FindAll<SpritePicker>()[^1];
        _run.Finger.Tap(crown);
        Assert.Equal(crown.SpritePick, topper.Drawing);
    }

    [Fact]
    public void A_shower_of_sprinkles_falls_and_is_gone()
    {
        var palette = Palette;
        for (var panel = 0; panel < 3; panel++)
            _run.Finger.Tap(palette.RightArrow);
        _run.Finger.Tap(palette.PhaseList[3].FindAll<ParticlePicker>()[0]);

        Assert.NotEmpty(_run.FindAll<Particles>(shower => shower.Object.Name.StartsWith("Shower ")));
        _run.Wait(1.5f);
        Assert.Empty(_run.FindAll<Particles>(shower => shower.Object.Name.StartsWith("Shower ")));
    }

    [Theory]
    [InlineData(0.5f, 5)]
    [InlineData(1.5f, 5)]
    [InlineData(1f, 0)]
    public void A_step_of_progress_turns_by_five_degrees_until_it_is_whole(float progress, float turned)
    {
        var wheel = _run.Scene.Add("Wheel").With(new ProgressRotation());
        wheel.AddRotation(progress);
        Assert.Equal(turned, wheel.Object.LocalRotation);
    }

    [Fact]
    public void A_number_button_hands_its_number_to_its_channel()
    {
        var heard = -1;
        _run.Scene.Add("Listener").With(new CustomizationListener { Channel = 9 }).OnIndexPicked += index =>
            heard = index;
        var board = _run.Scene.Add("Board", (0, 0)).With(new CustomizationBroadcaster { Channel = 9 });
        var button = board.Object.Button(ArtFile.Load("bakery/cake")["button"], (-4, 2));
        button.Object.With(new IndexPicker { Index = 4 });
        _run.Step();

        _run.Finger.Tap(button);
        Assert.Equal(4, heard);
    }
}
