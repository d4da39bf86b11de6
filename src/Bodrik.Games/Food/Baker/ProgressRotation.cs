namespace Bodrik.Games.Food.Baker;

/// <summary>Turns a little at each step of a progress, and stays still once it is whole.</summary>
public sealed class ProgressRotation : Component
{
    private const float Turn = 5;

    public void AddRotation(float progress)
    {
        if (progress != 1)
            Object.LocalRotation += Turn;
    }
}
