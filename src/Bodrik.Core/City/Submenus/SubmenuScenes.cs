/*
 * Builds one room for each public method: Room sets the backdrop and feedback, the characters and
 * toys are placed, Cards makes buttons for the games that exist, and Open links those buttons to a
 * menu component. The menu's own Start then plays the music, except in the fire station, which
 * does so through the Entered event. A scene's name serves as card picture, button name and load
 * target alike, so the three must agree.
 */
using Bodrik.Core.City.Street;

namespace Bodrik.Core.City.Submenus;

/// <summary>The four rooms between the city and their games. Each game's picture is named after its scene.</summary>
public static class SubmenuScenes
{
    private const int CardsInARow = 3;
    private static readonly Vec2 CardSpacing = (2.45, 2.4);

    private static readonly IReadOnlyList<(Toy Toy, Vec2 At)> Toys =
    [
        (Toy.Plane, (-3.9, 2.75)),
        (Toy.Butterfly, (-5.4, 1.25)),
        (Toy.Robot, (5.2, 0.62)),
        (Toy.Fish, (5.2, -1.02)),
        (Toy.Dino1, (-2.7, -3.2)),
        (Toy.Caterpillar1, (-0.7, -3.2)),
        (Toy.Cube, (1.15, -3.2)),
        (Toy.Trumpet, (3, -3.15)),
        (Toy.Giraffe, (5.1, -3.25)),
    ];

    public static void BoardGames(Scene scene)
    {
        Room(scene, "living-room");
        scene.Character(CharacterId.GRANDMA, (5.1, -2.9), touchable: true);
        scene.Character(CharacterId.BODRIK, (-4.9, -3), 1.1f, touchable: true).Skin.GetFromDataBaseSkin = true;
        scene.Rig("cast/tibbin", (-3.2, -3.3), 0.85f, loop: "idle");
        var cards = Cards(scene, (0, 0.55), "TicTacToe", "Puzzle", "Memory", "FourInARow", "Checkers");
        Open(scene, new SubmenuBoardGamesController { Buttons = cards });
    }

    public static void Doctor(Scene scene)
    {
        Room(scene, "waiting-room");
        scene.Character(CharacterId.BODRIK, (-4.9, -3), 1.1f, outfit: GameId.DOCTOR, touchable: true);
        scene.Character(CharacterId.ZELKA, (5, -3), touchable: true);
        var cards = Cards(
            scene,
            (0, 0.55),
            "DoctorCheckUp",
            "DoctorSkeleton",
            "DoctorOrgans",
            "DoctorBody",
            "DoctorClinic"
        );
        Open(scene, new DoctorSubmenu { Buttons = cards });
    }

    public static void Teacher(Scene scene)
    {
        Room(scene, "classroom");
        var bodrik = scene.Character(CharacterId.BODRIK, (-5, -3), outfit: GameId.TEACH_CUBES, touchable: true);
        // Each toy's picture is found by its lower-case enum name, such as "dino1" for Dino1, so
        // renaming a Toy value also means renaming its drawing.
        foreach (var (toy, at) in Toys)
        {
            var sprite = scene.Place(scene.Art("submenus/toys")[$"{toy}".ToLowerInvariant()], at);
            // The collider is cut to the drawing's bounds so that presses on the toy reach
            // SimpleTouch.
            sprite.With(BoxCollider.Over(sprite.LocalBounds)).With(new SimpleTouch { Toy = toy });
        }
        var cards = Cards(
            scene,
            (0, 0.85),
            "TeacherPaint",
            "TeacherImages",
            "TeacherCount",
            "TeacherDots",
            "TeacherCrayons",
            "TeacherCubes"
        );
        Open(scene, new SubmenuTeacher { Buttons = cards, Bodrik = bodrik });
    }

    public static void FireStation(Scene scene)
    {
        Room(scene, "engine-house");
        scene.Character(CharacterId.BODRIK, (-4.9, -3), 1.1f, outfit: GameId.FIREMEN, touchable: true);
        scene.Rig("cast/tibbin", (4.9, -3), loop: "idle");
        var cards = Cards(scene, (0, 1.6), "DrawTheWay", "FiremanHose");
        // The listener is attached after the menu has joined the scene. This relies on Start
        // running later; were Entered raised inside Open, the music would be missed.
        Open(scene, new SubmenuGame { Buttons = cards }).Entered += () =>
            AudioLibrary.Of<SubmenuAudioLibrary>().FireStationMusic.PlayAsMusic();
    }

    private static void Room(Scene scene, string name)
    {
        scene.Backdrop(scene.Art($"submenus/{name}")["room"]);
        scene.Feedback();
    }

    /// <summary>Lays out the games that there are in even, centred rows; one or two are shown larger.</summary>
    private static List<AppDefaultButton> Cards(Scene scene, Vec2 middle, params string[] games)
    {
        // Missing games are dropped and the rest keep their order, so the layout is worked out
        // from what is left.
        var offered = Array.FindAll(games, GameShelf.Has);
        // Four cards make two rows of two instead of three and one. Five make a row of three and a
        // row of two.
        var cells = CentredRows.Cells(offered.Length, offered.Length == 4 ? 2 : CardsInARow);
        // The scale also widens the gaps: two cards stand 2.45 × 1.3, about 3.2 units, apart.
        var board = scene.Add("Games", middle, scale: offered.Length <= 2 ? 1.3f : 1);
        return
        [
            .. offered.Zip(cells, (game, cell) => board.Button(scene.Art("submenus/cards")[game], cell * CardSpacing)),
        ];
    }

    private static SubmenuGame Open(Scene scene, SubmenuGame menu)
    {
        // The button's object name is passed on as the scene to load, so it must stay the name of
        // the game. Clicks are linked before the menu joins the scene.
        foreach (var button in menu.Buttons)
            button.OnClick += () => menu.LoadLevel(button.Object.Name);
        return scene.Add("Menu").With(menu);
    }
}
