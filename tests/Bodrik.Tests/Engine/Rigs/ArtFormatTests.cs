/*
 * Checks how drawings, animations and skeletons are read from art files, and how faults in them
 * are reported. ArtFiles writes each sample into a temporary folder, which is deleted after the
 * test. Good drawings are compared by their bounds, bad files by the message of the ArtException.
 */
namespace Bodrik.Tests.Engine.Rigs;

public sealed class ArtFormatTests : IDisposable
{
    private readonly ArtFiles _files = new();

    public void Dispose() => _files.Dispose();

    /// <summary>
    /// A hundred file units make one world unit, and y is flipped. The curve's control point lies
    /// 200 up, so its peak is at 100, or 1. A used drawing leaves out its own translate: x 100
    /// scaled by 2 gives 2, not 3. Stroke width adds half on each side, a clip path cuts, and
    /// data-bounds replaces the measured box.
    /// </summary>
    [Theory]
    [InlineData("""><rect y="-50" width="200" height="50"/>""", 0, 0, 2, 0.5)]
    [InlineData("""stroke="#000" stroke-width="20"><circle r="40"/>""", -0.5, -0.5, 0.5, 0.5)]
    [InlineData("""><path d="M0 0q50-200 100 0z"/>""", 0, 0, 1, 1)]
    [InlineData("""><use href="#other" x="100" transform="scale(2)"/>""", 2, -0.2, 2.2, 0)]
    [InlineData("""><circle r="900" clip-path="url(#window)"/>""", 0, -0.3, 0.3, 0)]
    [InlineData("""data-bounds="-100-20 300 70"><circle r="1"/>""", -1, -0.5, 2, 0.2)]
    public void A_drawing_is_measured_round_its_pivot_with_y_upward(
        string rest,
        double left,
        double bottom,
        double right,
        double top
    )
    {
        // The row's text begins inside the opening tag, so it must close that tag itself after any
        // attributes.
        var name = _files.Svg(
            "things.svg",
            $"""
            <clipPath id="window"><rect width="30" height="30"/></clipPath>
            <g id="other" transform="translate(50 50)"><rect width="10" height="10"/></g>
            <g id="thing" transform="translate(700 300)" {rest}</g>
            """
        );

        var bounds = ArtFile.Load(name)["thing"].Bounds;

        Near.Equal((left, bottom), bounds.Min);
        Near.Equal((right, top), bounds.Max);
    }

    [Fact]
    public void An_unknown_drawing_names_the_file_and_the_id()
    {
        var art = ArtFile.Load(_files.Svg("things.svg", ""));

        // Loading succeeds, and the fault comes from asking for the id.
        Assert.Matches("things.svg.*pear", Assert.Throws<ArtException>(() => art["pear"]).Message);
    }

    /// <summary>
    /// The bad line stands third, below a comment and an anim of 1 second. That is why an event at
    /// 3 is out of range, a second "hi" is a duplicate, and "with hi" refers to the clip itself.
    /// The rig's own file is doll.anim, so using "~/doll" is a circle.
    /// </summary>
    [Theory]
    [InlineData("leg turn 0:0", "leg")]
    [InlineData("arm show 0:open", "arm")]
    [InlineData("eyes show 0:wink", "wink")]
    [InlineData("arm wiggle 0:0", "wiggle")]
    [InlineData("arm move 0:12", "12")]
    [InlineData("arm turn 0:0~wobbly", "wobbly")]
    [InlineData("arm turn 1:0 0.5:9", "0.5:9")]
    [InlineData("eyes colour 0:red", "red")]
    [InlineData("event 3:late", "late")]
    [InlineData("with yawn", "yawn")]
    [InlineData("then yawn", "yawn")]
    [InlineData("with hi", "hi")]
    [InlineData("anim hi 2", "hi")]
    [InlineData("use ~/nowhere", "nowhere")]
    [InlineData("use ~/doll", "uses itself")]
    public void A_bad_animation_names_the_file_the_line_and_the_culprit(string line, string culprit)
    {
        var name = _files.Rig($"# A greeting\nanim hi 1\n  {line}");

        Assert.Matches($@"doll\.anim\(3\).*{culprit}", Assert.Throws<ArtException>(() => RigData.Load(name)).Message);
    }

    [Theory]
    [InlineData("""<g id="root"/>""", "root")]
    [InlineData("""<g id="arm" transform="skewX(4)"/>""", "skewX")]
    [InlineData("""<g data-slot="eyes"/><g data-slot="eyes"/>""", "eyes")]
    [InlineData("""<g data-slot="eyes"><g data-name="open"/><circle r="1"/></g>""", "eyes")]
    [InlineData("""<g data-skin="cap"/>""", "root")]
    [InlineData("""<use href="#ghost"/>""", "ghost")]
    [InlineData("""<g></path>""", "path")]
    public void A_bad_skeleton_names_the_file_the_line_and_the_culprit(string markup, string culprit)
    {
        var name = _files.Rig("", $"<g id=\"root\">\n{markup}</g>");

        // Reading the bounds inside the check makes a fault count whether it shows on loading or
        // only once a drawing is measured.
        var fault = Assert.Throws<ArtException>(() => RigData.Load(name).Drawings.Sum(each => each.Bounds.Width));

        Assert.Matches($@"doll\.rig\.svg\(2\).*{culprit}", fault.Message);
    }
}
