namespace Bodrik.Games.Learning;

/// <summary>The puzzle of a scene: it makes its picture once, and holds the piece chosen by tapping.</summary>
public abstract class AreaPuzzle : Component
{
    /// <summary>Where the picture is made.</summary>
    public required SceneObject LogicParent { get; init; }

    public AreaPuzzlePiece? SelectedPiece { get; private set; }

    /// <summary>Chooses a piece, letting go of the one chosen before; a second tap on the chosen one lets it go.</summary>
    public void SetPieceAsSelected(AreaPuzzlePiece piece)
    {
        if (SelectedPiece == piece)
        {
            piece.SetPieceState(false);
            SelectedPiece = null;
            return;
        }
        SelectedPiece?.SetPieceState(false);
        SelectedPiece = piece;
        piece.SetPieceState(true);
    }
}
