namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>One subject, as an answer shows it and as the screen does.</summary>
public readonly record struct Subject(Drawing Card, Drawing Blurred);

/// <summary>A picture of coarse blocks grows sharper, until the child taps the small picture that it shows.</summary>
public sealed class PixelStep : CheckUpStep
{
    public const float AnswerScale = 0.35f;

    private const float SharpBlockCount = 512;
    private const float HintAfter = 3;

    public required Sprite Screen { get; init; }
    public required Pixelation Pixelation { get; init; }
    public float SharpenEvery { get; init; } = 1;

    /// <summary>How many blocks each tick adds.</summary>
    public required Interval BlocksPerTick { get; init; }
    public required Clip PopSound { get; init; }

    /// <summary>The answers; it is the parent of each that pops in.</summary>
    public required IReadOnlyList<Sprite> Answers { get; init; }
    public required Subject[] Subjects { get; init; }

    public int RightAnswer { get; private set; }
    public bool IsNamed { get; private set; }

    public void Choose(int index)
    {
        if (IsNamed)
            return;
        if (index != RightAnswer)
        {
            Visit.OnWrongAnswer();
            Hints.Missed();
            return;
        }
        Hints.End();

        ProgressEffects.Get.SmallStep(Answers[index].Object.Position, forceCheering: true);
        IsNamed = true;
        var from = Pixelation.BlockCount;
        Run(Routines.Ramp(1, share => Pixelation.BlockCount = float.Lerp(from, SharpBlockCount, share)));
        Run(Routines.Do(1.2f, Finish));
    }

    protected override void Wake()
    {
        Dice.Shuffle(Subjects);
        foreach (var (answer, images) in Answers.Zip(Subjects))
            (answer.Drawing, answer.Object.Parent!.LocalScale) = (images.Card, Vec2.Zero);
        RightAnswer = Dice.Below(Answers.Count);
        (Screen.Drawing, Screen.Object.LocalScale) = (Subjects[RightAnswer].Blurred, Vec2.Zero);
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.CheckHerEyes.PlayAsNarration(cutPrevious: true);
        Lines.WhatIsInThePicture.PlayAsNarration(cutPrevious: false);
        Run(Sharpening());
        foreach (var answer in Answers)
            PopIn(answer.Object.Parent!, AnswerScale);
        PopIn(Screen.Object, 1);
        yield return Wait.NextFrame;
    }

    // A child who has not seen it by the time the picture has sharpened a little is shown the one it is, and so is one
    // who tapped another, or who stops.
    protected override IEnumerator<Wait> HandTutorial()
    {
        Hints.Again(() => Hints.Tap(Answers[RightAnswer].Object.Position), firstAfter: HintAfter);
        yield break;
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> Sharpening()
    {
        while (!IsNamed)
        {
            Pixelation.BlockCount += BlocksPerTick.Draw(Dice);
            ManagerSound.Get.CommonSounds.ScreenShoot.Play();
            yield return Wait.Seconds(SharpenEvery);
        }
    }

    private void PopIn(SceneObject picture, float scale) =>
        picture.Animate(
            0.5f,
            OutQuad,
            scale: scale,
            onBeforeIteration: () => ManagerSound.PlaySound(PopSound, randomize: true)
        );
}
