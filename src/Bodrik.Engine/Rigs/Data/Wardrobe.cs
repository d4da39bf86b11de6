/*
 * Collects skin pieces by the name of the slot they belong to, without knowing any rig. RigData
 * adds them to its slots of those names and passes over pieces whose slot it lacks.
 */
namespace Bodrik.Engine.Rigs;

/// <summary>A file of part skins that several rigs can wear.</summary>
public sealed class Wardrobe
{
    private Wardrobe(SvgSource source)
    {
        foreach (var part in source.Root.Elements().Where(part => part.Attribute("data-skin") is not null))
        {
            // One part can serve several skins, as in data-skin="red blue".
            var skins = SkeletonParser.Words(part, "data-skin");
            Skins.AddRange(skins);
            foreach (var group in part.Elements())
            {
                var slot =
                    group.Attribute("data-slot")?.Value
                    ?? throw source.Fault(group, $"everything in \"{skins.FirstOrDefault()}\" needs a data-slot.");
                // Without data-name the piece takes the slot's name, which is also what a slot
                // shows at rest by default.
                var name = group.Attribute("data-name")?.Value ?? slot;
                var drawing = new Drawing($"{skins.FirstOrDefault()} {name}", source, [group], keepTransform: false);
                // The skins share one drawing. The identity offset places it straight on the
                // slot's bone, whatever offset the rig's own attachments have there.
                Pieces.AddRange(skins.Select(skin => (slot, new Attachment(name, skin, drawing, Affine.Identity))));
            }
        }
    }

    public IEnumerable<Drawing> Drawings => Pieces.Select(piece => piece.Attachment.Drawing).Distinct();

    internal List<string> Skins { get; } = [];
    internal List<(string Slot, Attachment Attachment)> Pieces { get; } = [];

    public static Wardrobe Load(string name) =>
        ArtCache<Wardrobe>.Get(name + ArtFolder.DrawingsSuffix, file => new(SvgSource.Load(file)));
}
