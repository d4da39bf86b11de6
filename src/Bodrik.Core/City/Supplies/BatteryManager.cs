/*
 * Answers whether the charge covers a trip, and shows icons flying into the battery bar. The
 * taxi's check comes in through the static EnoughForATrip, which looks up the current manager and
 * asks HasEnoughBattery. The flight is for show only: neither Send nor Arrive changes
 * CurrentBattery, and saving happens only when SaveCurrentBattery is called.
 */
using Bodrik.Core.City.Street;

namespace Bodrik.Core.City.Supplies;

public sealed record BatterySettings(int MaxBatteryCharges, int BatteryCostPerTrip = 1);

/// <summary>Holds the charge that a taxi trip asks for. Nothing spends it.</summary>
public sealed class BatteryManager : Component, IBatterySupply
{
    private const float BetweenIcons = 0.15f;
    private const float FlightTime = 1;
    private static readonly Vec2 Landing = (0.6, -0.6);

    private Routine? _routine;

    public required BatterySettings Settings { get; init; }
    /// <summary>
    /// Setting this neither redraws the bar nor saves the charge.
    /// </summary>
    public required float CurrentBattery { get; set; }
    public required BatteryView BatteryView { get; init; }

    /// <summary>The icons that fly into the bar.</summary>
    public required IReadOnlyList<SceneObject> BatteriesPhysic { get; init; }

    /// <summary>Whether a trip can be paid for; the popup tells the child when not.</summary>
    public static bool EnoughForATrip() => CityServices.Get.BatteryManager.HasEnoughBattery(showPopupIfNoBattery: true);

    public bool HasEnoughBattery(bool showPopupIfNoBattery)
    {
        // A charge equal to the cost is enough: at a cost of 1, a charge of 1 passes and 0.9 does
        // not.
        var enough = CurrentBattery >= Settings.BatteryCostPerTrip;
        if (!enough && showPopupIfNoBattery)
            AudioLibrary.Of<CityMenuAudioLibrary>().NoBatteryNarration.PlayAsNarration(cutPrevious: true);
        return enough;
    }

    /// <param name="gameCameraConversion">The start is a point of the game's world, not of the interface.</param>
    public void ShowPhysicalBattery(Vec2 startPos, int quantity, bool gameCameraConversion)
    {
        // Stopping the earlier run keeps two runs from sending out the same icons by turns.
        _routine?.Stop();
        _routine = Run(
            Send(gameCameraConversion ? Camera.Main.WorldTo(Camera.Interface, startPos) : startPos, quantity)
        );
    }

    public void SaveCurrentBattery() => DataManager.SaveData(DataPath.Battery, CurrentBattery);

    /// <summary>
    /// The bar takes a share, not a count, and is set at once so that it does not animate on
    /// opening.
    /// </summary>
    protected override void Wake() =>
        BatteryView.SetAmount(Scalar.Progress(0, Settings.MaxBatteryCharges, CurrentBattery), instant: true);

    private IEnumerator<Wait> Send(Vec2 from, int quantity)
    {
        // Take caps the flight at the icons there are, and a quantity of zero sends none.
        foreach (var icon in BatteriesPhysic.Take(quantity))
        {
            (icon.Position, icon.LocalScale) = (from, Vec2.Zero);
            // Each flight lasts one second: the icon grows for the first half, shrinks to 0.2 in
            // the second, and arrives as both end. Launches are 0.15 seconds apart, so several are
            // in the air together.
            icon.Move(BatteryView.Object.Position + Landing, FlightTime, Linear);
            icon.Scale(1, FlightTime / 2, OutQuad);
            icon.Scale(0.2f, FlightTime / 2, InQuad, delay: FlightTime / 2, onComplete: () => Arrive(icon));
            yield return Wait.Seconds(BetweenIcons);
        }
    }

    private void Arrive(SceneObject icon)
    {
        ManagerSound.Get.CommonSounds.GetBattery.Play();
        BatteryView.AnimateRays();
        // Scaling to zero hides the icon without switching it off, ready for Send to use again.
        icon.LocalScale = Vec2.Zero;
    }
}
