/*
 * Checks the looks that a client character can wear and the animations it plays in them. One
 * engine run holds a single character, found again through Person at each use; tests give it a
 * look first and then a pool of animations.
 */
using static Bodrik.Core.Kit.Characters.ClientAnimatedSkin;

namespace Bodrik.Tests.Core.Kit;

public sealed class LooksTests : IDisposable
{
    private readonly Playthrough _run = Playthrough.OfEngine(scene => AddTo(scene));

    private ClientAnimatedSkin Person => _run.Find<ClientAnimatedSkin>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_rig_has_everything_a_saved_look_can_name()
    {
        string[] animations =
        [
            .. Enum.GetNames<SkinClothes>(),
            .. Enum.GetNames<SkinHair>(),
            .. Enum.GetNames<SkinBodyColor>(),
            .. Enum.GetNames<MaleAnimations>(),
            .. Enum.GetNames<FemaleAnimations>(),
            "mask",
        ];
        // The enum names are themselves the animation and skin names looked up in the rig, so
        // renaming a member without its counterpart fails here.
        Assert.All(animations, name => Assert.True(Person.Skeleton.Has(name)));
        Assert.All(Enum.GetNames<SkinBase>(), name => Assert.True(Person.Skeleton.Data.HasSkin(name)));
    }

    [Fact]
    public void A_random_look_is_one_not_in_use_and_of_the_family_only_if_allowed()
    {
        // With all looks but one in use, the draw has a single possible result, which makes a
        // random choice exact to test.
        Assert.All(Looks.All, look => Assert.Equal(look, Looks.Random(Looks.All.Except([look]), family: true)));
        for (var i = 0; i < 100; i++)
            Assert.False(Looks.Random(null, family: false).WhyNotAnimIgnored);
    }

    [Fact]
    public void A_happy_mom_waves_waits_and_gestures_but_never_shrugs()
    {
        Person.SetCombination(Looks.All.Single(look => look.BaseSkin == SkinBase.mom));
        var seen = new SortedSet<string>();
        // The playing animation is noted at each step, and twenty rounds give the random choices
        // time to show the whole pool. The shrug is asked for in each round, so its absence from
        // the set means that this look ignores it.
        _run.Stepped += () => seen.Add(Person.Skeleton.Playing!);
        for (var i = 0; i < 20; i++)
        {
            Person.SetHappyAnimationPool();
            Person.SetSpecificAnimationPool(WhyNot, loop: true);
            _run.Wait(8);
        }
        Assert.Equal(["female_idle", "female_point", "female_touchhead", "female_waiting", "female_wave"], seen);
    }

    [Fact]
    public void A_walk_played_once_is_still_striding_seconds_later()
    {
        Person.SetCombination(Looks.All[0]);
        Person.SetSpecificAnimationPool(Walk, loop: false);
        _run.Wait(2.8f);
        var foot = Person.Skeleton.BonePosition("foot_l");
        _run.Wait(0.35f);
        // A foot at rest would have the same X in both samples; it must have moved by more than
        // 0.1 in 0.35 seconds.
        Assert.NotEqual(foot.X, Person.Skeleton.BonePosition("foot_l").X, 0.1);
    }
}
