/*
 * Turns each change of state into what the player sees and hears. ChangeState first undoes the old
 * state's effects in Leave, then starts the new one's in Enter. Between changes, Tick calls
 * ShowWatch to move the watch on from _worked or _burning, and HideWatch puts it back to its
 * covered start.
 */
using static Bodrik.Games.Food.Carts.Machines.MachineState;

namespace Bodrik.Games.Food.Carts.Machines;

// What each state shows: the watch, the product's picture, the burning pulse and the sound of work.
public sealed partial class TimedMachine
{
    private static readonly Colour BurningProduct = new(1, 0, 0, 1);

    /// <summary>The watch, hidden while idle.</summary>
    public required SceneObject Watch { get; init; }

    /// <summary>Uncovers the face as the time runs out.</summary>
    public required Mask Sweep { get; init; }
    public required Sprite Face { get; init; }
    public Colour WorkingColour { get; init; } = Palette.Green;
    public Colour BurningColour { get; init; } = Palette.Red;

    public void ChangeState(MachineState next)
    {
        // Leave has to come first: StopBurning removes the tint, and after Enter it would wipe the
        // black given to a burnt product.
        Leave(State);
        Enter(next);
        // Set last, so handlers of Started still read the old state.
        State = next;
    }

    private void Enter(MachineState state)
    {
        switch (state)
        {
            case Idle:
                HideWatch();
                Steam?.Stop();
                break;
            case Working:
                if (WorkingSound is not null)
                {
                    // The source is made on the first work and played again on later ones.
                    _workingSource ??= ManagerSound.PlaySoundCustom(WorkingSound, true, null, null, Object);
                    _workingSource?.Play();
                }
                Started?.Invoke(this);
                Steam?.Play();
                Watch.Active = true;
                break;
            case DoneAndBurning:
                Watch.Active = Burning != 0;
                if (Shown is { } burning)
                {
                    _burningPulse = burning.Object.Animate(
                        Queue.BinTime,
                        SoftLoop,
                        xScale: BurningPulse,
                        yScale: BurningPulse,
                        loop: true
                    );
                    var c = BurningProduct;
                    _burningTint = burning.Look.BlendColor(Queue.BinTime, SoftLoop, r: c.R, g: c.G, b: c.B, loop: true);
                }
                break;
            case Done:
                // Otherwise the sound goes on until the machine leaves Moving.
                if (QuietWhenDone)
                    _workingSource?.Stop();
                HideWatch();
                // Without a done picture the product keeps the look it was cooked with.
                if (WorkingOn?.Done is { } done)
                    Shown?.Show(done);
                break;
            case Burnt:
                HideWatch();
                Steam?.Stop();
                Smoke?.Play();
                if (Shown is { } burnt && WorkingOn is { } product)
                {
                    if (product.Burnt is { } picture)
                        burnt.Show(picture);
                    else
                    {
                        Log.Warning($"{product.Name} has no picture of it burnt");
                        burnt.Tint(new(0, 0, 0, 1));
                    }
                }
                break;
            case Moving:
                HideWatch();
                Steam?.Stop();
                // Ends the pop before the flight begins to scale the same product.
                Popping?.Stop();
                break;
        }
    }

    private void Leave(MachineState state)
    {
        if (state is Moving)
            _workingSource?.Stop();
        else if (state is DoneAndBurning)
            StopBurning();
    }

    private void StopBurning()
    {
        _burningPulse?.Stop();
        _burningTint?.Stop();
        if (Shown is { } shown)
        {
            // The pulse can be stopped at any size, so the scale is set back by hand.
            shown.Object.LocalScale = Vec2.One;
            shown.Untint();
        }
    }

    // The mask's alpha grows round the face, so a falling cutoff uncovers it like a clock hand.
    private void ShowWatch()
    {
        Watch.Active = true;
        float f;
        if (State is DoneAndBurning)
        {
            Face.Tint = BurningColour;
            f = (Burning - _burning) / Burning;
        }
        else
        {
            Face.Tint = WorkingColour;
            // Falls from 1 to 0: with CookTime 4 and 1 second worked it is 0.75. Tick leaves
            // Working once _worked reaches CookTime, so it does not divide by zero here.
            f = (CookTime - _worked) / CookTime;
        }
        // The last tick can overshoot: 4.1 seconds of 4 gives -0.025, which becomes 0.
        Sweep.Cutoff = Math.Clamp(f, 0, 1);
    }

    private void HideWatch()
    {
        // Enter shows the watch for Working without setting the cutoff, so it relies on this to
        // start covered.
        Sweep.Cutoff = 1;
        Watch.Active = false;
    }
}
