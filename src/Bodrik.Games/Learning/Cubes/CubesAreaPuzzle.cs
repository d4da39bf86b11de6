namespace Bodrik.Games.Learning.Cubes;

/// <summary>The cube picture: made once, begun again each round, and ready for pieces once it has come in.</summary>
public sealed class CubesAreaPuzzle : AreaPuzzle
{
    private int _initialOrderInLayer;

    public required SortingGroup SortingGroup { get; init; }

    /// <summary>Its drawing order while the finale plays.</summary>
    public int OrderInLayerWhenComplete { get; init; }

    /// <summary>Pieces may be set.</summary>
    public bool Ready { get; private set; }

    public CubesPuzzleLogic? Logic { get; private set; }

    public int BiggestId => Logic?.PuzzleLogicConfig.Max(area => area.Id) ?? 0;

    /// <summary>Makes the picture the first time, and begins it again every time.</summary>
    public void LoadSetup(Template<CubesPuzzleLogic> config)
    {
        if (Logic is null)
        {
            Logic = LogicParent.Spawn(config);
            Logic.OnPuzzleClick += SetPiece;
            foreach (var area in Logic.PuzzleLogicConfig)
                area.Zone.Accepts = piece => Ready && piece.Id == area.Id;
            Logic.RigLogic.LoadAnimations();
        }
        RestartPuzzle();
    }

    public void RestartPuzzle()
    {
        var logic = Logic!;
        logic.ResetLogic();
        logic.RigLogic.ClearAnimations();
        logic.RigLogic.AnimateInit(0, set: false);
        logic.RigLogic.AnimateShow(0, set: false).Completed += () => Ready = true;
    }

    /// <summary>Puts the piece chosen by tapping on a tapped area of its number; this counts toward no round.</summary>
    public void SetPiece(PuzzleLogicConfig area)
    {
        if (!Ready || SelectedPiece is not { } piece)
            return;
        if (piece.IgnoreId || area.Id == piece.Id)
            PieceSetted(area, piece.SlotColor);
        else
            Log.Info("That piece does not go on this area.");
    }

    public void PieceSetted(PuzzleLogicConfig area, Colour color)
    {
        if (area.AlreadySet)
            return;
        area.OnPieceSet();
        Logic!.RigLogic.Animate(area.Id, color);
    }

    /// <summary>Shows every area of a number set, once, in the piece's tint.</summary>
    public void PieceSetted(int id, Colour color)
    {
        var areas = Logic!.PuzzleLogicConfig.Where(area => area.Id == id).ToList();
        if (areas.Any(area => area.AlreadySet))
            return;
        areas.ForEach(area => area.OnPieceSet());
        Logic.RigLogic.Animate(id, color);
    }

    public void AnimateMultiple(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Logic!.RigLogic.Animate(id, Colour.White);
    }

    public void AnimateComplete(bool set)
    {
        Ready = false;
        _initialOrderInLayer = SortingGroup.Order;
        SortingGroup.Order = OrderInLayerWhenComplete;
        var rig = Logic!.RigLogic;
        rig.AnimateComplete(0, set).Completed += () =>
        {
            rig.StopLoop();
            SortingGroup.Order = _initialOrderInLayer;
        };
    }
}
