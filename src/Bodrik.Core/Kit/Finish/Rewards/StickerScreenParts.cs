/*
 * Builds the selfie screen with its larger pieces parked out of view, for GiveStickerScreen to
 * slide in. Seat does the work for each sitter: it adds a still of the posed character to a
 * collage, and makes two live rigs, one for the stage and one masked to the phone's display. Once
 * both are seated, the collage is cut to the photo's shape and becomes the sticker.
 */
namespace Bodrik.Core.Kit.Finish.Rewards;

/// <summary>What the sticker screen is made of.</summary>
internal static class StickerScreenParts
{
    private const float OutOfView = 12;
    private const float StageScale = 1.4f;
    private const float PhoneScale = 0.76f;
    private const float PhotoScale = 0.98f;
    private const float ShutterMoment = 0.5f;

    private static ArtFile Art => ArtFile.Load("kit/selfie");

    public static GiveStickerScreen AddTo(SceneObject parent, IReadOnlyList<string> outfit, CharacterId relative) =>
        parent.Assemble(() =>
        {
            var root = parent.Add("Selfie", active: false);
            root.Group(order: 10);
            var backcloth = root.Place(Art["studio"], (0, OutOfView), order: -1).Object;

            // The screen moves the phone only in height, so its x has to match that of
            // MobileEndPos, from which the sticker's start is reckoned.
            var phone = root.Place(Art["phone"], (4.17, -OutOfView), order: 1).Object;
            var display = phone.Add("Display", (0, 1.7)).Group(order: 1).Object;
            display.Mask(Art["display"]);
            display.Place(Art["display"]);
            var photo = new Collage().Add(Art["photo"]);

            Sitter Seat(CharacterId id, IReadOnlyList<string> skins, string animation, float x, Vec2 headTop)
            {
                var rig = CharacterMagazine.GetRig(id);
                var pose = new Figure(rig);
                pose.Wear(skins);
                // Clothes and pose can both change the bounds, so they are set before the height
                // is measured below.
                pose.Strike(rig.FindAnimation(animation), ShutterMoment);

                // Short or tall, every face comes to the same height in the picture.
                var feet = headTop - new Vec2(0, PlacedDrawing.BoundsOf(pose.Pieces).Max.Y);
                // With the head top at 1 and a figure that reaches 3 above its origin, feet is at
                // -2, which becomes -1.96 in the photo and -1.52 on the phone.
                photo.Add(pose, feet * PhotoScale, PhotoScale);
                return new(
                    root.Rig(rig.Name, new(x, -OutOfView), StageScale).Wear(skins),
                    display.Rig(rig.Name, feet * PhoneScale, PhoneScale).Wear(skins).Masked(),
                    animation
                );
            }

            Sitter[] sitters =
            [
                Seat(relative, [], "selfie", -3.2f, (-0.85, relative is CharacterId.ZELKA ? 0.9 : 1.6)),
                Seat(CharacterId.BODRIK, outfit, "shy_idle", -0.4f, (0.82, 1)),
            ];
            phone.Place(Art["viewfinder"], display.LocalPosition, order: 2);

            var sticker = root.Add("Sticker").Group(order: 4).Object;
            // Cut only now, because each Seat call adds a figure to the photo.
            sticker.Place(photo.CutTo(Art["photo"], $"selfie with {relative}"));
            sticker.Place(Art["sticker-rim"]);
            var stars = sticker.Add("Stars", active: false);
            stars.Particles(Bursts.Stars with { Speed = (9, 13) }, order: -1, autoPlay: true);

            // The album hangs 3.3 above its shelf, so the screen's move to local height 0 brings
            // it to the shelf's 2.7.
            return root.With(
                new GiveStickerScreen
                {
                    Backcloth = backcloth,
                    Sitters = sitters,
                    Floor = -3.1f,
                    RelativePhone = phone,
                    Sticker = sticker,
                    StarParticles = stars,
                    PhotoButton = root.Add("Shelf", (5.2, 2.7)).Place(Art["album"], (0, 3.3), order: 3).Object,
                    Flash = root.Add("Flash").Fill(Colour.White.WithAlpha(0), order: 5),
                    Narration = Clip.Line($"finish_selfie_{relative}".ToLowerInvariant()),
                    SoundFX = Clip.Effect("common_shutter"),
                }
            );
        });
}
