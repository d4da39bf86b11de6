using Bodrik.Core.Kit.Customisation;

namespace Bodrik.Games.Food.Baker;

/// <summary>A palette button that hands on a number.</summary>
public sealed class IndexPicker : Picker
{
    public required int Index { get; init; }

    protected override void Pick(CustomizationBroadcaster broadcaster) => broadcaster.BroadcastIndexPick(Index);
}
