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
}
