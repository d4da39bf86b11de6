namespace Bodrik.Games.Health.Clinic;

/// <summary>The eye chart on its stand, in Grandpa's place: a star, and a knob below and beside for each line.</summary>
public sealed record EyeChart(
    SceneObject Panel,
    SceneObject Star,
    ChartKnob Across,
    ChartKnob Upright,
    IReadOnlyList<float> Grid
);

/// <summary>The eye light brought to Grandpa, and then the chart, on which the child sets both lines on the star.</summary>
public sealed class EyesStep : ClinicStep
{
    // Once the room has closed in on the chart, and a little longer.
    private const float KnobsShownAfter = 4;
    private const string Squinting = "clinic_light";
    private const string Idle = "clinic_idle";

    private Stage _stage;
    private bool _lightOnHim;
    private int _shownOff;

    private enum Stage
    {
        /// <summary>The light is to be brought to Grandpa.</summary>
        Light,

        /// <summary>The chart has taken his place, and the room closes in on it.</summary>
        Chart,

        /// <summary>The hand shows each knob in turn.</summary>
        Knobs,

        /// <summary>Both lines cross on the star.</summary>
        Seen,
    }

    public required ToolTarget Eyes { get; init; }

    /// <summary>The eye light's beam, shown while it shines on his eyes.</summary>
    public required SceneObject Beam { get; init; }
    public required EyeChart Chart { get; init; }
    public required View Close { get; init; }

    private IEnumerable<ChartKnob> Knobs => [Chart.Across, Chart.Upright];

    protected override void Wake()
    {
        base.Wake();
        Eyes.OnToolEntered += tool =>
        {
            if (tool != Tool!.Tool)
                return;
            _lightOnHim = true;
            Shine(on: true);
        };
        // Letting go, the tip leaves him before the release is heard, so only a move away counts.
        Eyes.OnToolLeft += tool =>
        {
            if (tool != Tool!.Tool)
                return;
            Shine(on: false);
            if (tool.IsHeld)
                _lightOnHim = false;
        };
        Chart.Across.Moved += KnobMoved;
        Chart.Upright.Moved += KnobMoved;
    }

    protected override void Begin()
    {
        Clinic.Framing.Show(View.Whole);
        Eyes.Enabled = true;
    }

    protected override void ShowTheWay() => ShowBringing(Eyes.Object.Position);

    // The light's beam falls on his eyes, and he squints and blinks in it.
    private void Shine(bool on)
    {
        Beam.Active = on;
        Clinic.Patient.Play(on ? Squinting : Idle, loop: true);
    }

    protected override bool Released()
    {
        if (_stage != Stage.Light || !_lightOnHim)
            return false;
        Examine();
        return true;
    }

    private void Examine()
    {
        Eyes.Enabled = false;
        Hints.Clear();
        Clinic.Framing.Show(Close);
        Tool!.PutAway();
        var mark = ChartMark.Draw(Dice, Chart.Grid.Count);
        Chart.Star.LocalPosition = (Chart.Grid[mark.Column], Chart.Grid[mark.Row]);
        Chart.Across.Aim(mark);
        Chart.Upright.Aim(mark);
        Chart.Panel.Active = true;
        Clinic.Patient.Object.Active = false;
        _stage = Stage.Chart;
        Hints.After(
            KnobsShownAfter,
            () =>
            {
                if (_stage != Stage.Chart)
                    return;
                _stage = Stage.Knobs;
                ShowNextKnob();
            }
        );
    }

    private void KnobMoved()
    {
        if (_stage == Stage.Seen)
            return;
        if (Chart.Across.IsOnMark && Chart.Upright.IsOnMark)
            Run(Seen());
        else if (_stage == Stage.Knobs)
            ShowNextKnob();
    }

    /// <summary>Shows the hand taking each knob still off the mark to the slot that is on it, one after the other.</summary>
    private void ShowNextKnob()
    {
        var off = Knobs.Count(knob => !knob.IsOnMark);
        if (_stage != Stage.Knobs || off == _shownOff)
            return;
        _shownOff = off;
        Hints.Drag([
            .. Knobs.Where(knob => !knob.IsOnMark).Select(knob => (knob.Object, knob.Slots[knob.MarkSlot].Position)),
        ]);
    }

    private IEnumerator<Wait> Seen()
    {
        _stage = Stage.Seen;
        Hints.Hide();
        yield return Wait.NextFrame;
        ProgressEffects.Get.WinParticlesBurst(Vec2.Zero);
        yield return Wait.Seconds(1);
        Chart.Panel.Active = false;
        Clinic.Patient.Object.Active = true;
        // The list is ticked over the whole room, clear of Grandpa's head, which the close-up had brought beside it.
        Clinic.Framing.Show(View.Whole);
        yield return Wait.NextFrame;
        Finish();
    }
}
