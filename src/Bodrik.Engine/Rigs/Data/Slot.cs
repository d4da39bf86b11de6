namespace Bodrik.Engine.Rigs;

/// <summary>A place on a bone that shows one attachment at a time. A bone's fixed art is a slot without a name.</summary>
internal sealed record Slot(string Name, int Bone, string? AtRest, List<Attachment> Attachments)
{
    /// <summary>What the files write for showing no attachment.</summary>
    public const string Nothing = "none";

    public bool Has(string attachment) => Attachments.Exists(each => each.Name == attachment);
}

/// <summary>A drawing a slot can show, placed on the slot's bone. One with a skin exists only while that is worn.</summary>
internal sealed record Attachment(string Name, string? Skin, Drawing Drawing, Affine Offset);
