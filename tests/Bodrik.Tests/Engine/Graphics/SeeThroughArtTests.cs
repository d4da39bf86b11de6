namespace Bodrik.Tests.Engine.Graphics;

/// <summary>See-through shapes are painted in layers bounded by what they hold, which must not cut off any of it.</summary>
public class SeeThroughArtTests
{
    // Straight lines have no area of their own, so only their strokes tell how far they reach. Each pixel is read on its
    // own, so a layer's bounds lie either wholly outside it or across it.
    private static readonly Drawing Drawing = ArtFile.Parse(
        """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="lines" stroke="#000" stroke-width="20">
            <path d="M0 20h100" stroke-linecap="square" opacity=".5"/>
            <g transform="translate(0 100) rotate(90)"><path d="M0 0h100" opacity=".5"/></g>
            <g opacity=".5"><path d="M300 20h40" opacity=".5"/></g>
            <g opacity=".5"><g transform="translate(0 300) scale(4)"><path d="M0 0h10"/></g></g>
          </g>
        </svg>
        """
    )["lines"];

    [Theory]
    [InlineData(50, 28, 0.5f)] // beside the line, within its stroke
    [InlineData(107, 20, 0.5f)] // past its end, within its square cap
    [InlineData(5, 190, 0.5f)] // along a line that is turned
    [InlineData(320, 25, 0.25f)] // one see-through line in a see-through group
    [InlineData(35, 330, 0.5f)] // a line drawn four times larger than it is defined
    [InlineData(50, 45, 0f)]
    public void A_see_through_line_shows_all_of_its_stroke(float x, float y, float alpha) =>
        Assert.Equal(alpha, Drawing.ColourAt((x / Drawing.PixelsPerUnit, -y / Drawing.PixelsPerUnit)).A, 0.02f);
}
