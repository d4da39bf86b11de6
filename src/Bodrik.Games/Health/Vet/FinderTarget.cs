/*
 * Keeps whether the flea was caught, which never reverts; a call to SetFound plays the clip only
 * if both rig and name were given.
 */
namespace Bodrik.Games.Health.Vet;

/// <summary>A flea hiding in the fur, found once.</summary>
public sealed class FinderTarget : Component
{
    public Rig? Animation { get; init; }
    public string OnFoundAnimation { get; init; } = "";

    public bool IsFound { get; private set; }

    public void SetFound()
    {
        IsFound = true;
        if (Animation is not null && OnFoundAnimation != "")
            Animation.Play(OnFoundAnimation);
    }
}
