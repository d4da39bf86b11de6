namespace Bodrik.Games.Garden.Farm.Crew;

/// <summary>The three looks of the one gardener rig: a beard or none, and the colour of the shirt and hat band.</summary>
public static class GardenerLooks
{
    private static readonly string[] Outfit =
    [
        "gardener/gardener_bottom",
        "gardener/gardener_shoes",
        "gardener/gardener_upper",
        "gardener/gardener_hat",
    ];

    private static readonly string[] TintedSlots = ["torso", "sleeve_l", "sleeve_r", "hat"];

    public static void Dress(Rig rig, string look)
    {
        rig.Wear(Outfit);
        var (beard, shirt) = look switch
        {
            "berry" => (false, Colour.Hex(0xffc2d6)),
            "sky" => (true, Colour.Hex(0xb8dcff)),
            _ => (false, Colour.White),
        };
        rig.Show("beard", beard ? "beard" : null);
        foreach (var slot in TintedSlots)
            rig.TintSlot(slot, shirt);
    }
}
