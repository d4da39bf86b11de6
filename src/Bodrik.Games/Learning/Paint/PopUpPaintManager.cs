namespace Bodrik.Games.Learning.Paint;

/// <summary>The pop-up of pictures to choose from.</summary>
public sealed class PopUpPaintManager : Component
{
    public required IReadOnlyList<AppDefaultButton> Buttons { get; init; }

    /// <summary>Only one picture can be chosen.</summary>
    public void BlockButtons()
    {
        foreach (var button in Buttons)
            button.IsEnabled = false;
    }
}

/// <summary>A button of the pop-up that loads its picture.</summary>
public sealed class PaintPictureButton : Component
{
    public required PaintPuzzleConfig Config { get; init; }
    public required PaintPuzzleManager Manager { get; init; }

    public void Choose() => Manager.LoadConfig(Config);
}
