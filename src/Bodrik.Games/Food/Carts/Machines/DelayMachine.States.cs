/*
 * Switches what a machine shows and sounds as it moves between states. ChangeState clears up after
 * the old state, sets up the new one and only then stores it. EnterState and ExitState share the
 * animation routines, the sound source and the product object, so what one state starts another
 * may have to stop. ChangeWatch draws the time left from the timers, and HideWatch puts the face
 * back to covered.
 */
using static Bodrik.Games.Food.Carts.Machines.DelayMachineState;

namespace Bodrik.Games.Food.Carts.Machines;

// What each state shows: the watch, the product's picture, the burning pulse and the sound of work.
public sealed partial class DelayMachine
{
    /// <summary>The watch, hidden while idle.</summary>
    public required SceneObject Watch { get; init; }

    /// <summary>Uncovers the face as the time runs out.</summary>
    public required Mask RadialMask { get; init; }
    public required Sprite RadialRenderer { get; init; }
    public Colour WorkingColor { get; init; } = Palette.Green;
    public Colour BurningColor { get; init; } = Palette.Red;

    /// <summary>
    /// State still holds the former state during both calls, so listeners to StartWorkingEvent read
    /// the old value. Leaving comes first because ResetAnimations restores the product's colour,
    /// which would wipe out the black that BURNT may give it.
    /// </summary>
    public void ChangeState(DelayMachineState next)
    {
        ExitState(State);
        EnterState(next);
        State = next;
    }

    private void EnterState(DelayMachineState state)
    {
        switch (state)
        {
            case IDLE:
                HideWatch();
                WorkingParticles?.Stop();
                break;
            case WORKING:
                if (WorkingSound is not null)
                {
                    // Made on the first run and played again on later ones. It can sound on past
                    // the work itself, until DONE if StopWorkingSoundOnDone is set, or until
                    // MOVING is left.
                    _workingAudioSource ??= ManagerSound.PlaySoundCustom(WorkingSound, true, null, null, Object);
                    _workingAudioSource?.Play();
                }
                StartWorkingEvent?.Invoke(this);
                WorkingParticles?.Play();
                Watch.Active = true;
                break;
            case DONE_AND_BURNING:
                // A Burning of 0 leaves no time to count, so the watch stays hidden.
                Watch.Active = Burning != 0;
                if (ProductObj is { } burning)
                {
                    // The pulse and the blend loop without end; ExitState stops them through
                    // ResetAnimations.
                    _burningAnimationRoutine = burning.Object.Animate(
                        Cooking.BurningAnimTime,
                        SOFT_LOOP,
                        xScale: BurningPulse,
                        yScale: BurningPulse,
                        loop: true
                    );
                    var c = BurningProductColor;
                    _burningColorRoutine = burning.SpriteRenderer.BlendColor(
                        Cooking.BurningAnimTime,
                        SOFT_LOOP,
                        r: c.R,
                        g: c.G,
                        b: c.B,
                        loop: true
                    );
                }
                break;
            case DONE:
                if (StopWorkingSoundOnDone)
                    _workingAudioSource?.Stop();
                HideWatch();
                if (WorkingProduct?.DoneSprite is { } done)
                    ProductObj?.AddSprite(done);
                break;
            case BURNT:
                HideWatch();
                WorkingParticles?.Stop();
                BurntParticles?.Play();
                if (ProductObj is { } burnt && WorkingProduct is { } product)
                {
                    if (product.BurntSprite is { } picture)
                        burnt.AddSprite(picture);
                    else
                    {
                        // Without a burnt picture the product's present one is blackened instead.
                        Log.Warning($"{product.Name} has no Burnt Sprite");
                        Log.Info($"Applying Black color to {product.Name} to 'burn'");
                        burnt.ChangeSpriteColor(new(0, 0, 0, 1));
                    }
                }
                break;
            case MOVING:
                HideWatch();
                WorkingParticles?.Stop();
                // Ends the product's appearing if it is still running when the move begins.
                AppearProductRoutine?.Stop();
                break;
        }
    }

    private void ExitState(DelayMachineState state)
    {
        if (state is MOVING)
            _workingAudioSource?.Stop();
        else if (state is DONE_AND_BURNING)
            ResetAnimations();
    }

    private void ResetAnimations()
    {
        _burningAnimationRoutine?.Stop();
        _burningColorRoutine?.Stop();
        if (ProductObj is { } shown)
        {
            // A loop can be stopped at any point of its beat, so scale and colour are set back by
            // hand.
            shown.Object.LocalScale = Vec2.One;
            shown.RestartColor();
        }
    }

    // The mask's alpha grows round the face, so a falling cutoff uncovers it like a clock hand.
    private void ChangeWatch()
    {
        Watch.Active = true;
        float f;
        if (State is DONE_AND_BURNING)
        {
            RadialRenderer.Tint = BurningColor;
            f = (Burning - _burningTimer) / Burning;
        }
        else
        {
            RadialRenderer.Tint = WorkingColor;
            f = (NeededTime - _timer) / NeededTime;
        }
        RadialMask.Cutoff = Math.Clamp(f, 0, 1);
    }

    private void HideWatch()
    {
        // Covers the face again, so that the next showing does not open on the last one's
        // progress.
        RadialMask.Cutoff = 1;
        Watch.Active = false;
    }
}
