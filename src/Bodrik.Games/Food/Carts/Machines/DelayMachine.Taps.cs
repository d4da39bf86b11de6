/*
 * Tells one tap from two and acts on the product accordingly. The first tap, if a station is free,
 * holds SendOn back for TapWindow; a second tap within that time stops it and calls RemoveProduct
 * instead. SendOn looks for a station again, since the wait may have changed which are free, and
 * bins a burnt product rather than deliver it.
 */
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.DelayMachineState;

namespace Bodrik.Games.Food.Carts.Machines;

// A tap sends the product on, two quick taps bin it.
public sealed partial class DelayMachine
{
    private const float TapWindow = 0.15f;
    private const float BinRise = 1;
    private const float BinScale = 0.3f;

    private int _clickCount;
    private Routine? _clickRoutine;
    private Routine? _restartClickRoutine;

    void IPressListener.PointerPressed()
    {
        if (State is MOVING || !Active)
            return;
        _clickCount++;
        _restartClickRoutine = Run(Routines.Do(TapWindow, () => _clickCount = 0));
        // Tick does not count towards BURNT while this is set, so the product does not burn while
        // the tap is being decided.
        _hasClicked = true;
        var free = FindAvailableStation(null);
        if (_clickCount == 1 && free is not null)
            _clickRoutine = Run(Routines.Do(TapWindow, SendOn));
        else if (_clickCount == 2)
        {
            _clickRoutine?.Stop();
            _restartClickRoutine?.Stop();
            _clickCount = 0;
            RemoveProduct();
        }
        else
            _hasClicked = false;
    }

    private void SendOn()
    {
        var free = FindAvailableStation(null);
        // The or-pattern binds before the &&, so both states need a free station.
        if (State is DONE or DONE_AND_BURNING && free is not null)
        {
            FoundStation = free;
            ProduceNumberOfProducts(moving: true);
        }
        else if (State is BURNT && free is not null)
            RemoveProduct();
    }

    private void RemoveProduct()
    {
        if (!Active || State is MOVING || ProductObj is not { } shown)
            return;
        ChangeState(MOVING);
        var t = Cooking.BurningAnimTime;
        shown.MoveToFront();
        var flier = shown.Object;
        var tweens = Flight.Arc(flier, Cooking.RubbishPosition, t, flier.Position.Y + BinRise);
        tweens.Add(flier.Scale(Vec2.All(BinScale), t, OUT_SINE));
        // The state stays MOVING until this ends, so further taps are ignored during the flight.
        Run(ResetMachine(t));
        Run(Binned(t));
    }

    // At the end of the wait rather than of a tween, which is stopped or loses its product when the machine resets.
    private IEnumerator<Wait> Binned(float t)
    {
        yield return Wait.Seconds(t);
        ManagerSound.PlaySound(Controller.ThrashSound);
        Run(Cooking.RemoveProductAnimation(0));
    }
}
