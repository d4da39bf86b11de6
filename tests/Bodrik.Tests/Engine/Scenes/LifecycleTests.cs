/*
 * Checks the order and number of a component's hook calls through scene loads, switches,
 * destruction and failures. A Diary component appends its name and the hook to the shared _calls
 * list, and CallsOf runs one action and returns what was logged meanwhile as a single string to
 * compare. Some hooks run inside the action itself, others only in the next Bench.Step, so the
 * tests step the game explicitly between actions.
 */
namespace Bodrik.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly SceneCatalogue _catalogue = new();
    private readonly Bench _bench;

    public LifecycleTests() => _bench = new(new() { Scenes = _catalogue });

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_scene_wakes_whole_and_in_its_own_order_after_the_old_one_is_gone()
    {
        _bench.Scene.Add("Old").With(new Diary("old", _calls));
        // The keeper writes to a list of its own, so that its ticks do not mix with the calls
        // compared below.
        var keeper = _bench.Scene.Add("Keeper").With(new Diary("keeper", []));
        keeper.Object.KeepAcrossScenes();
        _bench.Game.Scenes.Loaded.Listen(keeper, _ => _calls.Add("loaded"));
        // The key is the bare name: the load below asks for "Scenes/Next.scene" and still finds
        // it, without folder and extension.
        _catalogue["Next"] = scene =>
        {
            scene.Add("A").With(new Diary("a", _calls));
            scene.Add("B").With(new Diary("b", _calls) { HookOrder = -1 });
            scene.Add("Asleep", active: false).With(new Diary("asleep", _calls));
        };

        var load = _bench.Game.Scenes.Load("Scenes/Next.scene")!;
        // Held back, the load stops at Ready and the old scene stays, so that the whole change
        // falls into the one step measured below.
        load.HoldActivation = true;
        _bench.Step(2);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        load.HoldActivation = false;

        // HookOrder -1 puts b before a although it was added later. Each object is woken and
        // enabled before the next one, Loaded is raised before the first Start, and the inactive
        // object logs nothing.
        Assert.Equal(
            "old.disabled old.destroyed b.wake b.enabled a.wake a.enabled loaded "
                + "b.start a.start b.tick a.tick b.late a.late",
            CallsOf(() => _bench.Step())
        );
        Assert.True(load.IsDone && keeper.IsAlive());
    }

    /// <summary>
    /// Each row goes on from the state the row before it left, so their order matters. Wake and
    /// Start run once, at the first activation and the first enabled step, while switching again
    /// repeats only enabled and disabled. Destroy takes effect at the end of the next step, after a
    /// last tick, and a second Destroy adds nothing.
    /// </summary>
    [Fact]
    public void Switches_and_destruction_run_each_hook_once()
    {
        var parent = _bench.Scene.Add("Parent", active: false);
        var diary = parent.Add("Child").With(new Diary("c", _calls));
        (Action Act, string Expected)[] story =
        [
            (() => _bench.Step(), ""),
            (() => parent.Active = true, "c.wake c.enabled"),
            (() => diary.Enabled = false, "c.disabled"),
            (() => _bench.Step(), ""),
            (() => diary.Enabled = true, "c.enabled"),
            (() => _bench.Step(), "c.start c.tick c.late"),
            (() => parent.Active = false, "c.disabled"),
            (() => parent.Active = true, "c.enabled"),
            (parent.Destroy, ""),
            (diary.Destroy, ""),
            (() => _bench.Step(), "c.tick c.late c.disabled c.destroyed"),
            (() => diary.Object.Active = diary.Enabled = true, ""),
            (() => _bench.Step(), ""),
        ];

        foreach (var (act, expected) in story)
            Assert.Equal(expected, CallsOf(act));
        Assert.False(diary.IsAlive());
        Assert.Empty(_bench.Scene.Children);
    }

    [Fact]
    public void An_object_may_put_itself_to_sleep_while_it_wakes()
    {
        // The object is active, so With wakes the diary at once. Switching off inside Wake skips
        // the enabled call, and no disabled call follows, as nothing was enabled; the later switch
        // does not wake it again.
        var shy = _bench.Scene.Add("Shy");
        Assert.Equal("s.wake", CallsOf(() => shy.With(new Diary("s", _calls) { Waking = () => shy.Active = false })));
        Assert.Equal("s.enabled", CallsOf(() => shy.Active = true));
    }

    [Fact]
    public void A_failing_hook_or_an_unknown_scene_is_logged_and_the_game_goes_on()
    {
        // The error names the object by its path from the root. A Wake that throws does not put
        // the component out of action: it still starts and ticks below.
        _bench.Scene.Add("Shelf").Add("Jar").With(new Diary("j", _calls) { Waking = () => throw new IOException() });
        Assert.Contains("Shelf/Jar", _bench.TakeError());

        Assert.Null(_bench.Game.Scenes.Load("Nowhere"));
        Assert.Contains("Nowhere", _bench.TakeError());
        Assert.Equal("j.start j.tick j.late", CallsOf(() => _bench.Step()));
    }

    [Fact]
    public void A_subscription_ends_with_its_owner()
    {
        var signal = new Signal();
        var owner = _bench.Scene.Add("Owner").With(new Diary("o", []));
        signal.Listen(owner, () => _calls.Add("heard"));
        Assert.Equal("heard", CallsOf(signal.Raise));

        owner.Destroy();
        // Destruction waits for a step, so the signal is raised again only after one.
        _bench.Step();
        Assert.Equal("", CallsOf(signal.Raise));
    }

    /// <summary>
    /// Clears the log first, so that the result holds only what this action caused; an empty string
    /// means that no hook ran.
    /// </summary>
    private string CallsOf(Action act)
    {
        _calls.Clear();
        act();
        return string.Join(' ', _calls);
    }

    private sealed class Diary(string name, List<string> calls) : Component
    {
        public Action? Waking { get; init; }

        protected override void Wake()
        {
            // Logged before Waking runs, so the call is on record even if Waking throws.
            calls.Add($"{name}.wake");
            Waking?.Invoke();
        }

        protected override void OnEnabled() => calls.Add($"{name}.enabled");

        protected override void Start() => calls.Add($"{name}.start");

        protected override void Tick() => calls.Add($"{name}.tick");

        protected override void LateTick() => calls.Add($"{name}.late");

        protected override void OnDisabled() => calls.Add($"{name}.disabled");

        protected override void OnDestroyed() => calls.Add($"{name}.destroyed");
    }
}
