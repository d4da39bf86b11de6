/*
 * Checks the costume tables against the artwork, so that a skin, fabric picture or animation whose
 * name is built from the tables but is missing from the loaded files fails here.
 */
using Bodrik.Games.Crafts.Tailor;

namespace Bodrik.Tests.Games.Crafts;

public sealed class TailorTests
{
    [Fact]
    public void Bodrik_has_every_skin_and_drawing_that_the_workshop_can_name()
    {
        var bodrik = RigData.Load("cast/bodrik");
        foreach (var costume in PatronData.Costumes)
        {
            var art = ArtFile.Load(costume.Art);
            var names = new List<string>(costume.Accessories.Select(costume.AccessorySkin));
            foreach (var garment in costume.Garments)
            {
                names.Add(PatronData.PlainSkin(garment.Cloth));
                foreach (var fabric in costume.Fabrics)
                {
                    names.Add(costume.GarmentSkin(garment.Cloth, fabric.Index));
                    foreach (var kind in new[] { "roll", "sheet", "piece" })
                        Assert.NotNull(art[$"{garment.Shape}-{kind}-{fabric.Index}"]);
                }
            }
            // The names are gathered for the whole costume first, so one check covers accessories,
            // plain garments and each garment in each fabric.
            Assert.DoesNotContain(names, name => !bodrik.HasSkin(name));
            Assert.True(bodrik.FindAnimation(costume.Word) is not null, costume.Word);
        }
        // Pins the spelling itself: "a-Hat" loses its prefix and capital and gains the costume's
        // name.
        Assert.Equal("wizard/upper/upper_wizard_skin12", PatronData.Costumes[0].GarmentSkin(0, 12));
        Assert.Equal("wizard/accessories/wizardhat", PatronData.Costumes[0].AccessorySkin("a-Hat"));
    }
}
