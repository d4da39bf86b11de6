namespace Bodrik.Core.Kit.Finish.Rewards;

/// <param name="Figure">Waits below the screen.</param>
/// <param name="OnPhone">The copy that the phone shows.</param>
public sealed record Sitter(Rig Figure, Rig OnPhone, string Animation);

/// <summary>Bodrik and one of the family take a selfie, which becomes a sticker and flies into the album.</summary>
public sealed class GiveStickerScreen : Component
{
    private const float FarBelow = -19;
    private const float FlashAlpha = 0.7f;
    private const float StickerTilt = 5;
    private static readonly Vec2 StickerFromPhone = (-1, 0.5);

    /// <summary>Is let down from above the screen, to local height 0.</summary>
    public required SceneObject Backcloth { get; init; }
    public required IReadOnlyList<Sitter> Sitters { get; init; }

    /// <summary>The local height of their feet while they pose.</summary>
    public required float Floor { get; init; }
    public required SceneObject RelativePhone { get; init; }
    public Vec2 MobileEndPos { get; init; } = (4.17, -1.84);
    public required SceneObject Sticker { get; init; }
    public required SceneObject StarParticles { get; init; }

    /// <summary>The album, which drops in to local height 0.</summary>
    public required SceneObject PhotoButton { get; init; }

    /// <summary>Its own, since the scene's fade lies under the popups.</summary>
    public required Visual Flash { get; init; }
    public required Clip Narration { get; init; }
    public required Clip SoundFX { get; init; }

    public void Reset() => Object.Active = StarParticles.Active = false;

    public IEnumerator<Wait> InAnimation()
    {
        PhotoButton.Active = Sticker.Active = false;
        Object.Active = true;
        Backcloth.MoveY(0, 0.35f, OutQuad);
        yield return Wait.Seconds(0.1f);

        ManagerSound.PlayNarration(Narration);
        foreach (var sitter in Sitters)
        {
            sitter.Figure.Play(sitter.Animation, loop: true);
            sitter.OnPhone.Play(sitter.Animation, loop: true);
            sitter.Figure.Object.MoveY(Floor, 0.3f, OutQuad);
        }
        yield return Wait.Seconds(1);
        RelativePhone.MoveY(MobileEndPos.Y, 0.75f, OutQuad);
        yield return Wait.Seconds(0.8f);

        Flash.BlendColor(0.1f, Linear, a: FlashAlpha);
        Run(Routines.Do(0.3f, () => Flash.BlendColor(0.1f, Linear, a: 0)));
        ManagerSound.PlaySound(SoundFX);
        yield return Wait.Seconds(0.2f);

        PhotoButton.Active = Sticker.Active = StarParticles.Active = true;
        PhotoButton.MoveY(0, 0.3f, OutQuad);
        (Sticker.LocalPosition, Sticker.LocalRotation) = (MobileEndPos + StickerFromPhone, StickerTilt);
        Sticker.ScaleIn(Vec2.One, 0.5f, OutElastic);
        RelativePhone.MoveY(FarBelow, 0.75f, InQuad);
        yield return Wait.Seconds(0.5f);
        Sticker.Animate(0.5f, OutQuad, y: 0, scale: 1.1f, localPos: true);
        yield return Wait.Seconds(0.5f);
        Sticker.Move(PhotoButton.Position, 0.5f, InQuad);
        Sticker.Scale(0.1f, 0.5f, InQuad);
        yield return Wait.Seconds(0.5f);

        Sticker.Active = false;
        PhotoButton.Scale(1.2f, 0.3f, SoftLoop);
        ProgressEffects.Get.WinParticlesBurst(PhotoButton);
    }

    public IEnumerator<Wait> OutAnimation()
    {
        foreach (var sitter in Sitters)
            sitter.Figure.Object.MoveY(FarBelow, 0.3f, InQuad);
        foreach (var hung in (SceneObject[])[Backcloth, PhotoButton])
            hung.MoveY(-FarBelow, 0.6f, InQuad, delay: 0.2f);
        yield return Wait.Seconds(0.8f);
        Object.Active = false;
    }
}
