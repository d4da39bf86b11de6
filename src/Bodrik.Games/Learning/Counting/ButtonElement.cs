namespace Bodrik.Games.Learning.Counting;

/// <summary>An answer: a number, as a figure and as dots, that says itself when pressed.</summary>
public sealed class ButtonElement : Component
{
    public required DotsHelper Helper { get; init; }
    public required Label TextNumber { get; init; }

    /// <summary>Presses count only while it is on.</summary>
    public required Collider Col { get; init; }

    public int Quantity { get; private set; }

    /// <summary>Raised with the number and the button.</summary>
    public event Action<int, SceneObject>? OnChoose;

    public void Init(int quantity)
    {
        Quantity = quantity;
        TextNumber.Text = $"{quantity}";
        Helper.ApplyHelperDots(quantity - 1);
    }

    public void NumberChosen()
    {
        ManagerSound.Get.CommonSounds.GetNumber(Quantity - 1).PlayAsNarration(cutPrevious: true);
        OnChoose?.Invoke(Quantity, Object);
    }

    public void EnableButton(bool enable) => Col.Enabled = enable;
}
