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
        Assert.Equal(2, Offering().Count);
        _run.WaitUntil(() => offered[0].CurrentState == offered[0].Growing);
        _run.Wait(1.5f);
        Assert.Equal(3, Offering().Count);
        Assert.DoesNotContain(offered[0], Offering());
    }

    private List<Plant> Offering() => [.. _run.FindAll<Plant>().Where(plant => plant.Button.Object.IsActive)];
}
