namespace Bodrik.Games.Board;

/// <summary>Who sits at the table: Bodrik, on the child's side, and whoever plays with him.</summary>
public sealed record Seats(InGameCharacter Bodrik, InGameCharacter Opponent);

/// <summary>
/// The dining room in which every board game is played. It leaves a game the middle 7.8 units of the width, and every
/// drawing order from zero up.
/// </summary>
public static class FamilyTable
{
    private const float FarEdge = -1.7f;
    private const float SeatX = 5.1f;

    // The other waves with the arm away from the board, so sits a little nearer to it to keep the hand on a 4:3 screen.
    private const float OtherSeatX = 4.8f;
    private const int ChairOrder = -13;
    private const int SitterOrder = -12;
    private const int TableOrder = -11;
    private const int SnackOrder = -10;

    private static ArtFile Art => ArtFile.Load("board/table");

    /// <summary>Adds the room, with Bodrik on the left of the table and another of the family on the right.</summary>
    /// <param name="sameSide">The two play together, so both share the child's joy.</param>
    /// <param name="snacks">Off for a game that needs the table in front of the two.</param>
    public static Seats LayTable(this Scene scene, CharacterId opponent, bool sameSide = false, bool snacks = true)
    {
        scene.Backdrop(Art["room"]);
        scene.Place(Art["table"], order: TableOrder);
        if (snacks)
        {
            scene.Place(Art["cocoa"], (-5.85, -2.65), order: SnackOrder);
            scene.Place(Art["biscuits"], (-5.3, -3.25), order: SnackOrder);
            scene.Place(Art["tea"], (5.7, -3.05), order: SnackOrder);
        }
        return new(Seat(scene, CharacterId.BODRIK, -SeatX, true), Seat(scene, opponent, OtherSeatX, sameSide));
    }

    /// <summary>One dances and the other is sorry, from now on.</summary>
    public static void ShowResult(InGameCharacter winner, InGameCharacter loser)
    {
        winner.StartWinAnimation(force: true, loop: true);
        loser.StartLoseAnimation(force: true, loop: true);
    }

    /// <summary>The winner's exit: a hop, and down behind the table.</summary>
    public static void JumpAway(this InGameCharacter winner)
    {
        var sitter = winner.Object;
        sitter.Animate(0.35f, OutQuad, y: sitter.Position.Y + 2, localPos: true);
        sitter.Animate(0.65f, InQuad, delay: 0.25f, y: -10, localPos: true);
    }

    private static InGameCharacter Seat(Scene scene, CharacterId id, float x, bool sharesFeedback)
    {
        // Small enough for outstretched arms to fit between a board and the edge of a 4:3 screen.
        var (scale, belowEdge) = id switch
        {
            CharacterId.BODRIK => (1.12f, 0.74f),
            CharacterId.ZELKA => (1.08f, 0.66f),
            CharacterId.DAD => (0.9f, 0.9f),
            _ => (0.98f, 0.84f),
        };
        scene.Place(Art["chair"], (x, FarEdge), order: ChairOrder);
        return scene.Character(id, (x, FarEdge - belowEdge), scale, SitterOrder, null, sharesFeedback, touchable: true);
    }
}
