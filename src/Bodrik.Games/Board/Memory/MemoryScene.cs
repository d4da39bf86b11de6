/*
 * Sets up the game of pairs: Build lays the table, measures the mat for the Deck, and creates
 * every card once, to be dealt again in each round. The Controller receives the cards, the
 * composed pictures and a blocker that holds off taps until a deal is done. The Deck places cards
 * by their order as its children, while the Controller picks them by list index, so the two orders
 * must agree.
 */
namespace Bodrik.Games.Board.Memory;

/// <summary>A game of pairs against Grandma, with the tools of twelve professions on the cards.</summary>
public static class MemoryScene
{
    private const int BlockerOrder = 10;

    /// <summary>
    /// The largest round, so its 6 pairs must not outnumber the 12 pictures, or pictures would
    /// repeat.
    /// </summary>
    private const int MostCards = 12;
    private const float MatRim = 0.45f;

    private static readonly Vec2 Middle = (0, 0.1);

    private static readonly IReadOnlyList<(string Thing, int Paper)> Professions =
    [
        ("doctor", 0x9fe8dc),
        ("dentist", 0xffb3cf),
        ("vet", 0xb5e68a),
        ("pizza", 0x7fd9a0),
        ("shop", 0xa9c8ff),
        ("baker", 0xffb98a),
        ("gardener", 0xffe27a),
        ("tailor", 0xd9c6ff),
        ("police", 0xffd9a8),
        ("soccer", 0xff9a8f),
        ("fireman", 0x8fdcfa),
        ("astronaut", 0x8f8ae0),
    ];

    private static ArtFile Art => ArtFile.Load("memory/cards");

    public static void Build(Scene scene)
    {
        var seats = scene.LayTable(CharacterId.GRANDMA);
        // The negative growth shrinks the bounds, which keeps the cards inside the rim.
        var mat = scene.Place(Art["mat"], Middle).Bounds.Grown(-MatRim);
        var blocker = scene.Add("Blocker");
        blocker.Group(BlockerOrder);
        blocker.Blocker();
        // Shares the mat's centre, because the Deck lays cards out around its own origin.
        var deck = scene.Add("Deck", Middle);
        var dealt = deck.With(
            new Deck
            {
                Room = mat.Size,
                CardSize = Art["back"].Bounds.Size,
                LargestScale = 1.3f,
            }
        );

        scene.Minigame(
            new Controller
            {
                GameId = GameId.MEMORY,
                CardsPerRound = [4, 8, MostCards],
                Pictures = [.. Professions.Select(picture => Face(picture.Thing, picture.Paper))],
                Cards = [.. Enumerable.Range(0, MostCards).Select(_ => AddCard(deck))],
                Deck = dealt,
                MismatchTime = 1,
                Bodrik = seats.Bodrik,
                Opponent = seats.Opponent,
                Blocker = blocker,
                FlipSound = Clip.Effect("memory_flip"),
                DealSound = Clip.Effect("memory_deal"),
            }
        );
    }

    private static Drawing Face(string thing, int paper) =>
        new Collage()
            .Add(Art["paper"], tint: Colour.Hex(paper))
            .Add(Art["glow"])
            .Add(ArtFile.Load("cast/professions")[thing], scale: 0.96f)
            .CutTo(Art["paper"], thing);

    private static Card AddCard(SceneObject deck)
    {
        // Only cards should become children of the deck, since LayOut moves its first children,
        // whatever they are.
        var card = deck.Add("Card");
        card.Group(order: 1);
        card.With(BoxCollider.Over(Art["back"].Bounds));
        // The picture hangs under the front, so switching the front on or off takes the picture
        // with it. It has no drawing until the card is dealt.
        var front = card.Place(Art["front"]).Object;
        return card.With(
            new Card
            {
                Front = front,
                Face = front.Add("Picture").Sprite(null),
                Back = card.Place(Art["back"]).Object,
            }
        );
    }
}
