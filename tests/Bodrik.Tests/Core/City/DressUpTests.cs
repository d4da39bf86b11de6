/*
 * Plays the dress-up scene through real taps and checks what is worn, saved and shown there. The
 * tests reach a part through Press, which opens the part's tab and then taps its hanger, and they
 * read the outcome from storage through Saved instead of from the screen. Around that they cover
 * the floor props at several window sizes, the mark on new parts, winning a locked part from a
 * chest and the hand that hints to an idle child.
 */
using Bodrik.Core.City.DressUp;
using Bodrik.Core.City.Opening;

namespace Bodrik.Tests.Core.City;

public sealed class DressUpTests
{
    private const string Helmet = "fireman/fireman_hat";

    /// <summary>
    /// Loads from storage on each use, so an assertion sees what has been saved up to that moment.
    /// </summary>
    private static SkinStoredData Saved => DataManager.LoadData<SkinStoredData>(DataPath.DresserSkin)!;

    /// <summary>
    /// A hat is swapped for another hat, and taking it off brings normal_hat back instead of
    /// leaving her bare. An extra has no default to replace, so fireman_extra is worn beside
    /// normal_hat and simply vanishes on the second press.
    /// </summary>
    [Theory]
    [InlineData("fireman_hat", "fireman_hat")]
    [InlineData("fireman_hat fireman_hat", "normal_hat")]
    [InlineData("fireman_hat police_hat", "police_hat")]
    [InlineData("fireman_extra", "normal_hat fireman_extra")]
    [InlineData("fireman_extra fireman_extra", "normal_hat")]
    public void A_part_replaces_its_kind_and_a_second_press_takes_it_off(string pressed, string worn)
    {
        using var run = new Playthrough(SceneNames.DressUp);
        foreach (var part in Parts(pressed))
            Press(run, part);
        // Both sides are sorted because the order in which parts were put on does not matter.
        Assert.Equal(Parts($"normal_upper normal_bottom normal_shoes {worn}").Order(), Saved.EquippedParts.Order());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1300, 820)]
    [InlineData(1024, 768)]
    public void What_lies_on_the_floor_is_never_cut_by_the_window_s_bottom(int width, int height)
    {
        using var run = new Playthrough(SceneNames.DressUp, new() { Size = (width, height) });
        run.Step();
        foreach (var name in new[] { "sock", "slippers", "wool" })
        {
            var thing = run.Find(name).Find<Sprite>()!;
            var view = Camera.Showing(thing.Object).View;
            Assert.True(view.Contains(thing.Bounds.Min) && view.Contains(thing.Bounds.Max), $"{name}: {thing.Bounds}");
        }
    }

    [Fact]
    public void She_comes_from_the_city_and_what_she_chose_is_worn_after_a_restart()
    {
        using var run = new Playthrough(SceneNames.City);
        run.Wait(1);
        run.Finger.TapWhenReachable(run.Find("dress-up"));
        run.WaitForScene(SceneNames.DressUp);
        // The helmet is chosen once, then looked for on the lobby's figure and on the dress-up
        // figure, each after its own restart.
        Press(run, Helmet);
        Assert.True(run.Game.Sound.HasPlayed("dressup_intro"));

        run.Restart(SceneNames.Lobby);
        run.Step();
        Assert.Contains(Helmet, run.Find<LobbyController>().Bodrik.Skins);
        run.Restart(SceneNames.DressUp);
        run.Step();
        Assert.Contains(Helmet, run.Find<DressUpSkinController>().Rig.Skins);
    }

    [Fact]
    public void The_new_mark_keeps_its_size_and_goes_once_the_part_is_tried_on()
    {
        using var run = new Playthrough(SceneNames.DressUp);
        run.Wait(1);
        var tab = TabOf(run, Helmet);
        Assert.Equal(0, tab.Object.SiblingIndex);
        var largest = 0f;
        // Keeps the largest scale seen after any step. If each tap restarted the beat from an
        // already enlarged mark, the maximum would climb above that of the first beat.
        run.Stepped += () => largest = MathF.Max(largest, tab.Object.Descendant("new")!.LocalScale.X);
        run.Wait(1);
        var firstBeat = largest;
        for (var i = 0; i < 8; i++)
            run.Finger.Tap(tab.Button);
        Assert.Equal(firstBeat, largest, 0.01f);

        Assert.False(Press(run, Helmet).Exclamation.IsShown);
        Assert.False(tab.Exclamation.IsShown);
        Assert.DoesNotContain(Helmet, Saved.RecentlyAcquiredParts);
    }

    [Fact]
    public void A_locked_part_stays_on_the_rail_until_it_is_won_and_then_its_drawer_comes_first()
    {
        const string cap = "police/police_hat";
        using var run = new Playthrough(SceneNames.DressUp);
        run.Wait(1);
        // Locked after the scene has started, so the hanger must pick up the change while the
        // wardrobe is running.
        OldSave.LockParts(cap);
        Assert.True(Press(run, cap).LockImage.Active);
        Assert.DoesNotContain(cap, Saved.EquippedParts);

        // With no key she is sent to the store, and the wardrobe still answers after that detour.
        run.Wait(1.5f);
        run.Finger.Tap(run.Find<ChestButton>());
        run.Wait(1);
        run.Finger.Tap(run.Find<Pack>());
        run.Wait(3);
        // The first close leaves the store, the second the chest board behind it.
        run.Close();
        run.Close();
        Press(run, cap);
        run.Wait(1.5f);
        run.Finger.Tap(run.Find<ChestButton>());
        run.Wait(3);
        run.Wait(4);
        Assert.Equal(UIState.DressUp, Main.Instance.UIController.State);
        Assert.False(run.Find<DressUpSubMenuButton>(button => button.PartID == cap).LockImage.Active);
        Assert.Equal(0, TabOf(run, cap).Object.SiblingIndex);
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_part_to_try_on_and_tapping_there_puts_it_on()
    {
        using var run = new Playthrough(SceneNames.DressUp);
        run.Wait(4);
        // Nothing may show in the first four seconds; the hand then has two more to appear.
        Assert.Empty(run.FindAll<Hand>(hand => hand.IsShown));

        var hand = run.WaitFor<Hand>(shown => shown.IsShown, within: 2);
        // The hand does not say which part it means, so the part is found by its distance from the
        // hand.
        var shownPart = run.WaitFor<DressUpSubMenuButton>(
            part => Vec2.Distance(part.Object.Position, hand.Object.Position) < 0.3f,
            within: 2
        );
        run.Finger.Tap(shownPart.Button);
        run.Step();
        Assert.False(hand.IsShown);
        Assert.Contains(shownPart.PartID, Saved.EquippedParts);

        // It comes back with another part, while the one on stays on.
        var next = run.WaitFor<DressUpSubMenuButton>(
            part => hand.IsShown && Vec2.Distance(part.Object.Position, hand.Object.Position) < 0.3f,
            within: 7
        );
        Assert.NotEqual(shownPart.PartID, next.PartID);
    }

    /// <summary>
    /// The word before the underscore is also the folder: "police_hat" becomes "police/police_hat".
    /// </summary>
    private static IEnumerable<string> Parts(string names) =>
        names.Split(' ').Select(name => $"{name.Split('_')[0]}/{name}");

    private static DressUpMenuButton TabOf(Playthrough run, string part) =>
        run.WaitFor<DressUpMenuButton>(tab => tab.GetSkin().SkinParts.Contains(part));

    /// <summary>
    /// Waits before each tap so the tab and its hangers have time to settle. Returns the hanger, so
    /// a caller can look at its lock or mark after the press.
    /// </summary>
    private static DressUpSubMenuButton Press(Playthrough run, string part)
    {
        run.Wait(1);
        run.Finger.Tap(TabOf(run, part).Button);
        run.Wait(1);
        var hanger = run.Find<DressUpSubMenuButton>(button => button.PartID == part);
        run.Finger.Tap(hanger.Button);
        return hanger;
    }
}
