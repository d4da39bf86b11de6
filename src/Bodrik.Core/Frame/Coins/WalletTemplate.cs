/*
 * Builds the wallet as one tree: a counter pinned to the top of the view, with the coin icon, the
 * number and a holder for bursts under it, and the components wired to them. The icon serves
 * twice, as the place where coins land or set off and as the coin that flips when one arrives.
 */
namespace Bodrik.Core.Frame.Coins;

/// <summary>A counter at the top of the view. Spawn it at the origin of a scene that shows coins.</summary>
public static class WalletTemplate
{
    /// <summary>
    /// Shared by the icon and the holder of the bursts, so that a burst opens over the coin; move
    /// both together.
    /// </summary>
    private static readonly Vec2 IconPlace = (-1, 0);

    private static readonly TextStyle Number = new()
    {
        Size = 0.38f,
        Colour = Palette.Ink,
        Box = (1.5, 0.5),
    };

    public static Template<Wallet> Template { get; } = new("Wallet", Build);

    private static ArtFile Art => ArtFile.Load("frame/wallet");

    private static ParticleStyle Glitter =>
        new()
        {
            Drawings = [FrameArt.Sparkles["sparkle"], FrameArt.Sparkles["star"]],
            Colours = [Palette.Yellow, Colour.White],
            Burst = 6,
            Life = (0.3, 0.6),
            Speed = (2, 3.5),
            Drag = 3,
            Scale = (0.15, 0.3),
        };

    private static Wallet Build(SceneObject root)
    {
        root.Group(new(SortingLayer.UI, 0));
        var counter = root.Place(Art["counter"]).Object;
        counter.Pin(AnchorX.Center, AnchorY.Top, (0, -0.7));
        // Gives the counter an area to be clicked, which WalletScore answers by showing the store.
        counter.With(BoxCollider.Over(Art["counter"].Bounds));
        var icon = counter.Place(Art["coin"], IconPlace).Object;
        return root.With(
            new Wallet
            {
                Score = counter.With(
                    new WalletScore
                    {
                        CoinsLabel = counter.Add("Coins", (0.22, 0)).Label("", Number),
                        ParticlesParent = counter.Add("Bursts", IconPlace),
                        ParticlesDestinationPoint = icon,
                    }
                ),
                CoinPrefab = new("Coin", coin => coin.Sprite(Art["coin"]).Object),
                AddCoinParticles = new("Burst", burst => burst.Particles(Glitter, autoPlay: true).Object),
                BgCoin = icon,
                PaySound = Clip.Effect("common_pay"),
                CoinSound = Clip.Effect("common_coin"),
            }
        );
    }
}
