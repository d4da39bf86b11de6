namespace Bodrik.Core.Kit.Finish;

/// <summary>What flies through the air on the finish screen.</summary>
internal static class FinishConfetti
{
    // So that nothing ever covers his face.
    private const int BehindBodrik = 0;

    private static ParticleStyle Rain =>
        Bursts.Confetti with
        {
            Burst = 0,
            Rate = 36,
            Area = (16, 0.5),
            Life = (3, 4),
            Direction = (250, 290),
            Speed = (1.5, 3.5),
            Gravity = 1.6f,
            Drag = 0.7f,
            ScaleOverLife = new(1, 0, Fall: 0.15f),
        };

    private static ParticleStyle Cannon =>
        Rain with
        {
            Burst = 45,
            Rate = 30,
            Duration = 0.9f,
            Area = default,
            Life = (2, 3),
            Direction = (42, 82),
            Speed = (10, 22),
            Gravity = 4,
            Drag = 2,
        };

    private static ParticleStyle Fountain =>
        Bursts.Stars with
        {
            Burst = 0,
            Rate = 9,
            Life = (1.1, 1.5),
            Direction = (-20, 200),
            Speed = (5, 7),
            Drag = 1.4f,
            Gravity = 1,
            Scale = (0.4, 0.7),
        };

    /// <summary>
    /// Confetti from above and from both corners, and stars from behind Bodrik; each moves on every other frame, the two
    /// corners on different ones.
    /// </summary>
    public static Particles[] Storm(SceneObject parent) =>
        [
            parent.Add("Stars", (0, 0.2)).Particles(Fountain, BehindBodrik, pace: Pace.OddFrames),
            parent.Add("Rain", (0, 5)).Particles(Rain, BehindBodrik, pace: Pace.EvenFrames),
            parent.Add("Left cannon", (-5.5, -4.9)).Particles(Cannon, BehindBodrik, pace: Pace.EvenFrames),
            parent
                .Add("Right cannon", (5.5, -4.9))
                .Particles(Cannon with { Direction = (98, 138) }, BehindBodrik, pace: Pace.OddFrames),
        ];

    /// <summary>A little confetti, which does not distract from the buttons.</summary>
    public static Particles Drizzle(SceneObject parent) =>
        parent.Add("Drizzle", (0, 5)).Particles(Rain with { Rate = 10 }, BehindBodrik, pace: Pace.EvenFrames);
}
