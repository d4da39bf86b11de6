/*
 * Runs the seeded torment on each listed scene, on the city scene and with no scene named; a test
 * passes when Torment returns without throwing, and the fixed seeds keep its arguments the same.
 */
using Bodrik.Playtest.Abuse;

namespace Bodrik.Tests;

/// <summary>Short runs; the workshop's <c>monkey</c> makes the long ones.</summary>
public sealed class MonkeyTests
{
    public static TheoryData<string> Scenes => [.. Monkey.Scenes];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_bears_a_toddler(string scene) => Monkey.Torment(scene, seed: 1, events: 600);

    [Fact]
    public void The_reward_screens_bear_a_toddler() => Monkey.Torment(SceneNames.City, seed: 2, events: 2000);

    [Fact]
    public void The_first_run_bears_a_toddler() => Monkey.Torment(scene: null, seed: 1, events: 2000);
}
