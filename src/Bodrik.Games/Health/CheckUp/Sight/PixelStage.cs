/*
 * Builds the sharpening-picture test on the given stage: a framed screen, Zelka and four answer
 * cards. The step that runs the test receives blank sprites to fill, the pixelation effect on the
 * screen, and the subjects as pairs of small and big drawings. Each card's index is its place in
 * Cards, so a tap hands the step the same number that it compares with its right answer.
 */
using static Bodrik.Games.Health.CheckUp.CheckUpStaging;

namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>The picture screen, with Zelka on one side and four cards on the other.</summary>
internal static class PixelStage
{
    private const float CardScale = 0.5f;

    private static readonly IReadOnlyList<string> Subjects =
    [
        "apple",
        "duck",
        "fish",
        "tree",
        "car",
        "flower",
        "butterfly",
        "boat",
    ];
    private static readonly IReadOnlyList<Vec2> Cards = [(2.8, 1.35), (4.85, 1.35), (2.8, -0.8), (4.85, -0.8)];

    public static PixelStep Build(SceneObject stage)
    {
        var (art, pictures) = (stage.CheckUpArt("sight"), stage.CheckUpArt("pictures"));
        var screen = stage.Place(art["screen"], (-1.05, Floor + 3.6)).Object;
        var picture = screen.Add("Big picture").Sprite(null);
        screen.Place(art["frame"]);
        // Clear of the frame on a narrow screen too.
        stage.Zelka((-5.2, Floor - 0.1), scale: 1.0f);

        Sprite Answer(Vec2 at, int index)
        {
            // The step grows the parent from 0 to AnswerScale, so the card gets 0.5 / 0.35, about
            // 1.43, to end up at 0.5.
            var card = stage.Add("Answer", at).Place(art["card"], scale: CardScale / PixelStep.AnswerScale).Object;
            card.With(BoxCollider.Over(art["card"].Bounds));
            card.With(new AnswerCard { Index = index });
            return card.Parent!.Add("Picture", scale: card.LocalScale.X).Sprite(null);
        }

        var step = stage.With(
            new PixelStep
            {
                // The three tests of sight share the tick that follows the glasses.
                Ticks = false,
                Screen = picture,
                Pixelation = picture.With(new Pixelation { BlockCount = 20 }),
                BlocksPerTick = (2, 5),
                PopSound = Clip.Effect("common_pop"),
                Answers = [.. Cards.Select(Answer)],
                Subjects = [.. Subjects.Select(id => new Subject(pictures[id], pictures[$"{id}-big"]))],
            }
        );
        // Wired last, because the handler needs the finished step.
        foreach (var answer in stage.FindAll<AnswerCard>(inactiveToo: true))
            answer.Chosen += step.Choose;
        return step;
    }
}
