/*
 * Changes the dog's look by putting drawings into named slots of his rig and starting looped
 * clips. The scene's steps call it as the work goes on, and what one call does not touch stays as
 * an earlier one left it.
 */
namespace Bodrik.Games.Health.Vet;

/// <summary>The dog, who shows on himself what has been done to him.</summary>
public sealed class Pip : Component
{
    private static readonly IReadOnlyList<string> Mud = ["mud_1", "mud_2", "mud_3"];

    public required Rig Rig { get; init; }

    /// <summary>The soap's foam on his back.</summary>
    public required SceneObject Foam { get; init; }

    public void GetWet()
    {
        Rig.Show("fur", "wet");
        Rig.Play("wet_idle", loop: true);
    }

    /// <summary>
    /// Leaves the fur and the clip alone, so he stays wet until Dry.
    /// </summary>
    public void Rinse()
    {
        Foam.Active = false;
        foreach (var slot in Mud)
            Rig.Show(slot, null);
    }

    public void Dry()
    {
        Rig.Show("fur", "fluffy");
        Rig.Play("sad_idle", loop: true);
    }

    public void ShowPaw() => Rig.Play("paw_up", loop: true);

    /// <summary>
    /// This, Cream and Bandage fill the same slot, so each replaces the one before.
    /// </summary>
    public void CleanWound() => Rig.Show("dressing", "clean");

    public void Cream() => Rig.Show("dressing", "cream");

    public void Bandage()
    {
        Rig.Show("dressing", "bandage");
        Rig.Play("happy_idle", loop: true);
    }

    public void Eat() => Rig.Play("eat", loop: true);
}
