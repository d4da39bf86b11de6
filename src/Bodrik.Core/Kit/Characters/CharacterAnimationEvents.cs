/*
 * Plays a common sound when the rig reaches an animation event whose name is listed in Events. It
 * listens only while enabled, since OnEnabled subscribes and OnDisabled takes the same handler off
 * again.
 */
namespace Bodrik.Core.Kit.Characters;

public enum TypeSound
{
    Clap,
    Wire,
    OpenDoor,
    CloseDoor,
}

/// <summary>The sound of a named event of an animation.</summary>
public sealed record EventSound(string Event, TypeSound TypeSound);

/// <summary>Makes a rig's claps and doors heard.</summary>
public sealed class CharacterAnimationEvents : Component
{
    public required Rig Skeleton { get; init; }
    public required IReadOnlyList<EventSound> Events { get; init; }

    protected override void OnEnabled() => Skeleton.EventReached += Sound;

    protected override void OnDisabled() => Skeleton.EventReached -= Sound;

    private void Sound(string name)
    {
        var sounds = ManagerSound.Get.CommonSounds;
        // The first entry with this name decides. A name that is not listed gives null, falls to
        // the last arm and stays silent.
        var audio = Events.FirstOrDefault(entry => entry.Event == name)?.TypeSound switch
        {
            TypeSound.Clap => sounds.Clap,
            TypeSound.Wire => sounds.Wire,
            TypeSound.OpenDoor => sounds.OpenDoor,
            TypeSound.CloseDoor => sounds.CloseDoor,
            _ => null,
        };
        audio?.Play();
    }
}
