/*
 * Builds the chest board in code and offers the call that shows it. ShowChestsScreen has the popup
 * manager show the template and then passes the caller's arguments to SetupAndShow, so Build only
 * lays out parts whose contents come later: the counter is blank, the chest grid empty and the
 * opening scene switched off. WithBadge is separate, and serves menu buttons that lead to prizes.
 */
namespace Bodrik.Core.City.Rewards.Chests;

/// <summary>What the chest board is made of: a treasure island, and the night in which a chest is opened.</summary>
public static class ChestsTemplate
{
    private const string ChestRig = "city/rewards/chest";

    private static readonly Template<ChestsPopupController> Template = new("Chests", Build);
    private static readonly TextStyle Count = new()
    {
        Size = 0.55f,
        Colour = Palette.Ink,
        Box = (0.85, 0.7),
    };

    private static ArtFile Art => ArtFile.Load("city/rewards/island");
    private static Drawing Key => ArtFile.Load("city/signs")["key"];

    /// <summary>
    /// When keys run out, SendForKeys returns through here after the store closes, with the same
    /// mode and callbacks but no target.
    /// </summary>
    public static ChestsPopupController ShowChestsScreen(
        this PopupManager popups,
        ChestRewardType rewardMode,
        Action<string, Drawing>? onUnlockSomething = null,
        string? targetRewardID = null,
        Action? onHide = null
    ) => popups.Show(Template, board => board.SetupAndShow(rewardMode, onUnlockSomething, targetRewardID, onHide));

    /// <summary>Gives a menu button the badge that tells of a new prize behind it.</summary>
    internal static AppDefaultButton WithBadge(this AppDefaultButton button, ChestRewardType kind)
    {
        var badge = button.Visual.Place(ArtFile.Load("dressup/wardrobe")["new"], (0.38, 0.38), order: 1).Object;
        // Hidden at first; the listener added to the button holds the badge object and also hears
        // the button's clicks.
        badge.Active = false;
        button.OnClick += button.With(new ChestUnlockListener { RewardType = kind, Exclamation = new(badge) }).OnPress;
        return button;
    }

    private static ChestsPopupController Build(SceneObject root)
    {
        var stage = root.Popup(Art["island"]);
        var island = stage.SceneParent;
        island.Add("Ship", (2.5, 1.75)).Sprite(Art["ship"]).With(Swell());
        var sign = island.Place(Art["key-sign"], (0, 2.75), order: 1).Object;
        sign.Place(Key, (-0.5, 0), scale: 0.85f, order: 2);

        // The hook lies at the same spot as the key drawn on the sign, (-0.5, 0), so a flying key
        // seems to leave the sign; its order of 5 draws it above that picture's 2. With four
        // columns, the default eight chests make two rows.
        var board = root.With(
            new ChestsPopupController
            {
                Stage = stage,
                KeysCounter = sign.Add("Keys", (0.62, 0)).Label("", Count, order: 2),
                KeyHook = sign.Add("Hook", (-0.5, 0)),
                GoldenKeyTemplate = new("Key", key => key.Sprite(Key, order: 5).Object),
                ChestsContainer = island
                    .Add("Chests", (0, -0.85))
                    .With(new GridLayout { Cell = (2.15, 1.8), Columns = 4 }),
                ChestPrefab = new("Chest", Chest),
                OpenChestSequencePopup = Opening(root.Add("Opening")),
            }
        );
        stage.CloseButton(board.HideAnimated);
        return board;
    }

    /// <summary>
    /// Yoyo with endless iterations rocks the ship to 6 and back for as long as it is shown, 1.6
    /// seconds each way.
    /// </summary>
    private static CodeAnimator Swell() =>
        new()
        {
            AnimationType = AnimationType.Rotate,
            ZTarget = 6,
            Duration = 1.6f,
            CurveType = InOutSine,
            Iterations = CodeAnimator.Endless,
            LoopType = LoopType.Yoyo,
        };

    private static ChestButton Chest(SceneObject root)
    {
        // Slightly smaller than the 2.15 by 1.8 grid cell, which leaves gaps of 0.25 and 0.2
        // between neighbouring chests, so that their press areas do not overlap.
        root.With(new BoxCollider { Size = (1.9, 1.6), IsTrigger = true });
        return root.With(
            new ChestButton
            {
                AnimatedChest = root.Rig(ChestRig, (0, -0.68), scale: 0.88f, order: 1),
                SelfButton = root.With(new Button()),
                Paints = ["red", "teal", "violet", "wood", "blue"],
            }
        );
    }

    /// <summary>
    /// The component sits on the parent of Night rather than on Night itself: DelayedOpen switches
    /// Night off in mid-sequence, and a component that went off with it would end the flight
    /// through OnDisabled.
    /// </summary>
    private static OpenChestSequence Opening(SceneObject root)
    {
        var content = root.Add("Night", active: false).Group(new(SortingLayer.GameFront, 1)).Object;
        content.Backdrop(Art["night"]);
        content.Blocker();
        // Inactive until DelayedOpen wants the reward to rise, since activation is what starts the
        // clip.
        var presenter = content.Add("Presenter", active: false);
        presenter.With(new ClipPlayer("city/rewards/prize") { First = "rise" });
        var prize = presenter.Add("prize", (0, 1.85));
        prize.Rig("frame/rays", scale: 1.7f, order: 1, loop: "idle");
        prize.Place(Art["halo"], order: 3);
        // The orders put the rays (1) behind the chest (2), and the halo (3) and reward (4) before
        // it. The reward has no picture until SetupAndOpen fits one into RewardRoom.
        return root.With(
            new OpenChestSequence
            {
                Content = content,
                AnimatedChest = content.Rig(ChestRig, (0, -3.05), scale: 1.65f, order: 2),
                RewardAnimator = presenter,
                Reward = prize.Add("Reward").Sprite(null, order: 4),
                RewardRoom = (2.7, 2.2),
            }
        );
    }
}
