/*
 * Builds the rolling scene in one call to Build and returns the RollingGame that runs it. Walls,
 * shelf, basket, orange and buttons are shared by all levels, while each level gets its own
 * inactive object of terraces. RollingGame later activates the board at the index of the level it
 * picks, so Levels and Boards must keep the same order. The parts come first because the game
 * requires them at construction; the button clicks are joined to it last.
 */
using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Garden.Farm.Rolling;

/// <summary>
/// The board closed below and at the sides, with the orange at the top left, the basket on its shelf at the right, the
/// terraces of every level, and the play and restart buttons.
/// </summary>
public static class RollingStage
{
    private const float Ink = 20;
    private const float OrangeRadius = 0.3f;
    /// <summary>
    /// Between the basket's back at 3 and the orange at 7; the basket's front at 8 draws over both.
    /// </summary>
    private const int LineOrder = 6;
    private static readonly Vec2 ButtonAt = (3.4, 2.0);
    private static readonly Vec2 SurfaceSize = (8.4, 5.6);
    private static readonly Vec2 ShelfAt = (3.3, -0.55);

    // The board is closed at both sides and below, a little inside its frame.
    private static readonly IReadOnlyList<Rect> Walls =
    [
        Rect.Around((-4.35, 0), (0.5, 6.4)),
        Rect.Around((4.35, 0), (0.5, 6.4)),
        Rect.Around((0, -2.85), (9.2, 0.5)),
    ];

    /// <param name="levels">By default all of them.</param>
    public static RollingGame Build(SceneObject stage, ArtFile art, IReadOnlyList<RollingLevel>? levels = null)
    {
        levels ??= RollingLevels.All;
        foreach (var wall in Walls)
            stage.Add("Wall").With(BoxCollider.Over(wall));
        stage.Place(art["draw-ground"], (0, -2.25f), order: 1);

        var boards = levels
            .Select((level, index) => Board(stage.Add($"Level {index + 1}", active: false), level, art))
            .ToList();
        Solid(stage.Place(art["terrace-short"], ShelfAt, order: 2));

        var basket = stage.Add("Basket", RollingLevels.Basket);
        basket.Place(art["basket-back"], order: 3);
        basket.Place(art["basket-front"], order: 8);
        // RollingGame compares the touched collider's object with EndZone, so this must sit on the
        // basket itself, not on a child. Being a trigger, it lets the orange in.
        basket.With(
            new BoxCollider
            {
                Size = (0.8, 0.5),
                Offset = (0, -0.05),
                IsTrigger = true,
                CatchesPointer = false,
            }
        );

        // Placed without a collider: the kinematic body holds the orange up until play.
        stage.Place(art["ledge"], RollingLevels.Spawn + new Vec2(-0.2f, -0.4f), order: 2);
        var orange = stage.Add("Orange", RollingLevels.Spawn);
        orange.Sprite(art["orange-ball"], 7);
        orange.With(new CircleCollider { Radius = OrangeRadius, CatchesPointer = false });
        // The mass sets the starting speed with the push in Orange: one step of 100 on a mass of 1
        // gives 2 units a second, and a mass of 2 would give 1.
        var ball = orange.With(new Orange { Body = orange.With(new Body { Kind = BodyKind.Kinematic, Mass = 1 }) });

        // The board swallows taps, but is drawn on.
        var surface = stage.Add("Surface").With(new BoxCollider { Size = SurfaceSize, IsTrigger = true });
        var lines = stage.Add("Lines");
        var drawer = lines.With(
            new StrokeDrawer
            {
                Look = StrokeStaging.CrayonStroke(Palette.Blue, LineOrder),
                Ink = Ink,
                Surface = surface,
                SoftSpot = (RollingLevels.Spawn, OrangeRadius * 1.5f),
            }
        );
        // The two buttons can share a spot because RollingGame shows only one at a time.
        var play = stage.Button("play", ButtonAt, order: 10);
        var restart = stage.Button(art["restart"], ButtonAt, order: 10);
        var game = stage.With(
            new RollingGame
            {
                Lines = drawer,
                Orange = ball,
                EndZone = basket,
                PlayButton = play,
                RestartButton = restart,
                Levels = levels,
                Boards = boards,
            }
        );
        play.OnClick += game.PressPlay;
        restart.OnClick += game.PressRestart;
        return game;
    }

    private static SceneObject Board(SceneObject board, RollingLevel level, ArtFile art)
    {
        foreach (var terrace in level.Terraces)
        {
            var name = terrace.Size switch
            {
                TerraceSize.Short => "terrace-short",
                TerraceSize.Middle => "terrace-middle",
                _ => "terrace-long",
            };
            Solid(board.Place(art[name], terrace.At, order: 2));
        }
        return board;
    }

    /// <summary>
    /// Fits a box to the drawing's bounds, which must exist, less 0.1 in width and height, so it
    /// ends 0.05 inside each edge. The offset keeps it on the drawing even when that is not centred
    /// on its origin.
    /// </summary>
    private static void Solid(Sprite terrace) =>
        terrace.Object.With(
            new BoxCollider
            {
                Size = terrace.Drawing!.Bounds.Size - (0.1, 0.1),
                Offset = terrace.Drawing.Bounds.Centre,
                CatchesPointer = false,
            }
        );
}
