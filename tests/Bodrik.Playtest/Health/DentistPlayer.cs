using Bodrik.Games.Health.Dentist;

namespace Bodrik.Playtest.Health;

/// <summary>Treats Dad's teeth, puts the toothpaste down beside the brush once, and presses a wrong tool button once.</summary>
[Plays("Dentist")]
public sealed class DentistPlayer : GamePlayer
{
    /// <summary>Long enough for a tool to slide in and its hint to show.</summary>
    private const float SlideIn = 1.3f;

    /// <summary>For a new big tooth to come to rest in view.</summary>
    private const float SettleTime = 0.3f;

    private DentistController _game = null!;

    protected override void PlayGame(Finger finger)
    {
        _game = WaitFor<DentistController>();
        Fill(finger, Take(Phase.BRUSH_FILLING));
        Brush(finger, Take(Phase.BRUSH));
        Floss(finger, Take(Phase.FLOSSING));
        Scan(finger, Take(Phase.RADIOGRAPHY));
        for (var button = 0; button < _game.Buttons.Count; button++)
        {
            WaitUntil(() => _game.OfferedButton == button, within: 20);
            if (button == 0)
            {
                // An eager child presses the one beside it first.
                finger.Tap(_game.Buttons[1]);
                Wait(0.5f);
            }
            finger.Tap(_game.Buttons[button]);
            WorkCloseUp(finger, Take(Phase.TALADRO + button));
        }
    }

    private DentistTool Take(Phase phase)
    {
        WaitUntil(
            () => _game.Kind == phase && _game.CurrentTool is { } tool && tool.Object.IsActive && tool.Tool.Enabled,
            within: 30
        );
        Wait(SlideIn);
        return _game.CurrentTool!;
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
        WaitUntil(() => brush.Filled);
        finger.Release();
    }

    private void Brush(Finger finger, DentistTool brush)
    {
        finger.Press(brush);
        foreach (var tooth in _game.Teeth.Where(tooth => !tooth.Cleaned))
        {
            finger.Bring(brush.Tool.Tip, tooth);
            finger.RubUntil(() => tooth.Cleaned, width: 0.3f);
        }
        finger.Release();
    }

    private void Floss(Finger finger, DentistTool floss)
    {
        finger.Press(floss);
        foreach (var piece in _game.FoodPieces.Where(piece => piece.Target.Enabled))
            finger.Bring(floss.Tool.Tip, piece);
        finger.Release();
    }

    private void Scan(Finger finger, DentistTool scanner)
    {
        finger.Press(scanner);
        var bad = _game.Teeth.Where(tooth => tooth.HasCaries).ToList();
        finger.Bring(scanner.Tool.Tip, bad[0]);
        finger.RubUntil(() => !scanner.Object.IsActive, width: 0.2f);
        finger.Release();
    }

    private void WorkCloseUp(Finger finger, DentistTool tool)
    {
        var kind = _game.Kind;
        for (var item = 0; item < _game.BigTooth.Count; item++)
        {
            WaitUntil(() => _game.IndexCaries == item && RowIsStill(item) && IsReady(kind, item), within: 10);
            Wait(SettleTime);
            finger.Press(tool);
            switch (kind)
            {
                case Phase.TALADRO:
                    foreach (
                        var piece in _game
                            .BigToothGO[item]
                            .Children.Select(child => child.Get<CariesPiece>()!)
                            .Where(piece => !piece.Cleaned)
                    )
                    {
                        finger.Bring(tool.Tool.Tip, piece);
                        finger.RubUntil(() => piece.Cleaned, width: 0.3f);
                    }
                    break;
                case Phase.PISTOLA:
                    foreach (
                        var germ in _game
                            .BacteriasList[item]
                            .Children.Select(child => child.Get<Bacterium>()!)
                            .Where(germ => !germ.Cleaned)
                    )
                        finger.Bring(tool.Tool.Tip, germ.Object.Position);
                    break;
                case Phase.PASTE:
                    foreach (var dot in _game.WhiteHoleAreas[item].PasteDots.Where(dot => !dot.Paste))
                        finger.Bring(tool.Tool.Tip, dot.Object.Position);
                    break;
                case Phase.LASER:
                    var hole = _game.WhiteHoleAreas[item];
                    finger.Bring(tool.Tool.Tip, hole);
                    finger.RubUntil(() => hole.Cleaned, width: 0.3f);
                    break;
                default:
                    var big = _game.BigTooth[item];
                    finger.Bring(tool.Tool.Tip, big.Object.Position + (0, 0.3));
                    finger.RubUntil(() => big.Cleaned, width: 0.6f);
                    break;
            }
            finger.Release();
        }
    }

    private bool RowIsStill(int item) =>
        (_game.AllBigTooth.LocalPosition - _game.BigToothPosition[item]).Length < 0.01f
        && _game.SecondPhase.LocalScale.X > 0.999f;

    private bool IsReady(Phase kind, int item) =>
        kind switch
        {
            Phase.TALADRO => _game.BigToothGO[item].Children.All(child => child.Get<CariesPiece>()!.Ready),
            Phase.PISTOLA => _game.BacteriasList[item].Children.All(child => child.IsActive),
            Phase.PASTE => _game.WhiteHoleAreas[item].PasteDots[0].Object.IsActive
                && _game.WhiteHoleAreas[item].Mask.Enabled,
            Phase.LASER => _game.WhiteHoleAreas[item].Target.Enabled,
            _ => _game.BigTooth[item].Target.Enabled || _game.IndexCaries == item,
        } && _game.CurrentTool is { Tool.Enabled: true };
}
