namespace Bodrik.Games.Learning.Counting;

/// <summary>An answer card: a number, as a figure and as dots, that says itself when pressed.</summary>
public sealed class Answer : Component
{
    public required Label Figure { get; init; }

    /// <summary>One picture of dots a number, from 1.</summary>
    public required IReadOnlyList<SceneObject> Dots { get; init; }

    /// <summary>Presses count only while it is on.</summary>
    public required Collider Collider { get; init; }

    public int Number { get; private set; }

    /// <summary>Raised with the number and the card.</summary>
    public event Action<int, SceneObject>? Chosen;

    public void Show(int number)
    {
        Number = number;
        Figure.Text = $"{number}";
        foreach (var dots in Dots)
            dots.Active = false;
        Dots[number - 1].Active = true;
    }

    public void Choose()
    {
        ManagerSound.Get.CommonSounds.GetNumber(Number - 1).PlayAsNarration(cutPrevious: true);
        Chosen?.Invoke(Number, Object);
    }
}
