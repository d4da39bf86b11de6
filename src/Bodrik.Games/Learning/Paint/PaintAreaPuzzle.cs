/*
 * Spawns the chosen picture and judges each tap on its areas against the selected piece. A tap
 * raises the picture's click event, which runs SetPiece, then PieceSetted if the piece may go
 * there, and last CheckComplete. LoadSetup must come first, since until then there is no picture
 * to tap.
 */
namespace Bodrik.Games.Learning.Paint;

/// <summary>The picture being painted: a chosen colour put on a tapped area stays if it is right.</summary>
public sealed class PaintAreaPuzzle : AreaPuzzle
{
    public PaintPuzzleLogic? Logic { get; private set; }

    public event Action? OnPuzzleComplete;

    /// <summary>Raised for every colour put on an area not yet right, right or wrong.</summary>
    public event Action? OnPieceSettedCorrectly;
    public event Action? OnPieceSettedWrong;

    public void LoadSetup(PaintPuzzleConfig config)
    {
        // A second call keeps the first picture and its single click handler.
        if (Logic is not null)
            return;
        Logic = LogicParent.Spawn(config.Logic);
        Logic.OnPuzzleClick += SetPiece;
    }

    public void SetPiece(PaintPuzzleLogicConfig area)
    {
        if (SelectedPiece is { } piece)
        {
            // IgnoreId lets a piece onto any area, leaving its colour to decide in PieceSetted.
            if (piece.IgnoreId || area.Id == piece.Id)
                PieceSetted(area, piece);
            else
            {
                OnPieceSettedWrong?.Invoke();
                Log.Info("That colour does not go on this area.");
            }
        }
        CheckComplete();
    }

    public void PieceSetted(PaintPuzzleLogicConfig area, AreaPuzzlePiece piece)
    {
        if (area.HasCorrectColor)
            return;
        OnPieceSettedCorrectly?.Invoke();
        area.OnPieceSet((PaintColor)piece.Id);
        Logic!.RigLogic.Animate(area.Id, piece.SlotColor);
        if (area.HasCorrectColor)
            return;
        OnPieceSettedWrong?.Invoke();
        area.OnPieceSet(PaintColor.RESET_COLOR);
        Logic.RigLogic.Animate(area.Id, Colour.White);
    }

    public void CheckComplete()
    {
        // Each tap on an area of a finished picture gets here again, so the event can be raised
        // more than once.
        if (Logic is not null && Logic.PuzzleLogicConfig.All(area => area.HasCorrectColor))
            OnPuzzleComplete?.Invoke();
    }
}
