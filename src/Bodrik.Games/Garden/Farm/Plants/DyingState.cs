/*
 * Plays the wilting sound and animation, then flashes the wrong-answer overlay and returns the
 * plant to bare ground.
 */
namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>A plant left too long wilts, and the patch is bare again.</summary>
public sealed class DyingState(Plant plant) : PlantState(plant, "Dying")
{
    private Playback? _dying;

    public override void Enter()
    {
        ManagerSound.PlaySound(Plant.Kind.DieSound);
        _dying = Plant.PlayAnimation(PlantAnimation.Dying, loop: false);
        // A rig without this animation gives null, and Update would then wait for ever, so the
        // plant wilts at once.
        if (_dying is null)
            Wilted();
    }

    public override void Update(float delta)
    {
        if (_dying is { IsComplete: true })
            Wilted();
    }

    public override void Exit()
    {
        base.Exit();
        _dying = null;
    }

    private void Wilted()
    {
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
        Plant.ChangeState(Plant.Ground);
    }
}
