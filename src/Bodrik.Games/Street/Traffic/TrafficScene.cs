/*
 * Assembles the crossing game's scene in code. Build lays the streets, turns the intro level and
 * each of the others into a map template, and hands these to the Controller with the marker, the
 * highlight, the car for the scare and the officer from AddOfficer. The maps share one car
 * template. The order constants keep the bubble above the officer, him above the marker, and the
 * marker above the highlight.
 */
namespace Bodrik.Games.Street.Traffic;

/// <summary>A toy town from above: streets, blocks with the city's buildings, and Bodrik as the officer at a light.</summary>
public static class TrafficScene
{
    private const int OfficerOrder = 10;
    private const int BubbleOrder = 20;
    private const int MarkerOrder = 9;
    private const int HighlightOrder = 3;

    // About as tall as a building, and narrow enough that at either end of a crossing he stands clear of it.
    private const float OfficerScale = 0.3f;
    private const float BubbleRoom = 0.85f;

    private static readonly Vec2 BubbleAt = (0, 0.97);

    private static ArtFile Art => ArtFile.Load("traffic/town");

    public static void Build(Scene scene)
    {
        var streets = scene.Backdrop(Art["streets"]);
        streets.IsBackdrop = true;
        var car = MapTemplate.CarTemplate();
        scene.Minigame(
            new Controller
            {
                GameId = GameId.POLICE,
                FirstMap = MapTemplate.Of(Levels.Intro, car),
                Maps = [.. Levels.All.Select(level => MapTemplate.Of(level, car))],
                Player = AddOfficer(scene),
                GoalMarker = new("Goal marker", root => root.Place(Art["marker"], order: MarkerOrder).Object.Parent!),
                GoalHighlight = new(
                    "Highlight",
                    root => root.Place(Art["highlight"], order: HighlightOrder).Object.Parent!
                ),
                ScareCar = MapTemplate.CarTemplate(scaring: true),
                Streets = streets,
            },
            peeker: CharacterId.ZELKA
        );
    }

    /// <summary>
    /// He is made inactive, so that he stays unseen until the play places him at a light and turns
    /// him on.
    /// </summary>
    private static Officer AddOfficer(Scene scene)
    {
        var officer = scene.Add("Officer", active: false);
        officer.Tag = "Player";
        var character = officer.Character(
            CharacterId.BODRIK,
            scale: OfficerScale,
            order: OfficerOrder,
            outfit: GameId.POLICE,
            sharesFeedback: false
        );
        var rig = character.GetRig;
        rig.Play("police_idle", loop: true);
        // Starts switched off, so it touches nothing until it is enabled, and it leaves the
        // pointer to other things.
        var feet = officer.With(
            new CircleCollider
            {
                Radius = 0.05f,
                CatchesPointer = false,
                Enabled = false,
            }
        );
        // Kinematic, so code moves him and neither gravity nor collisions push him about.
        var body = officer.With(new Body { Kind = BodyKind.Kinematic });

        var bubble = officer.Add("Bubble", active: false);
        bubble.Group(BubbleOrder);
        bubble.Place(Art["bubble"]);
        // Starts with no drawing, as the building differs from map to map; the officer holds the
        // sprite as BubblePicture. Order 1 puts it over the bubble's own drawing.
        var picture = bubble.Add("Building", (0, 0.35)).Sprite(null, order: 1);
        picture.Object.LocalScale = Vec2.All(BubbleRoom);
        return officer.With(
            new Officer
            {
                Rig = rig,
                Figure = character.Object,
                Body = body,
                Feet = feet,
                Bubble = bubble,
                BubbleOver = BubbleAt,
                BubblePicture = picture,
                Swipes = officer.With(new SwipeDetector { Pad = scene.TouchPad() }),
            }
        );
    }
}
