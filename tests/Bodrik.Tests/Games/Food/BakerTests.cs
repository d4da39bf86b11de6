using Bodrik.Core.Kit.Customisation;
using Bodrik.Games.Food.Baker;

namespace Bodrik.Tests.Games.Food;

public sealed class BakerTests : IDisposable
{
    private readonly Playthrough _run = new("Baker");

    private PaletteBoard Palette
    {
        get
        {
            var palette = _run.WaitFor<PaletteBoard>(board => board.Object.IsActive);
            _run.WaitUntil(() => palette.Object.Parent!.LocalScale.X == 1);
            return palette;
        }
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_palette_comes_with_its_first_panel_and_only_the_arrow_onwards()
    {
        var palette = Palette;
        Assert.True(palette.Panels[0].IsActive);
        Assert.All(palette.Panels.Skip(1), panel => Assert.False(panel.Active));
        Assert.Equal((false, true), (palette.BackArrow.Active, palette.NextArrow.Active));

        _run.Finger.Tap(palette.NextArrow);
        Assert.Equal((1, true), (palette.Current, palette.BackArrow.Active));
        Assert.True(palette.BackArrow.LocalScale.X < 1, "The back arrow grows in.");
    }

    [Fact]
    public void The_arrows_stop_at_either_end()
    {
        var palette = Palette;
        palette.TurnBack();
        Assert.Equal((0, false), (palette.Current, palette.BackArrow.Active));

        for (var press = 0; press < palette.Panels.Count + 1; press++)
            palette.TurnForward();
        var last = palette.Panels.Count - 1;
        Assert.Equal((last, false, true), (palette.Current, palette.NextArrow.Active, palette.Panels[last].Active));
        Assert.Single(palette.Panels, panel => panel.Active);
    }

    [Fact]
    public void Each_panel_changes_its_own_layer_of_the_cake()
    {
        var palette = Palette;
        var icing = _run.Find("Icing").Get<Sprite>()!;
        var topper = _run.Find("Topper").Get<Sprite>()!;
        Assert.Null(icing.Drawing);

        _run.Finger.Tap(palette.NextArrow);
        var pink = palette.Panels[1].FindAll<SpritePicker>()[1];
        _run.Finger.Tap(pink);
        Assert.Equal(pink.SpritePick, icing.Drawing);
        Assert.Null(topper.Drawing);

        for (var panel = 1; panel < palette.Panels.Count - 1; panel++)
            _run.Finger.Tap(palette.NextArrow);
        var crown = palette.Panels[^1].FindAll<SpritePicker>()[^1];
        _run.Finger.Tap(crown);
        Assert.Equal(crown.SpritePick, topper.Drawing);
    }

    [Fact]
    public void A_shower_of_sprinkles_falls_and_is_gone()
    {
        var palette = Palette;
        for (var panel = 0; panel < 3; panel++)
            _run.Finger.Tap(palette.NextArrow);
        _run.Finger.Tap(palette.Panels[3].FindAll<ParticlePicker>()[0]);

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
