namespace Bodrik.Tests.Core.Frame;

public sealed class PropTests : IDisposable
{
    private readonly Playthrough _run = new(scene => scene.Add("Prop", (3, 1)));

    private SceneObject Prop => _run.Find("Prop");

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(350, 10)]
    [InlineData(10, 350)]
    public void A_turn_takes_the_short_way(float from, float to)
    {
        Prop.Rotation = from;
        _run.Stepped += () => Assert.InRange(Scalar.AngleBetween(0, Prop.Rotation), -10.1f, 10.1f);

        Prop.With(new RotationSequence()).Rotate(to);
        _run.Wait(0.2f);

        Assert.Equal(to, Prop.Rotation, precision: 2);
    }

    [Fact]
    public void A_floating_thing_moves_but_stays_near_its_place()
    {
        Prop.With(new FloatingMovement());
        List<Vec2> path = [];
        _run.Stepped += () => path.Add(Prop.LocalPosition - (3, 1));

        _run.Wait(12);

        Assert.InRange(path.Max(point => point.Length), 0.01f, 0.071f);
    }

    [Fact]
    public void A_list_is_shown_one_by_one_and_ends_once()
    {
        SceneObject[] items = [Prop.Add("A", active: false), Prop.Add("B", active: false)];
        var (list, ends) = (Prop.With(new OrderedListActivation { ObjectsToActivate = items }), 0);
        list.AllItemsActivated += () => ends++;

        list.ActivateNext();
        Assert.Equal((true, false, 0), (items[0].Active, items[1].Active, ends));
        list.ActivateNext();
        list.ActivateNext();
        Assert.Equal((true, 1), (items[1].Active, ends));
    }

    [Fact]
    public void Each_particle_sounds_when_it_is_born_and_when_it_dies()
    {
        var particles = Prop.Particles(new() { Drawings = [FrameArt.Sparkles["dot"]] });
        Prop.With(
            new ParticleSoundSystem
            {
                BirthAudioClips = [Clip.Effect("common_pop")],
                DeathAudioClips = [Clip.Effect("common_plop")],
            }
        );

        particles.Emit(2);
        _run.Wait(1.5f);

        Assert.Equal(["common_pop", "common_pop", "common_plop", "common_plop"], _run.Sounds);
    }

    [Fact]
    public void Slots_fade_in_two_halves_and_unknown_ones_are_passed_over()
    {
        var rig = Prop.Rig("cast/tibbin");
        var fader = rig.With(new RigSlotModifier { SlotNames = ["eyes", "wings"] });
        _run.Step();

        fader.FadeSlotsZeroToHalf(2);
        Assert.Equal(0.5f, rig.SlotTint("eyes").A);
        fader.FadeSlotsHalfToOne(0.5f);
        Assert.Equal(0.25f, rig.SlotTint("eyes").A);
    }
}
