/*
 * Brings out listening spots on the patient one at a time. Begin shows the lung close-up, frames
 * the chest and starts NextSpot; touching a spot with the right tool calls Listened, which retires
 * it and runs NextSpot again. Once the set number has been listened to, NextSpot puts the tool
 * away and finishes the step.
 */
namespace Bodrik.Games.Health.Clinic;

/// <summary>Spots on Grandpa's chest, one after another, which the stethoscope listens at as he breathes deep.</summary>
public sealed class BreathStep : ClinicStep
{
    private const float Apart = 0.5f;
    private static readonly Interval SpotAfter = (0.5, 1);

    private SceneObject? _spot;
    private int _spots;

    /// <summary>Spots on his chest; each takes only this task's stethoscope.</summary>
    public required Template<SceneObject> Spot { get; init; }

    /// <summary>Where the spots come, on Grandpa.</summary>
    public required Rect Area { get; init; }
    public int Spots { get; init; } = 3;
    public required Clip Cough { get; init; }
    public required CloseUp CloseUp { get; init; }
    public required SceneObject Waistcoat { get; init; }
    /// <summary>
    /// None during the pause between spots, when ShowTheWay falls back to the base hint.
    /// </summary>
    public required View Close { get; init; }

    /// <summary>The spot to listen at now, if one is out.</summary>
    public SceneObject? CurrentSpot => _spot is { IsActive: true } spot ? spot : null;

    public override void Ticked() => CloseUp.Panel.Object.Active = false;

    protected override void Begin()
    {
        CloseUp.Show(CloseUp.Lung);
        Clinic.Framing.Show(Close);
        Run(NextSpot());
        Waistcoat.Active = false;
    }

    protected override void ShowTheWay()
    {
        if (CurrentSpot is { } spot)
            ShowBringing(spot.Position);
        else
            base.ShowTheWay();
    }

    private IEnumerator<Wait> NextSpot()
    {
        // Spots are counted as they appear, so with 3 the fourth call ends the step, after the
        // third has been listened to.
        if (_spots >= Spots)
        {
            Tool!.PutAway();
            CloseUp.Close();
            Finish();
            yield break;
        }
        yield return Wait.Seconds(SpotAfter.Draw(Dice));
        _spots++;
        var patient = Clinic.Patient;
        var spot = patient.Object.Spawn(Spot);
        var target = spot.Get<ToolTarget>()!;
        target.Accepts = tool => tool == Tool!.Tool;
        target.OnToolEntered += tool => Listened(spot, target);
        Vec2 at;
        // Draws again until the place is at least 0.5 from the previous spot; earlier ones are not
        // compared. Area must be large enough to offer such a place.
        do at = new(Dice.Range(Area.Min.X, Area.Max.X), Dice.Range(Area.Min.Y, Area.Max.Y));
        while (_spot is not null && (at - _spot.LocalPosition).Length < Apart);
        spot.LocalPosition = at;
        _spot = spot;
    }

    private void Listened(SceneObject spot, ToolTarget target)
    {
        target.Enabled = false;
        // Only deactivated, so _spot still holds the position that the next one must avoid.
        spot.Active = false;
        Worked();
        Hints.Hide();
        Run(NextSpot());
        ProgressEffects.Get.WinParticlesBurst(spot.Position);
        ManagerSound.PlaySound(Cough);
        Clinic.Patient.Play("cough", thenLoop: "clinic_idle");
    }
}
