using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.MachineState;

namespace Bodrik.Games.Food.Carts.Machines;

// A tap sends the product on, two quick taps bin it.
public sealed partial class TimedMachine
{
    private const float TapWindow = 0.15f;
    private const float BinRise = 1;
    private const float BinScale = 0.3f;

    private int _taps;
    private Routine? _sending;
    private Routine? _tapWindow;

    void IPressListener.PointerPressed()
    {
        if (State is Moving || !Active)
            return;
        _taps++;
        _tapWindow = Run(Routines.Do(TapWindow, () => _taps = 0));
        _tapped = true;
        var free = FreeStation(null);
        if (_taps == 1 && free is not null)
            _sending = Run(Routines.Do(TapWindow, SendOn));
        else if (_taps == 2)
        {
            _sending?.Stop();
            _tapWindow?.Stop();
            _taps = 0;
            Bin();
        }
        else
        {
            _tapped = false;
            // Unless a second tap bins it meanwhile, nothing comes of this one.
            if (_taps == 1)
                _sending = Run(Routines.Do(TapWindow, Refuse));
        }
    }

    private void Refuse() => Cart.Coach?.Refused(Object);

    private void SendOn()
    {
        var free = FreeStation(null);
        if (State is Done or DoneAndBurning && free is not null)
        {
            Destination = free;
            SendOut();
        }
        else if (State is Burnt && free is not null)
            Bin();
        else if (State is Idle)
            Refuse();
    }

    private void Bin()
    {
        if (!Active || State is Moving || Shown is not { } shown)
            return;
        ChangeState(Moving);
        var t = Queue.BinTime;
        shown.LiftOut();
        var flier = shown.Object;
        var tweens = Flight.Arc(flier, Queue.BinPosition, t, flier.Position.Y + BinRise);
        tweens.Add(flier.Scale(Vec2.All(BinScale), t, OutSine));
        Run(Clear(t));
        Run(Binned(t));
    }

    // At the end of the wait rather than of a tween, which is stopped or loses its product when the machine empties.
    private IEnumerator<Wait> Binned(float t)
    {
        yield return Wait.Seconds(t);
        ManagerSound.PlaySound(Cart.BinSound);
        Run(Queue.BounceBin());
    }
}
