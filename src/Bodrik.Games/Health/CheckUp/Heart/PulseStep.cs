namespace Bodrik.Games.Health.CheckUp.Heart;

/// <summary>The child puts the stethoscope on Zelka's chest, and sees and hears her heart.</summary>
public sealed class PulseStep : CheckUpStep
{
    private const float Beat = 0.5f;
    private const float PanelX = 1.56f;
    private const float VerdictAfter = 3;
    private const float ListeningTime = 5;

    /// <summary>The heart display.</summary>
    public required Rig Pulse { get; init; }
    public required Clip Bep { get; init; }
    public required Rig Rig { get; init; }

    /// <summary>Where on her the stethoscope goes.</summary>
    public required SceneObject Zelka { get; init; }

    /// <summary>Marks the place until the stethoscope is there.</summary>
    public required Sprite Glow { get; init; }

    /// <summary>The stethoscope on her chest.</summary>
    public required SceneObject Bell { get; init; }
    public required SceneObject Stetoscopio { get; init; }

    /// <summary>Where the stethoscope rises to.</summary>
    public required SceneObject OverridePos { get; init; }

    /// <summary>The stethoscope has reached her chest.</summary>
    public void ShowPanel(Tool stethoscope)
    {
        if (Bell.Active)
            return;
        (Bell.Active, Glow.Enabled) = (true, false);
        Rig.Play("front_happy", thenLoop: ZelkaIdle);
        Hints.End();
        ProgressEffects.Get.SmallStep(Zelka.Position, forceCheering: true);
        (Stetoscopio.Active, Pulse.Object.Active) = (false, true);
        Pulse.Object.MoveX(PanelX, Beat, OutQuad, delay: Beat / 2);
        Run(Routines.Do(VerdictAfter, () => Lines.DoctorHeart2Narration.PlayAsNarration(cutPrevious: true)));
        Run(Routines.Do(ListeningTime, () => Doctor.NextStep(requiresBodrikIngame: true)));
    }

    protected override void Wake() =>
        Pulse.EventReached += name =>
        {
            if (name == "pip")
                ManagerSound.PlaySound(Bep, randomize: true);
        };

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.DoctorHeart1Narration.PlayAsNarration(cutPrevious: true);
        yield return Wait.Seconds(Beat);
        Stetoscopio.Active = true;
        Stetoscopio.MoveY(OverridePos.Position.Y, Beat, InOutQuad);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(1.5f);
        Hints.Drag(OverridePos.Position, Zelka.Position);
    }
}
