/*
 * Turns a pick into flying fruit sprites and counts each one into a crate as it lands.
 */
namespace Bodrik.Games.Garden.Farm.Plants;

public sealed partial class Plant
{
    /// <summary>Sends the picked fruit flying to the first crate of its kind with room.</summary>
    public void DeliverFruit(bool afterMicrogame)
    {
        // With no crate or no picture nothing flies, and the pick adds nothing to any crate.
        if (Farm.CrateFor(Fruit) is { } crate && Farm.PictureOf(Fruit) is { } picture)
            Run(Deliver(crate, picture, afterMicrogame));
    }

    private IEnumerator<Wait> Deliver(Crate crate, Drawing picture, bool afterMicrogame)
    {
        // The board is still closing over the farm.
        if (afterMicrogame)
            yield return Wait.Seconds(1);
        // The crate was chosen once, so the whole pick goes to it. By default three fruits leave
        // 0.1 seconds apart and each flies for 0.75, so all three are in the air together before
        // the first lands.
        for (var fruit = 0; fruit < FruitsPerPick; fruit++)
        {
            var flying = Scene.Add("Fruit", FruitSpawn.Position);
            flying.Sprite(picture, new(SortingLayer.GameFront, 50));
            flying.Animate(
                FruitFlightTime,
                OutCubic,
                x: crate.Object.Position.X,
                y: crate.Object.Position.Y,
                onComplete: () => Arrived(crate, flying)
            );
            yield return Wait.Seconds(0.1f);
        }
    }

    private void Arrived(Crate crate, SceneObject fruit)
    {
        Farm.Deliver(crate, 1);
        ProgressEffects.Get.SmallProgressParticles(fruit.Position, playSound: false);
        ManagerSound.Get.CommonSounds.DropCommon.Play();
        fruit.Destroy();
    }
}
