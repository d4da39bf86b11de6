using Bodrik.Core.City.Buildings;

namespace Bodrik.Core.City.Street;

/// <summary>An arrow at the side of the screen that leads to a present waiting out of view.</summary>
public sealed class EventIndicator : Component
{
    private readonly List<BuildingView> _waitingRewardsQueue = [];
    private BuildingView? _currentTarget;

    /// <summary>Places the arrow, which points right.</summary>
    public required PositionRelativeToDeviceBounds IndicatorAnchor { get; init; }
    public required StreetScroll StreetScroll { get; init; }

    /// <summary>How far in from the side of the screen the arrow sits.</summary>
    public required float Inset { get; init; }

    public void AddRewardPickEvent(BuildingView building) => _waitingRewardsQueue.Add(building);

    public void OnButtonClick()
    {
        if (_currentTarget is not null)
            StreetScroll.ScrollTo(-_currentTarget.Root.LocalPosition.X, animated: true);
    }

    protected override void Tick()
    {
        _waitingRewardsQueue.RemoveAll(static building => !building.IsWaitingToPickReward);
        _currentTarget = _waitingRewardsQueue is [var first, ..] && !AnyInView() ? first : null;
        IndicatorAnchor.Object.Active = _currentTarget is not null;
        if (_currentTarget is null)
            return;

        var place = _currentTarget.Object.Position;
        var side = MathF.Sign(place.X - Camera.Main.Object.Position.X);
        IndicatorAnchor.AnchorX = side > 0 ? AnchorX.Right : AnchorX.Left;
        IndicatorAnchor.Object.LocalScale = new(side, 1);
        IndicatorAnchor.SetRelativePositionInstant(-side * Inset, place.Y);
    }

    private bool AnyInView()
    {
        var view = Camera.Main.View;
        foreach (var building in _waitingRewardsQueue)
            if (view.Contains(building.Object.Position with { Y = view.Centre.Y }))
                return true;
        return false;
    }
}
