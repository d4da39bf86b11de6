/*
 * Turns one touch of the step's own tool on the chest into a short timed scene that ends the step.
 * Wake hooks Listen to the chest target and Begin enables that target. Listen then closes in,
 * opens the close-up and starts Beating, which calls Finish.
 */
namespace Bodrik.Games.Health.Clinic;

/// <summary>The stethoscope on Grandpa's chest, and his heart beating twice in the close-up.</summary>
public sealed class HeartStep : ClinicStep
{
    private const float FirstBeatAfter = 1;
    private const int Beats = 2;
    private const float LungsAfter = 1.3f;

    public required ToolTarget Chest { get; init; }
    public required CloseUp CloseUp { get; init; }
    public required Clip Beat { get; init; }
    public required View Close { get; init; }

    protected override void Wake()
    {
        base.Wake();
        Chest.OnToolEntered += Listen;
    }

    protected override void Begin() => Chest.Enabled = true;

    protected override void ShowTheWay() => ShowBringing(Chest.Object.Position);

    private void Listen(Tool tool)
    {
        if (tool != Tool!.Tool)
            return;
        // Turned off first, so that the tool cannot set off a second Beating.
        Chest.Enabled = false;
        Hints.Hide();
        Clinic.Framing.Show(Close);
        // This also disables the tool, so a later release returns early from ClinicStep.LetGo,
        // with no wrong flash.
        Tool.PutAway();
        CloseUp.Show(CloseUp.Heart);
        Run(Beating());
    }

    // Muted, nothing sounds: each beat then lasts as long as its clip.
    private IEnumerator<Wait> Beating()
    {
        yield return Wait.Seconds(FirstBeatAfter);
        for (var beat = 0; beat < Beats; beat++)
        {
            ManagerSound.PlaySound(Beat);
            yield return Wait.Seconds(Beat.Length);
        }
        CloseUp.Close();
        yield return Wait.Seconds(LungsAfter);
        Finish();
    }
}
