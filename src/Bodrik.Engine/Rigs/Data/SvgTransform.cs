using System.Numerics;
using System.Xml.Linq;
using Bodrik.Engine.Graphics;

namespace Bodrik.Engine.Rigs;

internal static class SvgTransform
{
    /// <summary>An element's transform in world terms: units for pixels, y upward and turns anticlockwise.</summary>
    public static Matrix3x2 Of(XElement element, SvgSource source)
    {
        var matrix = Matrix3x2.Identity;
        var text = element.Attribute("transform")?.Value ?? "";
        foreach (var step in text.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var next = (step.Split('(')[0].Trim(' ', ','), SvgSource.Numbers(step)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(Point(x, 0)),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(Point(x, y)),
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(-angle)),
                ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(-angle), Point(x, y)),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                _ => throw source.Fault(element, $"\"{step})\" is not a translate, rotate or scale."),
            };
            matrix = next * matrix;
        }
        return matrix;
    }

    private static Vector2 Point(float x, float y) => new Vector2(x, -y) / Drawing.PixelsPerUnit;
}
