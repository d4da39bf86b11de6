/*
 * Builds the whole penalty scene and wires its parts together. Build lays the backdrop, crowd and
 * onlookers, then the ball, the keeper and the contact areas, and hands them all to the minigame,
 * whose KickDecided event the onlookers then follow. The helpers below it each make one part.
 * Sensor and Target set up the trigger areas on which the outcome of a kick depends, so their
 * sizes, the kick's length and the arrow's swing must be changed together.
 */
namespace Bodrik.Games.Street.Soccer;

/// <summary>The stadium, seen from behind the penalty spot.</summary>
public static class SoccerScene
{
    /// <summary>
    /// Shared by the ball, the arrow and the turf particles, so that the arrow turns about the ball
    /// and the turf flies from under it.
    /// </summary>
    private static readonly Vec2 Spot = (0, -2.5);
    private static readonly Vec2 GoalLine = (0, 0.3);

    /// <summary>
    /// The Rest heights are local to the ball, not to the goal: DropBall animates the ball's local
    /// y to them.
    /// </summary>
    private static readonly PitchMarks Marks = new()
    {
        Corners = (-1.9f, 2.1f),
        NetSeams = [-1.5f, 0, 1.5f],
        RestAtKeeper = 0.15f,
        RestInCorner = 1,
        RestInNet = 1.25f,
        RestOutside = (3.4, 0.6),
        Rebound = (6, -1),
    };

    private static ArtFile Art => ArtFile.Load("soccer/stadium");

