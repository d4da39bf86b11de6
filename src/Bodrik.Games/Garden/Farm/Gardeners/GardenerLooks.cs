namespace Bodrik.Games.Garden.Farm.Gardeners;

/// <summary>
/// The three looks of the one gardener rig: skin, hair, a beard or none, a build, and the colour of the shirt and hat
/// band. The rig is drawn in its lightest skin and hair, so each look only darkens them.
/// </summary>
public static class GardenerLooks
{
    private static readonly IReadOnlyList<string> Outfit =
    [
        "gardener/gardener_bottom",
        "gardener/gardener_shoes",
        "gardener/gardener_upper",
        "gardener/gardener_hat",
    ];

    private static readonly IReadOnlyList<string> ClothSlots = ["torso", "sleeve_l", "sleeve_r", "hat"];

    private static readonly IReadOnlyList<string> SkinSlots =
    [
        "skin_head",
        "skin_arm_l",
        "skin_forearm_l",
        "skin_arm_r",
        "skin_forearm_r",
        "fingers_l",
        "fingers_r",
    ];

    private static readonly IReadOnlyList<string> HairSlots = ["hair", "hair_top"];

    private sealed record Look(bool Beard, Colour Shirt, Colour Skin, Colour Hair, Vec2 Build);

    public static void Dress(Rig rig, string look)
    {
        rig.Wear(Outfit);
        var dress = look switch
        {
            // A slight, fair young woman with golden hair.
            "berry" => new Look(false, Colour.Hex(0xffc2d6), Colour.White, Colour.White, new(0.94f, 0.97f)),
            // A broad, dark, bearded man with black hair.
            "sky" => new Look(
                true,
                Colour.Hex(0xb8dcff),
                Colour.Hex(0x926c58),
                Colour.Hex(0x4a4a6a),
                new(1.14f, 1.04f)
            ),
            // A tall, brown boy with brown hair.
            _ => new Look(false, Colour.White, Colour.Hex(0xcba48c), Colour.Hex(0x8c6a70), new(0.98f, 1.06f)),
        };
        rig.Show("beard", dress.Beard ? "beard" : null);
        foreach (var slot in ClothSlots)
            rig.TintSlot(slot, dress.Shirt);
        foreach (var slot in SkinSlots)
            rig.TintSlot(slot, dress.Skin);
        foreach (var slot in HairSlots)
            rig.TintSlot(slot, dress.Hair);
        rig.Object.LocalScale *= dress.Build;
    }
}
