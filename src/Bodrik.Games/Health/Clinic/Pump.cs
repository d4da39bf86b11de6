namespace Bodrik.Games.Health.Clinic;

/// <summary>The cuff's bulb: each squeeze fills the cuff a little, and one more starts the reading.</summary>
public sealed class Pump : Component, IPressListener
{
    public required Collider Col { get; init; }
    public required ClipPlayer Anim { get; init; }

    public void PointerPressed()
    {
        if (!Col.Enabled)
            return;
        var clinic = Minigame.As<ClinicController>();
        Anim.Play("Press");
        ManagerSound.PlaySound(clinic.TensionButt);
        clinic.Run(clinic.SetTension());
        clinic.Hints.Hide();
    }

    public void TensionOff() => Col.Enabled = false;
}