    public static void Build(Scene scene)
    {
        scene.Backdrop(Art["stadium"]);
        var crowd = scene.Rig("soccer/crowd", order: SoccerOrder.Crowd, loop: "idle");
        // Its wave, cheer and gasp show every other frame, which nobody can tell in a crowd, and so does the confetti over
        // it, on the same beat, so that every other frame paints neither.
        (crowd.Pace, crowd.PacesAll) = (Pace.EvenFrames, true);
        scene.Place(Art["hoardings"], order: SoccerOrder.Hoardings);
        // An empty parent for the net and posts, so that scaling it stretches both at once. The
        // contact areas are separate objects and keep their size.
        var goal = scene.Add("Goal", GoalLine);
        var teamMate = scene.Character(CharacterId.ZELKA, (-3.9, -2.9), 1.05f, SoccerOrder.Touchline, GameId.SOCCER);
        teamMate.SetSkinByString(Kit("soccer/soccer_upper"));
        var referee = scene.Character(CharacterId.GRANDPA, (4.5, -2.9), 0.9f, SoccerOrder.Touchline);
        referee.SetSkinByString(["soccer/referee", "soccer/soccer_shoes"]);
        referee.HasVoiceExpression = false;
        var onlookers = crowd.Object.With(
            new Onlookers
            {
                Crowd = crowd,
                TeamMate = teamMate,
                Referee = referee,
            }
        );

        // The order from here is forced: the keeper needs the ball's collider, the targets need
        // the keeper, and the game needs them all.
        var ball = scene.Place(Art["ball"], Spot, order: SoccerOrder.Ball);
        var keeper = AddKeeper(scene, ball.With(Sensor(new CircleCollider { Radius = 0.12f })));

        // The kick's length must carry the ball over the targets' front edge at y 1.6 even at the
        // arrow's widest angle. At 35 degrees, 5.4 reaches y = -2.5 + 5.4 * 0.82, about 1.9; a
        // length under about 5 would fall short there, and the round would never be decided.
        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.SOCCER,
                DistanceToGoal = 5.4f,
                Marks = Marks,
                Pad = scene.TouchPad(),
                BallSprite = ball,
                Ball = ball.With(AddTargets(scene, keeper)),
                Goalkeeper = keeper,
                Arrow = AddArrow(scene),
                Scoreboard = AddScoreboard(scene),
                Goal = goal,
                Net = goal.Rig("soccer/net", order: SoccerOrder.Net),
                Posts = goal.Place(Art["posts"], order: SoccerOrder.PostsBehindBall),
                KickParticles = scene.Add("Turf", Spot).Particles(SoccerParticles.Turf(Art), SoccerOrder.Sparkles),
                GoalParticles = scene
                    .Add("Confetti", (0, 2.4))
                    .Particles(SoccerParticles.Confetti, SoccerOrder.Sparkles, pace: Pace.EvenFrames),
                KickSound = Clip.Effect("soccer_kick"),
                NewBallSound = Clip.Effect("soccer_new_ball"),
            }
        );

        // Raised from within Decide, so the onlookers react before the handler has counted the
        // goal or marked the scoreboard.
        game.KickDecided += onlookers.React;
    }

    private static string[] Kit(string shirt) =>
        [shirt, "soccer/soccer_hat", "soccer/soccer_bottom", "soccer/soccer_shoes"];

    private static Goalkeeper AddKeeper(Scene scene, Collider ball)
    {
        var keeper = scene.Add("Keeper", (0, 0.1));
        var rig = keeper.Rig("cast/bodrik", scale: 0.72f, order: SoccerOrder.Keeper, loop: "keeper_idle");
        rig.Wear(Kit("soccer/keeper"));
        // A child of the keeper, so the save particles burst at his chest wherever he has run to.
        var chest = keeper.Add("Chest", (0, 1));
        return keeper.With(
            new Goalkeeper
            {
                Ball = ball,
                Rig = rig,
                SaveParticles = chest.Particles(SoccerParticles.Thud, SoccerOrder.Sparkles),
                Animations = new(
                    Idle: "keeper_idle",
                    RunRight: "keeper_right",
                    RunLeft: "keeper_left",
                    SaveRight: "keeper_save_right",
                    SaveLeft: "keeper_save_left",
                    Celebrate: "keeper_celebrate"
                ),
            }
        );
    }

    // Only the middle of the ball counts. Goal, posts and outside share one front edge, so that no kick slips between
    // them, and the keeper's chest lies just before it. The arrow lingers at the ends of its swing: a little more angle,
    // or a narrower goal, and a child who taps at random would lose more often than win.
    private static Ball AddTargets(Scene scene, Goalkeeper keeper)
    {
        // Seen from the spot, the front edge is 4.1 away, so a kick crosses it at x = 4.1 *
        // tan(angle). It scores up to about 31 degrees (2.5), hits a post up to about 34 (2.78)
        // and goes wide beyond that.
        const float inside = 2.5f;
        const float outside = 2.78f;
        return new()
        {
            Keeper = Target(keeper.Object, Rect.Around((0, 1.15), (0.85, 0.3))),
            Goal = Target(scene.Add("Mouth"), Strip(-inside, inside)),
            Posts = Target(scene.Add("Posts"), Strip(-outside, -inside), Strip(inside, outside)),
            Outside = Target(scene.Add("Outside"), Strip(-6, -outside), Strip(outside, 6)),
        };

        // The depth matters as well: a straight kick ends at y = -2.5 + 5.4 = 2.9, still inside
        // the area that ends at 3.
        static Rect Strip(float left, float right) => new((left, 1.6), (right, 3));
    }

    /// <summary>
    /// Gives all the areas one body, which is what SoccerBall compares; that is how the left and
    /// right posts, or both sides outside, count as one target.
    /// </summary>
    private static Body Target(SceneObject thing, params Rect[] areas)
    {
        foreach (var area in areas)
            thing.With(Sensor(BoxCollider.Over(area)));
        return thing.With(new Body { Kind = BodyKind.Kinematic });
    }

    /// <summary>
    /// Changes the collider it is given and returns the same one. As a trigger it reports contacts
    /// without deflecting the ball, and it leaves the pointer alone.
    /// </summary>
    private static Collider Sensor(Collider collider)
    {
        (collider.IsTrigger, collider.CatchesPointer) = (true, false);
        return collider;
    }

    /// <summary>
    /// Starts hidden, so it does not show during the intro; OnNextRound activates it and KickBall
    /// hides it again.
    /// </summary>
    private static Arrow AddArrow(Scene scene) =>
        scene
            .Add("Arrow", Spot, active: false)
            .Sprite(Art["arrow"], SoccerOrder.Arrow)
            .With(new Arrow { MaxRotation = 35, RotationSpeed = 1.5f });

    private static Scoreboard AddScoreboard(Scene scene)
    {
        var board = scene.Add("Scoreboard", (0, 3.27), scale: 0.5f);
        board.Group(SoccerOrder.Scoreboard);
        board.Place(Art["scoreboard"]);
        return board.With(
            new Scoreboard
            {
                Markers = board.Add("Markers"),
                Empty = Marker("marker"),
                Goal = Marker("marker-goal"),
                Miss = Marker("marker-miss"),
            }
        );
    }

    /// <summary>
    /// One string serves as both the template's name and the key of its drawing, so it must match a
    /// drawing in the stadium art. The marker pops in by growing to full size.
    /// </summary>
    private static Template<SceneObject> Marker(string drawing) =>
        new(
            drawing,
            root =>
            {
                root.Sprite(Art[drawing]);
                root.ScaleIn(Vec2.One, 0.6f, OutElastic);
                return root;
            }
        );
}
