using Bodrik.Core.City.Timers;

namespace Bodrik.Core.City.Entrances;

/// <summary>Short ways for a scene file to add a way into a game that has a price.</summary>
public static class EntranceStaging
{
    private static ArtFile Art => ArtFile.Load("kit/coins");

    /// <summary>Adds a picture, about 2.2 units square, that is tied up until it is paid for. The scene needs feedback and a wallet.</summary>
    public static CurrencyLockedButton LockedGameButton(
        this SceneNode parent,
        Drawing picture,
        Vec2 at,
        GameId game,
        SceneReference scene,
        int price = 500
    ) =>
        parent.Assemble(() =>
        {
            var button = parent.Button(picture, at);
            button.Visual.Place(FrameArt.Buttons["play"], (0, -0.6), scale: 0.6f);
            var lockInfo = button.Visual.Place(Art["chains"], (0, -0.1)).Object;
            PriceTag(lockInfo, (0, -1.25)).Text = $"{price}";
            return button.With(
                new CurrencyLockedButton
                {
                    GameId = game,
                    Price = price,
                    StarsLockInfo = lockInfo,
                    RelatedScene = scene,
                }
            );
        });

    /// <summary>Adds a play button with a price above it, a timer below it and a hand to show.</summary>
    public static GamePlayButton PricedPlayButton(this SceneNode parent, Vec2 at, Action onClick, int price = 1000) =>
        parent.Assemble(() =>
        {
            var signs = ArtFile.Load("city/signs");
            var button = parent.Button("play", at, onClick);
            var timer = button.Object.Place(signs["tube"], (0, -0.95)).Object;
            var fill = timer.Add("Fill", (-0.8, 0)).Sprite(signs["tube-fill"], tint: Palette.Green).Object;
            fill.LocalScale = Vec2.Up;
            var play = button.With(
                new GamePlayButton
                {
                    PriceLabel = PriceTag(button.Object, (0, 1.05)),
                    PriceOfGame = price,
                    TimerBar = timer.With(new TimerBar { ProgressFill = fill }),
                    Hand = button.Object.Spawn(Hand.Template),
                }
            );
            button.OnClick += play.Click;
            return play;
        });

    private static Label PriceTag(SceneObject parent, Vec2 at)
    {
        var tag = parent.Place(Art["price-tag"], at).Object;
        tag.Place(ArtFile.Load("frame/wallet")["coin"], (-0.6, 0), scale: 0.8f);
        return tag.Add("Price", (0.28, 0))
            .Label(
                "",
                new()
                {
                    Size = 0.36f,
                    Colour = Palette.Ink,
                    Box = (0.95, 0.45),
                }
            );
    }
}
