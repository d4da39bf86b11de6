/*
 * Drives the city scene through a Playthrough, which supplies the finger, the clock and the
 * restarts, and then reads the scene's own objects to see what came of it. Tests that need a
 * certain past start from CityWith, which saves building records and, if asked, a waiting
 * townsperson; Occupied fills in the record of a stay. Many waits are tuned to the length of an
 * animation, so changing one in the game can fail a test here. A run belongs to one test and is
 * disposed at its end.
 */
using static Bodrik.Playtest.Seen;

namespace Bodrik.Tests.Core.City;

public sealed class CityTests
{
    /// <summary>
    /// The moment at which a run begins by default, so that stays can be dated before or after it.
    /// </summary>
    private static readonly DateTime Morning = new PlaySetup().Now;

    public static TheoryData<string> Vehicles => [.. SkinsSettings.VehicleSkins.Select(vehicle => vehicle.Id)];

    [Fact]
    public void The_street_is_restored_as_it_was_left_and_its_counts_never_leak()
    {
        using var run = new Playthrough(SceneNames.City);
        // Five people are waiting and no two look alike.
        Assert.Equal(5, People(run).Select(person => person.Look).Distinct().Count());
        run.Scroll(towards: 1);
        var position = run.Find<StreetScroll>().Position;

        // Leaving before the newcomer arrives makes the next visit fill the gap.
        run.SendByTaxi(run.Find<ClientView>(client => run.Finger.CanReach(client)));
        run.Restart();
        // Taken after the first restart, so it already holds the person who filled the gap.
        var people = People(run);
        run.Restart(after: TimeSpan.FromMinutes(4));

        Assert.Equal(people, People(run));
        Assert.Equal(position, run.Find<StreetScroll>().Position);
        // The queue counts have to add up to the five people present even after two restarts;
        // counting the restored ones again would give more.
        Assert.Equal(5, run.FindAll<BuildingView>().Sum(building => building.Data.NClientsQueued));
        // Four minutes are enough to make everybody angry.
        Assert.All(run.FindAll<ClientView>(), client => Assert.Equal(ClientMood.Angry, client.Mood));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Of_those_kept_waiting_a_hand_taps_only_on_who_came_first_and_none_stands_over_another(
        int width,
        int height
    )
    {
        using var run = new Playthrough(SceneNames.City, new() { Size = (width, height) });
        run.Restart(after: TimeSpan.FromMinutes(4));
        run.Wait(3);

        var people = run.FindAll<ClientView>();
        Assert.All(people, person => Assert.Equal(ClientMood.Angry, person.Mood));
        var hand = Assert.Single(run.FindAll<Hand>(hand => hand.IsShown));
        // The longest wait is the earliest creation time, and the hand has to point at that
        // person's tap point.
        var first = people.MinBy(person => person.Data.CreationTime)!;
        Assert.Equal(0, Vec2.Distance(first.TapPoint.Position, hand.Object.Position), 0.05);
        // Compares each person's spot with those of all the others, leaving out the person's own.
        foreach (var person in people)
            Assert.DoesNotContain(people, other => other != person && SpawnMap.TooClose(person.Spot, other.Spot));

        run.SendByTaxi(first);
        run.Wait(2.5f);
        hand = Assert.Single(run.FindAll<Hand>(hand => hand.IsShown));
        // With the first one gone, the single hand has to move on to somebody else.
        Assert.NotEqual(first.TapPoint.Position, hand.Object.Position);
    }

    [Fact]
    public void No_spot_stands_a_townsperson_in_the_pond_on_a_crossing_or_over_a_play_button()
    {
        using var run = new Playthrough(SceneNames.City);
        var street = run.Find("City");
        // The areas that must stay free: ponds, crossings and the surroundings of each play
        // button.
        List<Rect> clear =
        [
            .. run.FindAll<Sprite>(sprite => sprite.Drawing?.Name is "pond" or "crossing")
                .Select(sprite => sprite.Bounds),
            .. run.FindAll<BuildingView>()
                .Select(building => Rect.Around(building.ActionButton.Object.Position, Vec2.One)),
        ];

        // Spawn points are given in the street's own space, so they are brought into the world
        // before they are compared with the bounds there.
        foreach (var spot in CityPlan.SpawnPoints.Select(street.ToWorld.Apply))
        {
            // A person is taken as one unit wide and two high, with the spot between the feet: a
            // spot at (3, 1) covers x from 2.5 to 3.5 and y from 1 to 3.
            var person = new Rect(spot - (0.5, 0), spot + (0.5, 2));
            Assert.False(clear.Exists(person.Overlaps), $"{spot} overlaps {clear.Find(person.Overlaps)}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Along_the_whole_street_no_sign_or_play_button_lies_under_the_chrome(int width, int height)
    {
        using var run = new Playthrough(SceneNames.City, new() { Size = (width, height) });
        var chrome = run.Find<UIController>();
        // Chrome and street are seen by different cameras, so both are compared as rectangles on
        // the screen. Buttons that are not active hide nothing and are left out.
        List<Rect> corners =
        [
            .. chrome.Object.FindAll<AppDefaultButton>().Where(button => button.Object.IsActive).Select(OnScreen),
            OnScreen(chrome.LogoContainer.Find<Rig>()!),
        ];
        var scroll = run.Find<StreetScroll>();
        scroll.ScrollTo(float.MaxValue);

        // Two frames a step let every sign swing, bounce and spin through its whole movement on the way.
        for (var x = scroll.Position; x >= scroll.Position - 0.01f; x -= 0.25f)
        {
            scroll.ScrollTo(x);
            run.Step(2);
            foreach (var building in run.FindAll<BuildingView>())
            {
                var rig = building.AnimatedBuilding;
                List<Rect> shown =
                [
                    OnScreen(building.ActionButton),
                    .. Pieces(rig, "sign").Select(bounds => OnScreen(rig, bounds)),
                ];
                var hidden = shown.Exists(part => corners.Exists(part.Overlaps));
                Assert.False(hidden, $"{building.Data.Id} lies under the chrome with the street at {x}.");
            }
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void While_the_options_are_out_a_touch_beside_them_only_folds_them_and_what_they_covered_answers_the_next(
        int width,
        int height
    )
    {
        using var run = new Playthrough(SceneNames.City, new() { Size = (width, height) });
        var menu = run.Find<OptionsMenu>();
        var language = menu.Buttons.OfType<LanguageButton>().Single().Button;
        var play = run.Find<BuildingView>(view => view.Data.Id == BuildingID.Hospital).ActionButton;
        var scroll = run.Find<StreetScroll>();
        // The menu's place is carried from the interface camera through the screen into the
        // street's world, as the two cameras do not share coordinates.
        var below = Camera.Main.ScreenToWorld(Camera.Interface.WorldToScreen(menu.Object.Position));
        // Shifts the street by the distance between the two, which puts the hospital's play button
        // level with the menu so that the open options will cover it.
        scroll.ScrollTo(scroll.Position + below.X - play.Object.Position.X);

        run.Finger.Tap(run.Find("options"));
        run.Wait(0.5f);
        Assert.True(run.Finger.CanReach(language));
        // Makes sure that the button really is covered; otherwise the next tap would prove
        // nothing.
        Assert.False(run.Finger.CanReach(play));

        // Lands off the centre of the play button. It may only fold the options, so the scene must
        // still be the city afterwards.
        run.Finger.Tap(play.Object.Position + (0.3, -0.3));
        run.Wait(0.5f);
        Assert.Equal((SceneNames.City, true), (run.Scene.Name, menu.Folded));
        Assert.False(OnScreen(language).Overlaps(OnScreen(play)));
        run.Finger.Tap(play);
        run.WaitUntil(() => run.Scene.Name == SceneNames.DoctorSubmenu);
    }

    [Fact]
    public void A_swipe_that_begins_on_a_townsperson_only_scrolls_the_street()
    {
        using var run = new Playthrough(SceneNames.City);
        var client = run.Find<ClientView>(client => run.Finger.CanReach(client));
        var scroll = run.Find<StreetScroll>();
        var before = scroll.Position;

        // A swipe must not count as a tap, which would send the person off by taxi.
        run.Finger.Swipe(client, by: (-2, 0));
        run.Wait(1.5f);

        Assert.True(client.IsWaiting);
        Assert.NotEqual(before, scroll.Position);
    }

    [Fact]
    public void A_window_made_wider_at_the_end_of_the_street_shows_no_edge_of_it()
    {
        using var run = new Playthrough(SceneNames.City, new() { Size = (1024, 768) });
        var scroll = run.Find<StreetScroll>();
        // Goes to the left end, where a wider window would be the first to uncover what lies
        // beyond.
        while (scroll.LeftArrow.Active)
            run.Scroll(towards: -1);

        run.Game.Display.WindowSize = (2100, 900);
        run.Wait(0.5f);

        // The street's left edge in the world is its scroll position plus the background's own
        // left edge. It has to lie at or beyond the left of the view, with 0.001 for rounding.
        Assert.InRange(scroll.Position + scroll.Background.Min.X, float.MinValue, Camera.Main.View.Min.X + 0.001f);
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Each_vehicle_brings_a_townsperson_and_another_comes(string vehicle)
    {
        using var run = new Playthrough(SceneNames.City);
        // Changing the stored skin alone does not reach the vehicle already in the scene, so
        // UpdateSkin follows.
        CityServices.Get.VehicleSkinsManager.GetStoredData().ActiveSkinID = vehicle;
        run.Find<TripsManager>().UpdateSkin();
        var client = run.Find<ClientView>(client => run.Finger.CanReach(client));

        run.SendByTaxi(client);

        Assert.Equal(0, Vec2.Distance(client.Object.Position, client.TargetBuilding.Root.Position), 0.01);
        Assert.Equal(client.Data.SkinCombination, client.TargetBuilding.Data.InsideClientSkin);
        // The street is back to five people once a newcomer has taken the free place.
        run.WaitUntil(() => run.FindAll<ClientView>().Count == 5, within: 4.1f);
    }

    [Fact]
    public void In_drag_mode_a_townsperson_is_carried_along_the_street_and_returns_if_dropped_on_the_road()
    {
        // Built by hand rather than by scene name, because the drag mode is an argument of Build.
        using var run = new Playthrough(scene => CityScene.Build(scene, tripByPress: false));
        var client = run.Find<ClientView>(client => run.Finger.CanReach(client));
        var door = client.TargetBuilding.Object;
        run.Finger.Drag(client, to: (0, 3.6));
        run.Wait(1);
        // Still waiting and back on the very spot, so the drop on the road had no effect.
        Assert.Equal((true, client.Spot), (client.IsWaiting, client.Object.LocalPosition));

        run.Finger.Press(client);
        // Holds the person near the side of the view where the door lies: for a door at 12 the
        // finger goes to 6.3, for one at -9 to -6.3. The street has to scroll by itself until the
        // door is less than 5 from the middle.
        run.Finger.MoveTo((6.3 * MathF.Sign(door.Position.X), 0));
        run.WaitUntil(() => MathF.Abs(door.Position.X) < 5);
        run.Finger.MoveTo(door.Position + (0, 1.8));
        run.Finger.Release();

        // Being let go at the door takes the person out of the street.
        run.WaitUntil(() => !client.IsAlive());
    }

    [Fact]
    public void A_swipe_that_begins_on_a_play_button_scrolls_and_starts_nothing()
    {
        using var run = new Playthrough(SceneNames.City);
        var play = run.Find<BuildingView>(view => run.Finger.CanReach(view.ActionButton)).ActionButton;
        var before = play.Object.Position.X;

        run.Finger.Swipe(play, by: (2, 0));
        run.Wait(2);

        Assert.Equal(SceneNames.City, run.Scene.Name);
        // The finger moves 2 units but the street at least 2.5, so it must glide on after the
        // release, though not beyond 5.
        Assert.InRange(play.Object.Position.X - before, 2.5, 5);
    }

    /// <summary>
    /// A stay lasts 60 seconds, so one begun 30 seconds ago fills half the bar. With -50 the entry
    /// lies 50 seconds ahead of the clock, and the bar has to stand at 0 rather than below it.
    /// </summary>
    [Theory]
    [InlineData(-50, 0)]
    [InlineData(30, 0.5f)]
    public void A_stay_runs_on_the_wall_clock_and_ends_with_a_present(int secondsAgo, float fill)
    {
        using var run = CityWith(BuildingID.Firefighter, Occupied(Morning.AddSeconds(-secondsAgo)));
        var station = run.Find<BuildingView>(view => view.HasClientInside);
        run.Step();
        Assert.Equal(fill, station.TimerWithBar.ProgressFill.LocalScale.X, 0.01);

        run.Finger.TapWhenReachable(station.TimerWithBar.SkipTimeButton);
        run.WaitFor<SkipTimerController>();
        // Two minutes outlast both cases: the entry dated 50 seconds ahead ends after 110.
        run.SkipAhead(TimeSpan.FromMinutes(2));
        run.Finger.TapWhenReachable(station.TimerWithBar.GetRewardButton);
        run.Wait(1);

        Assert.True(run.Finger.CanReach(station.ActionButton));
        // The restart shows that the end of the stay was saved too, not only displayed.
        run.Restart();
        Assert.Empty(run.FindAll<BuildingView>(view => view.HasClientInside));
    }

    [Fact]
    public void The_skip_popup_shows_the_waiting_townsperson_framed_and_closes_when_the_stay_ends()
    {
        using var run = CityWith(BuildingID.Firefighter, Occupied(Morning));
        var timer = run.Find<BuildingView>(view => view.Data.Id == BuildingID.Firefighter).TimerWithBar;
        run.Finger.TapWhenReachable(timer.SkipTimeButton);
        var popup = run.WaitFor<SkipTimerController>();
        run.Wait(1);

        var waiting = popup.UnlockedClient.Skeleton;
        // The mask plays on a track of its own, number 100, over the idle animation.
        Assert.Equal(("mask", "female_idle"), (waiting.Current(track: 100)?.Name, waiting.Playing));
        Assert.Equal(0.85f, popup.UnlockedBuildingSprite.Object.LocalScale.X);

        run.SkipAhead(TimeSpan.FromMinutes(2));
        // The popup counts as closed whether it was destroyed or only switched off.
        run.WaitUntil(() => !popup.IsAlive() || !popup.Object.IsActive);
        Assert.True(timer.IsFinished);
    }

    [Fact]
    public void An_arrow_leads_to_a_present_out_of_view_whose_timer_visits_the_all_games_popup()
    {
        // A stay without an entry time is one that is over, so its present is waiting from the
        // start.
        using var run = CityWith(BuildingID.Soccer, Occupied(since: null));
        var stadium = run.Find<BuildingView>(view => view.IsWaitingToPickReward);
        run.Finger.Tap(run.Find("all-games"));
        run.Wait(2);
        // While the popup is open the timer itself is on the interface layer. The tap on its
        // present after closing shows that it works again in the street.
        Assert.Equal(Layers.UI, stadium.TimerWithBar.Object.Layer);
        run.Finger.Tap(run.Find("close"));

        run.Finger.TapWhenReachable(run.Find("present-arrow"));
        run.Wait(1);
        run.Finger.Tap(stadium.TimerWithBar.GetRewardButton);

        Assert.False(stadium.HasClientInside);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_passenger_takes_the_place_of_one_whose_stay_is_over_and_turns_back_from_one_who_stays(bool over)
    {
        // The saved townsperson wants the same building that is already occupied, so the trip has
        // to deal with the visitor inside.
        using var run = CityWith(BuildingID.Vet, Occupied(over ? null : Morning), wanted: true);
        var client = run.FindAll<ClientView>()[0];

        run.Finger.Tap(client);
        // Only a visitor who stays brings up the popup, and it has to be closed before the trip
        // can end.
        if (!over)
        {
            var popup = run.WaitFor<SkipTimerController>();
            run.Wait(1);
            run.Finger.Tap(popup.Object.Descendant("close")!);
        }
        run.WaitUntil(() => !run.Find<TripsManager>().IsOnTrip, within: 6);

        Assert.Equal((!over, !over), (client.TargetBuilding.HasClientInside, client.IsWaiting));
        // The waiting line is spoken once when the passenger is turned away, and not at all
        // otherwise.
        Assert.Equal(over ? 0 : 1, run.Sounds.Count(name => name.Contains("city_wait_people")));
    }

    [Fact]
    public void A_flat_battery_refuses_every_trip()
    {
        using var run = new Playthrough(SceneNames.City);
        // Emptied after the scene has opened, so the trip has to look at the battery at the moment
        // of the tap.
        CityServices.Get.BatteryManager.CurrentBattery = 0;
        var client = run.Find<ClientView>(client => run.Finger.CanReach(client));

        run.Finger.Tap(client);

        Assert.True(client.IsWaiting);
    }

    [Fact]
    public void Flying_keys_count_one_by_one_as_they_arrive()
    {
        using var run = new Playthrough(SceneNames.City);
        CityServices.Get.KeyManager.AddKeysWithAnimation(3);
        // Ends just before the first key lands. Looking every 0.25 seconds from here then finds 0,
        // 1, 2 and 3 keys, so both the start of the flight and its rhythm are held to.
        run.Wait(1.15f);
        for (var arrived = 0; arrived <= 3; arrived++)
        {
            Assert.Equal(arrived, DataManager.LoadData<int>(DataPath.Keys));
            run.Wait(0.25f);
        }
    }

    [Fact]
    public void A_new_level_is_five_strikes_of_the_hammer_and_begins_the_next_building()
    {
        // Home is the one unfinished building here, so it is the one that the new level completes.
        using var run = CityWith(BuildingID.Home, record => record.CurrentState = BuildingState.IN_PROGRESS);
        var manager = run.Find<BuildingManager>();

        CityServices.Get.XPManager.OnLevelUp.Raise();
        run.WaitUntil(() => manager.IsManualBuilding);
        run.Wait(1);
        // The camera has moved in on the building site, but must not look below the lower edge of
        // the background.
        Assert.InRange(Camera.Main.View.Min.Y, manager.StreetScroll.Background.Min.Y - 0.01f, 0);
        for (var strike = 0; strike < 5; strike++)
        {
            run.Finger.Tap(Camera.Main.Object.Position);
            run.Wait(0.6f);
        }
        // Waits until trips are allowed again before restarting, so that the building is over when
        // its result is read back from the save.
        run.WaitUntil(() => !manager.TripsManager.AreTripsBlocked);
        run.Restart();

        Assert.Equal(
            [BuildingState.BUILT, BuildingState.BUILT, BuildingState.IN_PROGRESS],
            run.FindAll<BuildingView>().Take(3).Select(view => view.Data.CurrentState)
        );
    }

    /// <summary>
    /// Hours are left out when there are none, minutes are written plainly and seconds always with
    /// two digits, followed by a space: 3725 is 3600 + 2 × 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(3725, "1h 2m 05s ")]
    [InlineData(59, "0m 59s ")]
    [InlineData(7200, "2h 0m 00s ")]
    public void A_timer_writes_what_is_left(long seconds, string text) =>
        Assert.Equal(text, TimerWithBar.SecondsToString(seconds));

    /// <summary>
    /// Bounds belong to the drawing, so each piece's matrix is applied to place them within the
    /// rig.
    /// </summary>
    private static IEnumerable<Rect> Pieces(Rig rig, string bone) =>
        rig
            .Pieces.ToArray()
            .Where(piece => piece.Drawing.Name == bone)
            .Select(piece => piece.Matrix.Apply(piece.Drawing.Bounds));

    /// <summary>
    /// A restart makes new views, so people are compared by look and wish, in order, and not as
    /// objects.
    /// </summary>
    private static List<(SkinCombination Look, BuildingID Wish)> People(Playthrough run) =>
        [.. run.FindAll<ClientView>().Select(client => (client.Data.SkinCombination, client.Data.TargetBuilding))];

    /// <summary>
    /// Fills a record with a visitor who stays 60 seconds from the given time; null stands for a
    /// stay that is already over. The look differs from the one CityWith gives to a waiting person.
    /// </summary>
    private static Action<BuildingStoredData> Occupied(DateTime? since) =>
        record =>
            (record.HasClientInside, record.ClientEnterTime, record.ClientTotalLockTime, record.InsideClientSkin) = (
                true,
                since,
                60,
                Looks.All[0]
            );

    /// <summary>
    /// Opens the city with all buildings finished, after one record has been changed. With wanted,
    /// a single saved townsperson waits to go to that same building.
    /// </summary>
    private static Playthrough CityWith(BuildingID id, Action<BuildingStoredData> change, bool wanted = false)
    {
        var city = new GlobalBuildingData
        {
            BuildingDataList =
            [
                .. Enum.GetValues<BuildingID>()
                    .Select(each => new BuildingStoredData { Id = each, CurrentState = BuildingState.BUILT }),
            ],
        };
        // The records are made in the order of the enum and found by its number, so its values
        // have to run from 0 without gaps.
        change(city.BuildingDataList[(int)id]);
        // The save goes in through Prepare, because the scene is already standing once the
        // constructor returns.
        return new(SceneNames.City, new() { Prepare = Save });

        void Save(Game _)
        {
            DataManager.SaveData(DataPath.Buildings, city);
            if (wanted)
                DataManager.SaveDataList(
                    DataPath.Clients,
                    [new ClientStoredData { TargetBuilding = id, SkinCombination = Looks.All[1] }]
                );
        }
    }
}
