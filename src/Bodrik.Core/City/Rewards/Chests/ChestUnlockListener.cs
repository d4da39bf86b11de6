/*
 * Draws attention to a menu button after a win. TellAll reaches every listener, those on hidden
 * objects included, and OnUnlock starts the beat and the badge where the type matches. OnPress
 * ends both.
 */
using Bodrik.Core.City.DressUp;

namespace Bodrik.Core.City.Rewards.Chests;

/// <summary>Makes a menu button beat under a badge, from when something of its kind is won until it is pressed.</summary>
public sealed class ChestUnlockListener : Component
{
    private const float BeatTime = 0.2f;
    private const float BeatFrom = 0.95f;

    private LumenAnimation? _parentBeatAnimation;

    public required ChestRewardType RewardType { get; init; }
    public required NewMark Exclamation { get; init; }

    public static void TellAll(ChestRewardType type) =>
        Game.Current.Scenes.FindAll<ChestUnlockListener>(inactiveToo: true).ForEach(badge => badge.OnUnlock(type));

    public void OnUnlock(ChestRewardType type)
    {
        if (type != RewardType)
            return;
        // A second win may come before the button is pressed; without this stop, two beats would
        // pull at the same scale.
        _parentBeatAnimation?.Stop();
        Object.LocalScale = Vec2.All(BeatFrom);
        _parentBeatAnimation = Object.ScaleBeating(BeatTime, InOutSine);
        Exclamation.Show();
    }

    public void OnPress()
    {
        _parentBeatAnimation?.Stop();
        // The beat can stop at any point of its swing, so the full size is set by hand.
        Object.LocalScale = Vec2.One;
        Exclamation.Hide();
    }
}
