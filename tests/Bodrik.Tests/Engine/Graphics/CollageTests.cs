namespace Bodrik.Tests.Engine.Graphics;

public sealed class CollageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collage_cut_or_cropped_to_a_square_keeps_what_lies_over_it_in_order_and_nothing_beyond(bool cropped)
    {
        // A red strip across the square, and a green square half its size over the middle of both.
        var collage = new Collage()
            .Add(Easel.Square)
            .Add(Easel.Strip, tint: Easel.Red, scale: 0.5f)
            .Add(Easel.Square, scale: 0.5f, tint: Easel.Green);
        var made = cropped ? collage.CropTo(Easel.Square, "cropped") : collage.CutTo(Easel.Square, "cut");

        Assert.Equal(Easel.Square.Bounds, made.Bounds);
        Assert.Equal(Easel.Green, made.ColourAt((0, 0)));
        Assert.Equal(Easel.Red, made.ColourAt((0.4, 0)));
        Assert.Equal(Colour.White, made.ColourAt((0.4, 0.4)));
        Assert.Equal(Colour.Clear, made.ColourAt((0.8, 0)));
    }
}
