/*
 * Plays the dentist in two parts: first the steps worked on the whole mouth, then the close-up
 * steps, each started by its button and repeated for every tooth in the row. Take waits until a
 * step's tool can be used and returns it, and the helpers press it, work until the game marks the
 * target as done, and release it. They all read the controller that PlayGame stores in _game, so
 * that must be set before anything else.
 */
using Bodrik.Games.Health.Dentist;

namespace Bodrik.Playtest.Health;

/// <summary>
/// Treats Dad's teeth as a child does, taking each tool where it lies and putting the fingertip on what it works; puts
/// the toothpaste down beside the brush once, and presses a wrong tool button once.
/// </summary>
[Plays("Dentist")]
public sealed class DentistPlayer : GamePlayer
{
    /// <summary>Long enough for a tool to slide in and its hint to show.</summary>
    private const float SlideIn = 1.3f;

    /// <summary>For a new big tooth to come to rest in view.</summary>
    private const float SettleTime = 0.3f;

    private Controller _game = null!;

    protected override void PlayGame(Finger finger)
    {
        _game = WaitFor<Controller>();
        Fill(finger, Take<ToothpasteStep>());
        Brush(finger, Take<BrushStep>());
        Floss(finger, Take<FlossStep>());
        Scan(finger, Take<ScanStep>());
        // Keeps the game's own order, which the loop relies on: it waits for each step in turn to
        // be offered.
        var closeUp = _game.Steps.OfType<CloseUpStep>().ToList();
        foreach (var step in closeUp)
        {
            // The button is pressed only once this very step is current and offered, not merely
            // when some close-up step is.
            WaitUntil(() => _game.Step == step && step.State == CloseUpState.Offered, within: 20);
            if (step == closeUp[0])
            {
                // An eager child presses the one beside it first.
                finger.Tap(closeUp[1].Button.Object);
                Wait(0.5f);
            }
            finger.Tap(step.Button.Object);
            // Called for its waiting alone; WorkCloseUp reads the tool from the step itself.
            Take(step);
            WorkCloseUp(finger, step);
        }
    }

    private DentistTool Take<T>()
        where T : TreatmentStep
    {
        WaitUntil(() => _game.Step is T, within: 30);
        return Take(_game.Step!);
    }

    private DentistTool Take(TreatmentStep step)
    {
        // A tool can be visible before it can be taken, so both are checked, and then it gets time
        // to finish sliding in.
        WaitUntil(() => step.Tool.Object.IsActive && step.Tool.Tool.Enabled, within: 30);
        Wait(SlideIn);
        return step.Tool;
    }

    private void Fill(Finger finger, DentistTool paste)
    {
        var brush = Find<PasteBrush>();
        finger.Press(paste);
        finger.MoveBy((-1.5, 1.2));
        finger.Release();
        Wait(1.5f);
        finger.Press(paste);
        finger.Bring(paste.Tool.Tip, brush.Blob);
        // Holds the tube over the brush until the game reports it filled; letting go sooner could
        // leave the step undone.
        WaitUntil(() => brush.Filled);
        finger.Release();
    }

    private void Brush(Finger finger, DentistTool brush)
    {
        finger.Press(brush);
        // The filter runs as the loop reaches each tooth, so one that was cleaned in passing is
        // skipped.
        foreach (var tooth in _game.Mouth.Teeth.Where(tooth => !tooth.Cleaned))
        {
            finger.MoveTo(tooth);
            finger.RubUntil(() => tooth.Cleaned, width: 0.3f);
        }
        finger.Release();
    }

    private void Floss(Finger finger, DentistTool floss)
    {
        finger.Press(floss);
        foreach (var piece in _game.Mouth.Food.Where(piece => piece.Target.Enabled))
            finger.MoveTo(piece);
        finger.Release();
    }

    private void Scan(Finger finger, DentistTool scanner)
    {
        finger.Press(scanner);
        var bad = _game.Mouth.Teeth.Where(tooth => tooth.HasCaries).ToList();
        finger.MoveTo(bad[0]);
        // Rubbing starts at the first bad tooth and goes on until the scanner itself disappears,
        // which is the sign that the scan is over.
        finger.RubUntil(() => !scanner.Object.IsActive, width: 0.2f);
        finger.Release();
    }

    private void WorkCloseUp(Finger finger, CloseUpStep step)
    {
        var tool = step.Tool;
        var teeth = _game.CloseUp.Teeth;
        for (var item = 0; item < teeth.Count; item++)
        {
            // Beyond the right item and state, the row must lie within 0.01 of its place and the
            // panel be at full size. The positions used below are read from the teeth, and a
            // finger sent to a tooth still moving would miss it.
            WaitUntil(
                () =>
                    step.Item == item
                    && step.State == CloseUpState.Working
                    && (_game.CloseUp.Row.LocalPosition - _game.CloseUp.Places[item]).Length < 0.01f
                    && _game.CloseUp.Panel.LocalScale.X > 0.999f
                    && tool.Tool.Enabled,
                within: 10
            );
            Wait(SettleTime);
            finger.Press(tool);
            var tooth = teeth[item];
            // The kind of step decides both the target and the sign of success. As in Brush, the
            // filters are evaluated during the loop, so pieces, germs or dots dealt with along the
            // way are not visited again.
            switch (step)
            {
                case DrillStep:
                    foreach (var piece in tooth.Caries.Where(piece => !piece.Cleaned))
                    {
                        finger.MoveTo(piece);
                        finger.RubUntil(() => piece.Cleaned, width: 0.3f);
                    }
                    break;
                case GermsStep:
                    foreach (var germ in tooth.Germs.Where(germ => !germ.Gone))
                        finger.MoveTo(germ);
                    break;
                case FillingStep:
                    // The paste shows where it comes out, and the child leads it over the dots.
                    foreach (var dot in tooth.Hole.PasteDots.Where(dot => !dot.Covered))
                        finger.Bring(tool.Tool.Tip, dot.Object.Position);
                    break;
                case LightStep:
                    finger.MoveTo(tooth.Hole);
                    finger.RubUntil(() => tooth.Hole.Cured, width: 0.3f);
                    break;
                default:
                    // Polishing aims 0.3 above the tooth's position and rubs twice as wide as the
                    // other tools here, until the whole tooth counts as polished.
                    finger.MoveTo(tooth.Object.Position + (0, 0.3));
                    finger.RubUntil(() => tooth.Polished, width: 0.6f);
                    break;
            }
            // Each tooth gets its own press and release, so the next pass waits with the finger
            // lifted.
            finger.Release();
        }
    }
}
