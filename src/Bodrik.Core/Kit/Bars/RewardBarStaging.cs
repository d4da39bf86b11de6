/*
 * Builds the special reward bar as a small tree: a root with a sorting group, a jar under it and,
 * in the jar, a level whose y scale is the fill. One reward is made for each giver, and the
 * component on the root receives the parts that it animates later.
 */
using static Bodrik.Core.Frame.CharacterId;
using static Bodrik.Core.Kit.Bars.SpecialRewardProgressBar;

namespace Bodrik.Core.Kit.Bars;

/// <summary>What the special reward bar is made of.</summary>
public static class RewardBarStaging
{
    /// <summary>
    /// The order here is the order in which the presents are earned.
    /// </summary>
    private static readonly IReadOnlyList<CharacterId> Givers = [ZELKA, MOM, DAD, GRANDMA, GRANDPA];

    private static ArtFile Art => ArtFile.Load("kit/coins");

    /// <summary>Adds a jar, 1.8 by 2.3 units, in which coins rise towards a present from each of the family in turn.</summary>
    public static SpecialRewardProgressBar SpecialRewardBar(this SceneNode parent, Vec2 at, int coinsToUnlock = 10) =>
        parent.Assemble(() =>
        {
            // The id in lower case picks the drawing, so ZELKA looks up present-zelka. A new giver
            // needs a drawing named that way.
            SpecialReward[] rewards =
            [
                .. Givers.Select(id => new SpecialReward(id, coinsToUnlock, Art[$"present-{id}".ToLowerInvariant()])),
            ];
            var root = parent.Add("Reward bar", at);
            root.Group(new(SortingLayer.GameFront, 100));
            var jar = root.Add("Jar");
            jar.Place(Art["jar"]);
            var savings = jar.Place(Art["savings"]).Masked();
            // The level's origin lies on the bottom edge of the savings, so a growing y scale
            // raises the coins from there.
            var level = jar.Add("Level", new(0, savings.LocalBounds.Min.Y));
            level.Mask(Art["jar-level"]);
            level.LocalScale = new(1, 0);
            jar.Place(Art["jar-glass"]);
            return root.With(
                new SpecialRewardProgressBar
                {
                    SpecialRewards = rewards,
                    CoinPrefabs = [Coin(ArtFile.Load("frame/wallet")["coin"]), Coin(Art["heart-coin"])],
                    BarParent = jar,
                    ProgressBar = level,
                    Present = jar.Place(rewards[0].PresentColor, (0.66, -0.62)),
                    CollectSound = Clip.Effect("common_coin"),
                }
            );
        });

    private static Template<SceneObject> Coin(Drawing face) => new("Coin", coin => coin.Sprite(face, order: 1).Object);
}
