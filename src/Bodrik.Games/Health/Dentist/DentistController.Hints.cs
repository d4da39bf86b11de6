namespace Bodrik.Games.Health.Dentist;

public sealed partial class DentistController
{
    private const float Scrub = 1.2f;
    private const float PasteHold = 1.5f;

    /// <summary>Shows the hand taking the present tool to where it works, unless the tool is in the finger.</summary>
    private void ShowHint()
    {
        if (CurrentTool is not { } tool || tool.Tool.IsHeld || !tool.Object.IsActive || _endGame)
            return;
        // The hand carries the tool by its middle, so that its tip lands on the place.
        var reach = tool.Object.Position - tool.Tool.Tip.Object.Position;
        if (WorkPlace() is not { } place)
            return;
        if (Kind == Phase.BRUSH)
            Hints.Trace(
                [
                    tool.Object.Position,
                    place + reach,
                    place + reach + Vec2.Right * Scrub,
                    place + reach - Vec2.Right * Scrub,
                ],
                0.6f
            );
        else if (Kind == Phase.BRUSH_FILLING)
            // The paste comes while the tube is held on the brush, not as it moves.
            Hints.Drag(tool.Object, place + reach, holdThere: PasteHold);
        else
            Hints.Drag(tool.Object, place + reach);
    }

    private Vec2? WorkPlace() =>
        Kind switch
        {
            Phase.BRUSH_FILLING => FillPlace?.Position,
            Phase.BRUSH => _dirties.FirstOrDefault(tooth => !tooth.Cleaned)?.Object.Position,
            Phase.FLOSSING => _allRestos.FirstOrDefault(piece => piece.Target.Enabled)?.Object.Position,
            Phase.RADIOGRAPHY => _toothCaries.FirstOrDefault()?.Object.Position,
            Phase.TALADRO => _cariesPiece.FirstOrDefault(piece => !piece.Cleaned)?.Object.Position,
            Phase.PISTOLA => _individualBacteria.FirstOrDefault(germ => !germ.Cleaned)?.Object.Position,
            Phase.PASTE => WhiteHoleAreas[IndexCaries].PasteDots.FirstOrDefault(dot => !dot.Paste)?.Object.Position,
            Phase.LASER => WhiteHoleAreas[IndexCaries].Object.Position,
            Phase.PULIR => BigTooth[IndexCaries].Object.Position,
            _ => null,
        };
}
