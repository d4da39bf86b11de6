/*
 * Reads an SVG transform attribute into one matrix, step by step in the order written; a missing
 * or empty attribute gives identity.
 */
using System.Xml.Linq;

namespace Bodrik.Engine.Rigs;

internal static class SvgTransform
{
    /// <summary>An element's transform in world terms: units for pixels, y upward and turns anticlockwise.</summary>
    public static Affine Of(XElement element, SvgSource source)
    {
        var matrix = Affine.Identity;
        var text = element.Attribute("transform")?.Value ?? "";
        // "translate(10,20) rotate(90)" splits into "translate(10,20" and "rotate(90", and the
        // opening bracket then parts the name from its numbers.
        foreach (var step in text.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var next = (step.Split('(')[0].Trim(' ', ','), SvgSource.Numbers(step)) switch
            {
                ("translate", [var x]) => Shift(x, 0),
                ("translate", [var x, var y]) => Shift(x, y),
                ("rotate", [var angle]) => Turn(angle),
                ("rotate", [var angle, var x, var y]) => Shift(x, y) * Turn(angle) * Shift(-x, -y),
                ("scale", [var both]) => Affine.Of(Vec2.Zero, 0, Vec2.All(both)),
                ("scale", [var x, var y]) => Affine.Of(Vec2.Zero, 0, (x, y)),
                _ => throw source.Fault(element, $"\"{step})\" is not a translate, rotate or scale."),
            };
            // Steps multiply on the right, so the last one written acts on the shape first, as SVG
            // has it.
            matrix *= next;
        }
        return matrix;
    }

    /// <summary>
    /// Pixels become units and y flips; Turn flips the angle for the same reason.
    /// </summary>
    private static Affine Shift(float x, float y) => Affine.Of(new Vec2(x, -y) / Drawing.PixelsPerUnit, 0, Vec2.One);

    private static Affine Turn(float clockwise) => Affine.Of(Vec2.Zero, -clockwise, Vec2.One);
}
