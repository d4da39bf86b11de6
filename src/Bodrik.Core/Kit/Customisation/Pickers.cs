/*
 * Start links the button's click to Pick, and each subclass passes its own kind of value to the
 * matching broadcast method.
 */
namespace Bodrik.Core.Kit.Customisation;

/// <summary>Sits on a palette's button, and hands its value to the broadcaster above when that is clicked.</summary>
public abstract class Picker : Component
{
    protected override void Start()
    {
        // Both are looked up once, at Start, and the click handler keeps that broadcaster even if
        // the picker is later moved under another. If either is missing, the picker logs an error
        // and stays unlinked.
        if (
            Object.Get<AppDefaultButton>() is { } button
            && Object.FindAbove<CustomizationBroadcaster>() is { } broadcaster
        )
            button.OnClick += () => Pick(broadcaster);
        else
            Log.Error($"{this} needs a button beside it and a broadcaster above.");
    }

    protected abstract void Pick(CustomizationBroadcaster broadcaster);
}

public sealed class SpritePicker : Picker
{
    public required Drawing SpritePick { get; init; }

    protected override void Pick(CustomizationBroadcaster broadcaster) => broadcaster.BroadcastSpritePick(SpritePick);
}

public sealed class ParticlePicker : Picker
{
    public required Template<Particles> ParticlesPick { get; init; }

    protected override void Pick(CustomizationBroadcaster broadcaster) =>
        broadcaster.BroadcastParticlesPick(ParticlesPick);
}
