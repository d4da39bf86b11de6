/*
 * Checks how particles are emitted, moved, ended and counted. Each test derives its style from one
 * motionless base, puts it on an emitter in a fresh Easel, and steps whole frames before reading
 * the result. The expected numbers follow from frames of a sixtieth of a second.
 */
using static Bodrik.Tests.Engine.Graphics.Easel;

namespace Bodrik.Tests.Engine.Graphics;

public sealed class ParticleTests
{
    /// <summary>
    /// Speed is zero, so a particle moves only through what a test adds, such as gravity or a
    /// followed emitter.
    /// </summary>
    private static readonly ParticleStyle Still = new()
    {
        Drawings = [Square],
        Speed = 0,
        Life = 1,
    };

    [Fact]
    public void A_burst_and_a_rate_run_out_without_touching_the_games_dice()
    {
        using var easel = new Easel();
        var style = Still with { Burst = 5, Rate = 21, Duration = 0.5f };
        var sparks = easel
            .Scene.Add("Sparks")
            .With(
                new Particles
                {
                    Style = style,
                    AutoPlay = true,
                    DestroyWhenDone = true,
                }
            );

        // 40 frames are 0.67 seconds: emission ended at 0.5 with 5 + 10 whole particles of 10.5,
        // and none has yet lived its second.
        easel.Step(40);
        Assert.Equal((15, true, false), (sparks.Count, sparks.IsPlaying, sparks.IsEmitting));

        easel.Step(60);
        Assert.False(sparks.Object.IsAlive());
        // The next roll equals the first of fresh dice seeded with 0 only if the particles drew
        // nothing from the game's.
        Assert.Equal(new Dice(0).Below(1000), easel.Game.Dice.Below(1000));
    }

    [Theory]
    [InlineData(false, "..R..")]
    [InlineData(true, "....R")]
    public void Particles_stay_behind_unless_they_follow(bool follow, string row)
    {
        using var easel = new Easel();
        var sparks = easel.Scene.Add("Sparks").Particles(Still with { FollowsEmitter = follow });
        sparks.StartColour = Red;
        sparks.Emit(1);

        sparks.Object.Position = (2, 0);
        easel.Step();

        Assert.Equal(row, easel.Row());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Falling_drops_end_on_the_plane_or_obstacle_and_report_it(bool onPlane)
    {
        using var easel = new Easel();
        var drops = easel.Scene.Add("Drops").Particles(Still with { Gravity = 10 });
        var floor = easel.Scene.Add("Floor", at: (0, -1));
        if (onPlane)
            drops.Plane = floor;
        else
            drops.Obstacle = floor.With(new BoxCollider { Offset = (0, -0.5) }).Contains;
        List<Vec2> hits = [];
        drops.Hit += hits.Add;

        // Falling one unit at gravity 10 takes about 0.45 seconds, or 27 frames, so the drops land
        // well before their life of 1 could end them. The three fall together, and a single hit is
        // expected.
        drops.Emit(3);
        easel.Step(40);

        Assert.InRange(Assert.Single(hits).Y, -1.1f, -1);
        Assert.Equal(0, drops.Count);
    }

    [Theory]
    [InlineData(Pace.EvenFrames)]
    [InlineData(Pace.OddFrames)]
    public void Paced_particles_move_on_their_beat_alone_and_keep_time(Pace pace)
    {
        using var easel = new Easel();
        // Duration and life outlast the 60 frames, so no particle ends and the counts only grow.
        var style = Still with { Rate = 30, Duration = 10, Life = 10, Speed = 2, Direction = 0 };
        var steady = easel.Scene.Add("Steady").Particles(style, autoPlay: true);
        var paced = easel.Scene.Add("Paced").Particles(style, autoPlay: true, pace: pace);

        var held = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = (paced.Count, paced.Bounds);
            easel.Step();
            if (pace.Shows(easel.Scene))
            {
                Assert.Equal(steady.Count, paced.Count);
                // One born off the beat has moved on for a frame more, which is too little to see.
                Assert.Equal(steady.Bounds.Max.X, paced.Bounds.Max.X, tolerance: 2.01f / 60);
            }
            else
            {
                Assert.Equal(before, (paced.Count, paced.Bounds));
                held++;
            }
        }
        // Half the frames must be held, which also proves that both branches ran.
        Assert.Equal(30, held);
    }
}
