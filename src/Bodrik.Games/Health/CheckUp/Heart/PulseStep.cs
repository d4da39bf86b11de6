namespace Bodrik.Games.Health.CheckUp.Heart;

/// <summary>The child puts the stethoscope on Zelka's chest, and sees and hears her heart.</summary>
public sealed class PulseStep : CheckUpStep
{
    private const float Beat = 0.5f;
    private const float PanelX = 1.56f;
    private const float VerdictAfter = 3;
    private const float ListeningTime = 5;

    /// <summary>The heart display.</summary>
    public required Rig Monitor { get; init; }
    public required Clip Beep { get; init; }
    public required Rig Zelka { get; init; }

    /// <summary>Where on her the stethoscope goes.</summary>
    public required SceneObject Chest { get; init; }

    /// <summary>Marks the place until the stethoscope is there.</summary>
    public required Sprite Glow { get; init; }

    /// <summary>The stethoscope on her chest.</summary>
    public required SceneObject Bell { get; init; }
    public required SceneObject Stethoscope { get; init; }

    /// <summary>Where the stethoscope rises to.</summary>
    public required SceneObject StethoscopeRest { get; init; }

    /// <summary>The stethoscope has reached her chest.</summary>
    public void Listen(Tool stethoscope)
    {
        if (Bell.Active)
            return;
        (Bell.Active, Glow.Enabled) = (true, false);
        Zelka.Play("front_happy", thenLoop: ZelkaIdle);
        Hints.End();
        ProgressEffects.Get.SmallStep(Chest.Position, forceCheering: true);
        (Stethoscope.Active, Monitor.Object.Active) = (false, true);
        Monitor.Object.MoveX(PanelX, Beat, OutQuad, delay: Beat / 2);
        Run(Routines.Do(VerdictAfter, () => Lines.HealthyHeart.PlayAsNarration(cutPrevious: true)));
        Run(Routines.Do(ListeningTime, Finish));
    }

    protected override void Wake()
    {
        Monitor.EventReached += name =>
        {
            if (name == "pip")
                ManagerSound.PlaySound(Beep, randomize: true);
        };
        // Let go anywhere but on her chest, the hand shows the way again.
        Stethoscope.Get<Tool>()!.OnLetGo += () =>
        {
            if (!Bell.Active)
                Hints.Missed();
        };
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.ListenToHerHeart.PlayAsNarration(cutPrevious: true);
        yield return Wait.Seconds(Beat);
        Stethoscope.Active = true;
        Stethoscope.MoveY(StethoscopeRest.Position.Y, Beat, InOutQuad);
    }

    // The hand carries the stethoscope itself onto her chest, so that nothing points past her or at what lies between.
    protected override IEnumerator<Wait> HandTutorial()
    {
        var tool = Stethoscope.Get<Tool>()!;
        Hints.Again(
            () => Hints.Carry(Stethoscope, Chest.Position - (tool.Tip.Object.Position - Stethoscope.Position)),
            firstAfter: 1.5f
        );
        yield break;
    }
}
