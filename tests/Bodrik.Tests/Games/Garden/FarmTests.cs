/*
 * Plays the garden scene and counts the plants whose shovel button is active before and after one
 * is dug, then checks that the plant and gardener enum values lead to animations in the loaded
 * rigs.
 */
using Bodrik.Games.Garden.Farm.Plants;

namespace Bodrik.Tests.Games.Garden;

public sealed class FarmTests : IDisposable
{
    private readonly Playthrough _run = new("Garden");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Three_patches_at_most_offer_the_shovel_and_a_dug_one_makes_room_for_the_next()
    {
        _run.Wait(1.5f);
        var offered = Offering();
        Assert.Equal(3, offered.Count);
        Assert.Equal(6, _run.FindAll<Plant>().Count);

        _run.Finger.Tap(offered[0].Button.Object);
        _run.Wait(0.5f);
        // Half a second after the tap the dug patch has withdrawn its offer and no other has
        // stepped in; the third offer is looked for only once the plant is growing.
        Assert.Equal(2, Offering().Count);
        _run.WaitUntil(() => offered[0].CurrentState == offered[0].Growing);
        _run.Wait(1.5f);
        Assert.Equal(3, Offering().Count);
        Assert.DoesNotContain(offered[0], Offering());
    }

    [Fact]
    public void Every_plant_animation_and_every_gardeners_work_is_found_in_the_rigs_by_its_name()
    {
        foreach (var plant in (string[])["garden/orange", "garden/strawberry"])
            Assert.All(Enum.GetValues<PlantAnimation>(), key => Assert.NotNull(Animation(plant, key)));
        Assert.All(Enum.GetValues<GardenAction>(), action => Assert.NotNull(Animation("garden/gardener", action)));
        Assert.Equal("insect_tweezers", RigNames.Of(GardenAction.InsectTweezers));

        // A key whose name from RigNames.Of matches no animation in the rig gives null, which
        // fails the check.
        static object? Animation<T>(string rig, T key)
            where T : struct, Enum => RigData.Load(rig).FindAnimation(RigNames.Of(key));
    }

    private List<Plant> Offering() => [.. _run.FindAll<Plant>().Where(plant => plant.Button.Object.IsActive)];
}
