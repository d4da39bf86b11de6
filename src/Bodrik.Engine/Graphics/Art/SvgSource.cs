/*
 * Parses one SVG file, indexes its elements by id and cuts chosen siblings out as documents that
 * stand alone. Cut copies the siblings, wraps them in groups that carry their ancestors' paint,
 * and has Define gather what they refer to, directly or through other definitions. The parsed tree
 * is only read, so one source can serve many cuts. Problems are raised as ArtException with the
 * line of the element at fault.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Bodrik.Engine.Graphics;

/// <summary>The markup of one SVG file, from which single pieces are cut as documents of their own.</summary>
internal sealed partial class SvgSource
{
    private readonly Dictionary<string, XElement> _byId = [];

    public SvgSource(string file, string text)
    {
        File = file;
        try
        {
            // Without the line info, Fault would have no line number to report.
            Root = XDocument.Parse(text, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException fault)
        {
            throw new ArtException(file, fault.LineNumber, fault.Message, fault);
        }
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id && !_byId.TryAdd(id, element))
                throw Fault(element, $"the id \"{id}\" is used twice.");
        }
    }

    public string File { get; }
    public XElement Root { get; }

    public static SvgSource Load(string file) =>
        ArtCache<SvgSource>.Get(file, _ => new SvgSource(file, ArtFolder.Read(file)));

    public static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    /// <summary>The numbers of an attribute, apart by spaces, commas or their own signs.</summary>
    public static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Needs an element of the parsed tree, as the copies made for a cut carry no line.
    /// </summary>
    public ArtException Fault(XElement element, string problem, Exception? cause = null) =>
        new(File, ((IXmlLineInfo)element).LineNumber, problem, cause);

    /// <summary>
    /// A document of the given siblings alone, with the paint they inherit and the definitions they refer to. Their
    /// ancestors' transforms are left out, and their own unless <paramref name="keepTransform"/>.
    /// </summary>
    public string Cut(IReadOnlyList<XElement> siblings, bool keepTransform)
    {
        var space = Root.Name.Namespace;
        var defs = new XElement(space + "defs");
        // Shared by every Define call of this cut, so a definition used by several shapes is
        // copied once.
        var defined = new HashSet<string>();
        var piece = new XElement(space + "g");
        foreach (var sibling in siblings)
        {
            var copy = Copy(sibling);
            if (!keepTransform)
                copy.Attribute("transform")?.Remove();
            // A group hidden in the file still shows when it is cut out itself. Hidden groups
            // further down stay hidden.
            if (IsGroup(sibling))
                copy.Attribute("display")?.Remove();
            piece.Add(copy);
            Define(sibling.DescendantsAndSelf(), defs, defined);
        }
        // Ancestors come nearest first, so each wraps the last and the nesting ends up as in the
        // file. The list must not be empty, and its first element stands for all, since siblings
        // share their ancestors.
        foreach (var ancestor in siblings[0].Ancestors())
        {
            piece = new XElement(space + "g", ancestor.Attributes().Where(IsPaint), piece);
            Define([ancestor], defs, defined);
        }
        // The bare svg element has no size or viewBox, so visible overflow keeps shapes beyond its
        // viewport from being cut off. This text is also what VectorPicture.Read looks up baked
        // art by.
        return new XElement(space + "svg", new XAttribute("overflow", "visible"), defs, piece).ToString(
            SaveOptions.DisableFormatting
        );
    }

    /// <summary>
    /// Follows references to their end: a fill of url(#a), where a has the href #b, adds copies of
    /// both a and b.
    /// </summary>
    private void Define(IEnumerable<XElement> users, XElement defs, HashSet<string> defined)
    {
        foreach (var attribute in users.Attributes())
        {
            // The id is noted before its target is followed, so definitions that refer to each
            // other in a circle still come to an end.
            if (ReferenceOf(attribute) is not { } id || !defined.Add(id))
                continue;
            if (!_byId.TryGetValue(id, out var target))
                throw Fault(attribute.Parent!, $"nothing has the id \"{id}\".");

            var copy = Copy(target);
            // Copy drops ids, and the references need this one.
            copy.SetAttributeValue("id", id);
            if (target.Parent == Root && IsGroup(target))
                copy.Attribute("transform")?.Remove();
            defs.Add(copy);
            Define(target.DescendantsAndSelf(), defs, defined);
        }
    }

    // Ids are dropped, since whatever is referred to gets a copy of its own among the definitions.
    private static XElement Copy(XElement element) =>
        new(element.Name, element.Attributes().Where(each => each.Name != "id"), element.Elements().Select(Copy));

    /// <summary>
    /// Both "#a" in an href and "url(#a)" in another attribute give "a". An href is always taken
    /// for an id, so one that points elsewhere ends in Define's fault.
    /// </summary>
    private static string? ReferenceOf(XAttribute attribute)
    {
        if (attribute.Name.LocalName == "href")
            return attribute.Value.TrimStart('#');
        return attribute.Value.StartsWith("url(#", StringComparison.Ordinal) ? attribute.Value[5..].TrimEnd(')') : null;
    }

    /// <summary>
    /// The prefixes take in the likes of fill-opacity and stroke-width. Transforms and display are
    /// not paint, so an ancestor neither moves nor hides the piece.
    /// </summary>
    private static bool IsPaint(XAttribute attribute) =>
        attribute.Name.LocalName is "color" or "opacity" or "paint-order" or "style"
        || attribute.Name.LocalName.StartsWith("fill", StringComparison.Ordinal)
        || attribute.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal);

    /// <summary>
    /// A sign or a second point starts a new number: "1.5.5-2" gives 1.5, 0.5 and -2.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Number();
}
