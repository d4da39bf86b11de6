namespace Bodrik.Games.Board.Puzzle;

/// <summary>The board, which shows the picture where pieces have been placed, or all of it as a hint.</summary>
public sealed class PictureBoard : Component
{
    /// <summary>Must show only inside the masks of the slots.</summary>
    public required Sprite Picture { get; init; }
    public required Sprite Hint { get; init; }
    public required AppDefaultButton HintButton { get; init; }

    // The button's two faces, named for what a press will do.
    public required Drawing ShowHint { get; init; }
    public required Drawing HideHint { get; init; }
    public required Clip PeekSound { get; init; }

    /// <summary>Only the slots that are active under it take part, so it may hold several cuts.</summary>
    public required SceneObject SlotsParent { get; init; }
    public Drawing Image { get; set; } = null!;
    public IReadOnlyList<Slot> Slots { get; private set; } = [];

    public void ToggleHint()
    {
        var shown = Hint.Object.Active = !Hint.Object.Active;
        HintButton.ChangeSprite(shown ? HideHint : ShowHint);
        ManagerSound.PlaySound(PeekSound);
    }

    /// <summary>The button presses no more.</summary>
    public void LockHint() => HintButton.Object.Get<Collider>()!.Enabled = false;

    protected override void Start()
    {
        Picture.Drawing = Hint.Drawing = Image;
        Hint.Object.Active = false;
        Run(Routines.Do(0, CutUp));
    }

    private void CutUp()
    {
        Slots = [.. SlotsParent.FindAll<Slot>()];
        Minigame.As<Controller>().CutUp(Slots);
    }
}
