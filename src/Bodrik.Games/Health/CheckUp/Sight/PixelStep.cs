namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>One subject, as an answer shows it and as the screen does.</summary>
public readonly record struct ImagesGame(Drawing NormalImage, Drawing BigImage);

/// <summary>A picture of coarse blocks grows sharper, until the child taps the small picture that it shows.</summary>
public sealed class PixelStep : CheckUpStep
{
    public const float AnswerScale = 0.35f;

    private const float SharpBlockCount = 512;
    private const float HintAfter = 3;

    private Routine? _answer;

    public required Sprite MainImage { get; init; }
    public required Pixelation Pixelation { get; init; }
    public float ChangeBlocksTime { get; init; } = 1;

    /// <summary>How many blocks each tick adds.</summary>
    public required Interval BlocksPerTick { get; init; }
    public required Clip Popclip { get; init; }

    /// <summary>The answers; it is the parent of each that pops in.</summary>
    public required IReadOnlyList<Sprite> SelectImages { get; init; }
    public required ImagesGame[] AllImages { get; init; }

    public int CorrectIndex { get; private set; }
    public bool Completed { get; private set; }

    public void CheckImage(int index)
    {
        if (Completed)
            return;
        if (index != CorrectIndex)
        {
            Doctor.OnWrongAnswer();
            Hints.Hide();
            ShowAnswerLater();
            return;
        }
        Hints.End();

        ProgressEffects.Get.SmallStep(SelectImages[index].Object.Position, forceCheering: true);
        Completed = true;
        var from = Pixelation.BlockCount;
        Run(Routines.Ramp(1, share => Pixelation.BlockCount = float.Lerp(from, SharpBlockCount, share)));
        Run(Routines.Do(1.2f, () => Doctor.NextStep(requiresBodrikIngame: false)));
    }

    protected override void Wake()
    {
        Dice.Shuffle(AllImages);
        foreach (var (answer, images) in SelectImages.Zip(AllImages))
            (answer.Drawing, answer.Object.Parent!.LocalScale) = (images.NormalImage, Vec2.Zero);
        CorrectIndex = Dice.Below(SelectImages.Count);
        (MainImage.Drawing, MainImage.Object.LocalScale) = (AllImages[CorrectIndex].BigImage, Vec2.Zero);
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.DoctorVision1Narration.PlayAsNarration(cutPrevious: true);
        Lines.DoctorVision2Narration.PlayAsNarration(cutPrevious: false);
        Run(PixelateCountDown());
        foreach (var answer in SelectImages)
            PopIn(answer.Object.Parent!, AnswerScale);
        PopIn(MainImage.Object, 1);
        yield return Wait.NextFrame;
    }

    // A child who has not seen it by the time the picture has sharpened a little is shown the one it is, and so is one
    // who tapped another.
    protected override IEnumerator<Wait> HandTutorial()
    {
        ShowAnswerLater();
        yield break;
    }

    private void ShowAnswerLater()
    {
        _answer?.Stop();
        _answer = Hints.Script(Routines.Do(HintAfter, () => Hints.Tap(SelectImages[CorrectIndex].Object.Position)));
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> PixelateCountDown()
    {
        while (!Completed)
        {
            Pixelation.BlockCount += BlocksPerTick.Draw(Dice);
            ManagerSound.Get.CommonSounds.ScreenShoot.Play();
            yield return Wait.Seconds(ChangeBlocksTime);
        }
    }

    private void PopIn(SceneObject picture, float scale) =>
        picture.Animate(
            0.5f,
            OutQuad,
            scale: scale,
            onBeforeIteration: () => ManagerSound.PlaySound(Popclip, randomize: true)
        );
}
