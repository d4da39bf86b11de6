namespace Bodrik.Games.Health.Clinic;

/// <summary>A place on the patient's chest to listen at: touched, he coughs and the next one comes.</summary>
public sealed class StethoscopeDot : Component
{
    public required ToolTarget Target { get; init; }

    protected override void Wake()
    {
        Target.Accepts = tool => tool.Tip.Object.Name == ClinicController.DotTip;
        Target.OnToolEntered += Touched;
    }

    private void Touched(Tool tool)
    {
        var clinic = Minigame.As<ClinicController>();
        Target.Enabled = false;
        Object.Active = false;
        clinic.Hints.Hide();
        // On the controller, since this dot has gone.
        clinic.Run(clinic.NewDotDelay());
        ProgressEffects.Get.WinParticlesBurst(Object.Position);
        ManagerSound.PlaySound(clinic.Cough);
        clinic.Patient.Play("cough", thenLoop: "clinic_idle");
    }
}
