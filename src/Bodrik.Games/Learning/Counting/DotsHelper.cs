namespace Bodrik.Games.Learning.Counting;

/// <summary>Shows a number as a picture of dots, one picture a number from 1.</summary>
public sealed class DotsHelper : Component
{
    public required IReadOnlyList<SceneObject> DotsReference { get; init; }

    public void ApplyHelperDots(int quantityShow)
    {
        foreach (var dots in DotsReference)
            dots.Active = false;
        DotsReference[quantityShow].Active = true;
    }
}
