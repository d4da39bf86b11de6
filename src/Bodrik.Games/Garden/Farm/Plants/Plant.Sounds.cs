namespace Bodrik.Games.Garden.Farm.Plants;

public sealed partial class Plant
{
    /// <summary>Readies the sound of the work to come; the gardener starts it when it arrives.</summary>
    public void PrepareWorkSound(Clip? clip, bool loop)
    {
        StopWorkSound(destroy: true);
        _workSound = ManagerSound.PlaySoundCustom(clip, loop, null, null, Object);
        _workSound?.Stop();
    }

    public void PlayWorkSound()
    {
        if (_workSound.IsAlive())
            _workSound.Play();
    }

    public void StopWorkSound(bool destroy)
    {
        if (!_workSound.IsAlive())
            return;
        _workSound.Stop();
        if (destroy)
        {
            _workSound.Object.Destroy();
            _workSound = null;
        }
    }

    /// <summary>Sends the picked fruit flying to the first crate of its kind with room.</summary>
    public void DeliverFruit(bool afterMicrogame)
    {
        if (Farm.CheckDeliver(Fruit) is { } box && Farm.FruitDrawing(Fruit) is { } drawing)
            Run(Deliver(box, drawing, afterMicrogame));
    }

    private IEnumerator<Wait> Deliver(FruitBox box, Drawing drawing, bool afterMicrogame)
    {
        // The board is still closing over the farm.
        if (afterMicrogame)
            yield return Wait.Seconds(1);
        for (var fruit = 0; fruit < ProduceQuantity; fruit++)
        {
            var flying = Scene.Add("Fruit", FruitSpawn.Position);
            flying.Sprite(drawing, new(SortingLayer.GameFront, 50));
            flying.Animate(
                FruitDeliverTime,
                OUT_CUBIC,
                x: box.Object.Position.X,
                y: box.Object.Position.Y,
                onComplete: () => Arrived(box, flying)
            );
            yield return Wait.Seconds(0.1f);
        }
    }

    private void Arrived(FruitBox box, SceneObject fruit)
    {
        Farm.DeliverFruit(box, 1);
        ProgressEffects.Get.SmallProgressParticles(fruit.Position, playSFX: false);
        ManagerSound.Get.CommonSounds.DropCommon.Play();
        fruit.Destroy();
    }
}
