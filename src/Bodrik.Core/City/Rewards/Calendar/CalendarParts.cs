/*
 * Builds the calendar popup and the parts it is filled with. AddTo makes the hidden panel, its
 * page and the DailyRewardManager, and wires the claim button to that manager. Card is the
 * template the manager spawns for each day: a DailyRewardView holding two RewardsContainers, of
 * which the view shows one. Look and Beat supply the drawings and the pulse.
 */
namespace Bodrik.Core.City.Rewards.Calendar;

/// <summary>What the calendar is made of: a page of eight cards, and a present to press.</summary>
internal static class CalendarParts
{
    private static readonly TextStyle Day = new()
    {
        Size = 0.28f,
        Outline = Palette.Ink,
        Box = (1.5, 0.4),
    };
    private static readonly TextStyle Amount = new() { Size = 0.32f, Colour = Palette.Ink };

    private static ArtFile Art => ArtFile.Load("city/rewards/calendar");

    public static void AddTo(Scene scene)
    {
        // Hidden until DailyRewardManager.Display decides that there is a gift to offer.
        var panel = scene.Add("Calendar", active: false);
        var stage = panel.Popup(Art["page"]);
        var page = stage.SceneParent;
        // The manager sits on an object of its own, outside the panel, so that it can start while
        // the panel is still inactive. Its grid has four columns, so the eight days fall into two
        // rows of four.
        var calendar = scene
            .Add("Daily rewards")
            .With(
                new DailyRewardManager
                {
                    RewardsData = DailyRewardsData.RewardList,
                    Panel = panel,
                    Stage = stage,
                    RewardsContainer = page.Add("Days", (-1.15, -0.55))
                        .With(new GridLayout { Cell = (2, 2.35), Columns = 4 })
                        .Object,
                    ViewPrefab = new("Day", Card),
                }
            );
        page.Rig("cast/zelka", (4.1, -0.72), scale: 0.78f, order: 1, loop: "idle");
        page.Rig("frame/rays", (4.1, -1.9), scale: 0.6f, loop: "idle");
        // Needs the manager, whose method it calls. Order 2 puts the present in front of Zelka,
        // who stands at the same X with order 1.
        page.Button(Art["claim"], (4.1, -1.9), calendar.OnClaimReward, order: 2).Object.With(Beat(autoPlay: true));
    }

    private static DailyRewardView Card(SceneObject root)
    {
        // Everything drawn hangs on this child and not on the root. The grid places the root,
        // while today's beat scales only the child.
        var card = root.Add("Card").Group(1).Object;
        return root.With(
            new DailyRewardView
            {
                Background = card.Place(Art["card"]),
                Border = card.Place(Art["border-today"], order: 1),
                DayLabel = card.Add("Day", (0, 0.82)).Label("", Day, order: 2),
                PastDayColor = Colour.Hex(0xcfc8dc),
                FirstLook = Look("-first"),
                NormalLook = Look(""),
                SpecialLook = Look("-special"),
                TodayAnimation = card.With(Beat(autoPlay: false)),
                RewardContainers = (
                    Rewards(card, vehicleY: -0.2f, keyAt: (0, -0.02), keyScale: 1, amountAt: (0, -0.72)),
                    Rewards(card, vehicleY: 0.03f, keyAt: (-0.3, -0.73), keyScale: 0.5f, amountAt: (0.35, -0.74))
                ),
            }
        );
    }

    /// <summary>
    /// The suffix goes into both names: "-special" gives "card-special" and "border-special", and
    /// an empty one gives "card" and "border". A new kind therefore needs two drawings.
    /// </summary>
    private static CardLook Look(string kind) => new(Art[$"card{kind}"], Art[$"border{kind}"]);

    /// <summary>
    /// Yoyo plays every second pass backwards, so the object swells to 1.07 and shrinks again
    /// without a jump. Each call makes a new animator, as each belongs to a single object.
    /// </summary>
    private static CodeAnimator Beat(bool autoPlay) =>
        new()
        {
            AnimationType = AnimationType.Scale,
            AutoPlay = autoPlay,
            XTarget = 1.07f,
            YTarget = 1.07f,
            Duration = 0.6f,
            CurveType = InOutSine,
            Iterations = CodeAnimator.Endless,
            LoopType = LoopType.Yoyo,
        };

    /// <summary>
    /// Card calls this twice. With one kind of reward, the key or the vehicle has the middle to
    /// itself; with both, the key shrinks to half size and moves down beside its amount, and the
    /// vehicle sits a little higher.
    /// </summary>
    private static RewardsContainer Rewards(SceneObject card, float vehicleY, Vec2 keyAt, float keyScale, Vec2 amountAt)
    {
        // Starts hidden, and only the container that the view picks turns itself on, so the two
        // layouts never overlap.
        var root = card.Add("Rewards", active: false);
        // The vehicle is a child of this cloud, so switching the cloud off hides both.
        var frame = root.Place(Art["cloud"], (0, vehicleY), order: 2);
        return root.With(
            new RewardsContainer
            {
                CurrencyIcon = root.Place(ArtFile.Load("city/signs")["key"], keyAt, keyScale, order: 4),
                CurrencyAmountLabel = root.Add("Amount", amountAt).Label("", Amount, order: 4),
                SkinFrame = frame,
                SkinIcon = frame.Object.Add("Vehicle").Sprite(null, order: 3),
                IconRoom = (1.45, 1),
            }
        );
    }
}
