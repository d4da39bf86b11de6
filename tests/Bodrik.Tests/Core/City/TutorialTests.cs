/*
 * Plays the first-run tutorial with FirstRunPlayer and checks its steps, its pointing hand, the
 * battery popup and the saved step. FirstRun prepares a run with a seed, a width and perhaps a
 * stored step, and Play then goes to the end or to UntilStep. Conditions that must hold throughout
 * are hung on run.Stepped before Play begins. Other tests write the saved step themselves, sound
 * or damaged, and look at what the game makes of it.
 */
using Bodrik.Playtest.Tours;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bodrik.Tests.Core.City;

public sealed class TutorialTests
{
    /// <summary>
    /// Looked up at each read, so after a restart it gives the manager of the new game and not one
    /// kept from before.
    /// </summary>
    private static TutorialManager Tutorial => CityServices.Get.TutorialManager;

    /// <summary>
    /// The columns are the stored step, the seed and the window width. The height is 720, so the
    /// widths 960, 1280 and 1680 give screens of 4:3, 16:9 and 21:9. A null step means that nothing
    /// was saved.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1280)]
    [InlineData(null, 2, 960)]
    [InlineData(1, 3, 1680)]
    [InlineData(4, 4, 1280)]
    public void Following_the_hand_leads_to_a_free_city(int? stored, int seed, int width)
    {
        using var run = FirstRun(stored, seed, width);

        run.Play(new FirstRunPlayer());

        AssertFree(run);
        // Of these cases only a stored step 4 counts as an interrupted tutorial. A stored step 1
        // goes on without that message.
        Assert.Equal(stored == 4, run.Log.Lines.Any(line => line.Contains("Tutorial interrumpted")));
    }

    [Fact]
    public void There_is_one_hand_at_a_time_on_someone_who_waits_and_each_trip_it_asks_for_counts()
    {
        using var run = FirstRun(stored: null, seed: 6, width: 960);
        var (atFirst, trips, listening) = (0, 0, false);
        run.Stepped += () =>
        {
            // The flag lets this happen once, in the first step that has townspeople. Without it a
            // listener would be added at each step and a single trip would be counted many times.
            if (!listening && run.FindAll<ClientsManager>() is [var clients] && clients.CurrentMapClients.Count > 0)
            {
                (listening, atFirst) = (true, clients.CurrentMapClients.Count);
                // Trips made after step 1 add nothing, so the final comparison asks for as many
                // trips in that step as there were people at first.
                clients.OnTravel.Listen(clients, _ => trips += Tutorial.CurrentStep == 1 ? 1 : 0);

                // Long enough to make everyone impatient, who would then want a hand of her own.
                run.SkipAhead(TimeSpan.FromMinutes(4));
            }
            // Hands are judged only up to step 3 and while the taxi stands idle. During a trip, or
            // with no TripsManager in the scene, the rest is skipped.
            if (Tutorial.CurrentStep > 3 || run.FindAll<TripsManager>() is not [{ IsOnTrip: false }])
                return;
            var hands = run.FindAll<Hand>();
            Assert.InRange(hands.Count, 0, 1);
            // The result of Find is not used: the check rests on Find failing when no waiting
            // client has her tap point within 0.5 of the hand.
            Assert.All(
                hands,
                hand =>
                    run.Find<ClientView>(client =>
                        client.IsWaiting && Vec2.Distance(client.TapPoint.Position, hand.Object.Position) < 0.5f
                    )
            );
        };

        run.Play(new FirstRunPlayer());

        Assert.Equal(atFirst, trips);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_hand_on_a_townsperson_is_seen_whole_from_its_first_frame(int width, int height)
    {
        // In this street someone waits on the lane by the bottom edge of the wide screen.
        using var run = new Playthrough(
            SceneNames.City,
            new()
            {
                FirstRun = true,
                Seed = 8,
                Size = (width, height),
            }
        );
        List<Vec2> pointedAt = [];
        run.Stepped += () =>
        {
            foreach (var hand in run.FindAll<Hand>(hand => hand.IsShown))
            {
                // The ripple of a tap may graze the edge by a pixel.
                var (body, view) = (hand.Rig.Bounds, Camera.Main.View.Grown(0.02f));
                // The bounds are an upright box, so if two opposite corners are in view, the whole
                // hand is.
                Assert.True(view.Contains(body.Min) && view.Contains(body.Max), $"{body} is not within {view}");
                pointedAt.Add(hand.Object.Position);
            }
        };

        run.Play(new FirstRunPlayer { UntilStep = 2 });

        // Proves that the hard case came up. If this seed put nobody near the bottom edge, the
        // checks above would pass without having tested it.
        Assert.Contains(pointedAt, point => point.Y < -3);
    }

    [Fact]
    public void While_the_hand_is_on_the_first_tile_no_other_answers()
    {
        using var run = FirstRun(stored: null, seed: 7, width: 1280);
        run.Play(new FirstRunPlayer { UntilStep = 4 });
        run.Wait(2);

        // The first tile is left out, as it is the one that would move the tutorial on. After the
        // other taps the step must still be 4 and no scene change may have begun.
        foreach (var tile in run.Find<BatteryRechargeController>().GameButtonsList.Skip(1))
            run.Finger.Tap(tile.Floating);

        Assert.Equal((4, false), (Tutorial.CurrentStep, Transition.IsUnderWay));
    }

    [Fact]
    public void A_shade_falls_over_all_but_the_first_tile_and_lifts_when_it_is_pressed()
    {
        using var run = FirstRun(stored: null, seed: 7, width: 1280);
        run.Play(new FirstRunPlayer { UntilStep = 4 });
        run.Wait(2);
        // Found by the object's name, so renaming that object breaks this test.
        var shade = run.Find<ColourFill>(fill => fill.Object.Name == "Tutorial shade");
        var first = run.Find<BatteryRechargeController>().GameButtonsList[0];

        Assert.Equal(0.7f, shade.Alpha, 0.01);
        // The tile stays bright because its sorting group is drawn above the shade.
        Assert.True(first.Object.Get<SortingGroup>()!.Order > shade.Sorting.Order);
        var hand = run.Find<Hand>();
        // The hand belongs half a unit right of the tile's centre and half a unit below it, give
        // or take 0.05.
        Assert.InRange(Vec2.Distance(first.Object.Position + (0.5, -0.5), hand.Object.Position), 0, 0.05f);
        Assert.Equal(0.8f, hand.Object.LocalScale.X);

        run.Finger.Tap(first.Floating);
        run.Wait(0.15f);
        // Sets a limit on the fade: 0.15 seconds after the press the shade must be clear and its
        // object inactive.
        Assert.Equal((5, 0f, false), (Tutorial.CurrentStep, shade.Alpha, shade.Object.Active));
    }

    [Fact]
    public void The_low_battery_empties_only_when_every_segment_is_whole_and_begins_again_from_low()
    {
        using var run = FirstRun(stored: null, seed: 7, width: 1280);
        run.Play(new FirstRunPlayer { UntilStep = 4 });
        run.Wait(2);
        var battery = run.Find<BatteryAnim>();
        float[] Scales() => [.. battery.Segments.Select(segment => segment.Object.LocalScale.X)];
        var (before, emptying, emptyings, charges) = (Scales(), false, 0, 0);
        run.Stepped += () =>
        {
            var now = Scales();
            var wasEmptying = emptying;
            // Emptying means that all segments shrink in the same step and are below full size. A
            // segment settling from 1.1 to 1.05 shrinks too, but does not count; one going from 1
            // to 0.9 does.
            emptying = now.Zip(before).All(pair => pair.First < pair.Second && pair.First < 1);
            // True only in the first step of an emptying, when the scales in before are still
            // those from just ahead of it. Later in the same emptying they would be below 1 and
            // the check would fail.
            if (emptying && !wasEmptying)
            {
                emptyings++;
                Assert.All(before, scale => Assert.True(scale >= 1, $"A segment at {scale} emptied with the rest."));
            }
            // The second segment lights up while the last two still wait, as they were left by the last emptying.
            if (before[1] == 0 && now[1] > 0)
            {
                charges++;
                Assert.All(battery.Segments.Skip(2), segment => Assert.Equal(battery.Colours.Low, segment.Tint));
            }
            before = now;
        };
        run.Wait(6);

        // The checks above run only when an emptying or a charge is seen, so without this a
        // battery that stood still would pass.
        Assert.True(emptyings >= 3 && charges >= 3, $"{emptyings} emptyings, {charges} charges");
    }

    [Fact]
    public void The_back_key_in_any_step_only_makes_the_way_longer()
    {
        using var run = FirstRun(stored: null, seed: 5, width: 1280);
        HashSet<(int, bool)> interrupted = [];

        // Add returns true only for a pair not yet in the set, so Back is pressed once for each
        // step, with and without the finish screen. Pressing it without end would keep the player
        // from ever getting through.
        run.Play(
            new FirstRunPlayer
            {
                PressesBack = () =>
                    run.Scene.Name != SceneNames.Splash
                    && interrupted.Add((Tutorial.CurrentStep, run.FindAll<NewFinishScreen>() is [_])),
            }
        );

        AssertFree(run);
        // Asks for at least these five moments and allows others. The pair (5, true) is step 5
        // with the finish screen showing.
        Assert.Superset(
            new HashSet<(int, bool)> { (1, false), (3, false), (4, false), (5, false), (5, true) },
            interrupted
        );
    }

    [Fact]
    public void The_shortened_first_run_goes_straight_through_one_game()
    {
        using var run = new Playthrough(SceneNames.Lobby, new() { FirstRun = true });
        // Set once Main exists and before Play begins, so that the run takes the short way from
        // the start.
        Main.Instance.ABTestManager.CurrentValue = ABTestManager.AutoProgress;

        run.Play(new FirstRunPlayer());

        Assert.Equal(3, DataManager.LoadData<int>(DataPath.Tutorial));
        Assert.Empty(run.FindAll<ClientView>());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(99)]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_damaged_or_impossible_step_means_finished_and_costs_nothing(int? step)
    {
        using var run = new Playthrough(
            SceneNames.City,
            new()
            {
                Prepare = _ =>
                {
                    // The three keys are the witness: if the bad step led to an erased save, they
                    // would be gone at the end.
                    DataManager.SaveData(DataPath.Keys, 3);
                    // The null case saves a User where a number is expected, so the record itself
                    // can be read but has the wrong type.
                    DataManager.SaveData(DataPath.Tutorial, step ?? (object)new User());
                },
            }
        );
        run.Restart();

        Assert.Equal((false, 3), (Tutorial.IsTutorialInProgress, CityServices.Get.KeyManager.Keys));
    }

    [Theory]
    [InlineData("deleted", false)]
    [InlineData("flipped", false)]
    [InlineData("a folder", false)]
    [InlineData("unproven", false)]
    [InlineData("proven", true)]
    [InlineData("from before checksums", true)]
    public void Only_the_tutorials_own_file_read_whole_and_proven_can_erase_everything(string file, bool erases)
    {
        var folder = Directory.CreateTempSubdirectory("bodrik").FullName;
        var tutorial = Path.Combine(folder, "Saves/Tutorial.binary");
        var saves = new DataFolder(DataLocation.OnDisk(folder), NullLogger.Instance);
        saves.Write("Saves/Keys.binary", SaveFormat.Encode(3));
        // Played to its end, so that the last copy holds the step before it.
        saves.Write(tutorial, SaveFormat.Encode(6));
        // Where nothing may be erased, the file says finished while its last copy still says 6. A
        // game that fell back on that copy would see an unfinished tutorial and erase everything.
        saves.Write(tutorial, SaveFormat.Encode(erases ? 4 : TutorialManager.Finished));
        // The position just past the marker, where the stored number begins, so that the flipped
        // case damages the number and not the format around it.
        var step = File.ReadAllBytes(tutorial).AsSpan().IndexOf("m_value\0\b"u8) + "m_value\0\b"u8.Length;
        switch (file)
        {
            case "deleted":
                File.Delete(tutorial);
                break;
            case "flipped":
                var flipped = File.ReadAllBytes(tutorial);
                // Changes a single bit. The file keeps its length and its layout, so it is the
                // checksum that gives the damage away.
                flipped[step] ^= 2;
                File.WriteAllBytes(tutorial, flipped);
                break;
            case "a folder":
                File.Delete(tutorial);
                // A folder with something in it can be neither read as a file nor removed by a
                // plain delete.
                Directory.CreateDirectory(Path.Combine(tutorial, "inside"));
                break;
            case "unproven":
                File.Delete(tutorial + ".sum");
                break;
            case "from before checksums":
                // With the sum and the last copy both gone, the file passes for an old save and is
                // believed. In the case above only the sum is missing, and the file is not
                // believed.
                File.Delete(tutorial + ".sum");
                File.Delete(tutorial + ".last");
                break;
        }

        // The braces end the run before its folder is deleted below.
        using (
            var run = new Playthrough(SceneNames.City, new() { Data = DataLocation.OnDisk(folder), FirstRun = true })
        )
        {
            run.Wait(1);
            Assert.Equal(erases, run.Log.Lines.Any(line => line.Contains("Tutorial interrumpted")));
            Assert.Equal(erases, Tutorial.IsTutorialInProgress);
            Assert.Equal(erases, File.Exists(Path.Combine(folder, "Saves/Keys.binary.erased")));
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The stored step is saved in Prepare, so the game finds it when it starts. With null there is
    /// no Prepare and no record at all.
    /// </summary>
    private static Playthrough FirstRun(int? stored, int seed, int width) =>
        new(
            SceneNames.Splash,
            new()
            {
                FirstRun = true,
                Seed = seed,
                Size = (width, 720),
                Prepare = stored is null ? null : _ => DataManager.SaveData(DataPath.Tutorial, stored),
            }
        );

    /// <summary>
    /// Checks that the player can do as he likes after the tutorial: the step is saved as finished,
    /// he has one key, and the popup, a submenu, the way back and a walk to another building all
    /// work.
    /// </summary>
    private static void AssertFree(Playthrough run)
    {
        Assert.Equal(
            (TutorialManager.Finished, 1),
            (DataManager.LoadData<int>(DataPath.Tutorial), CityServices.Get.KeyManager.Keys)
        );

        // The popup that the tutorial used is whole again.
        run.Finger.TapWhenReachable(run.Find("all-games"));
        run.Wait(2);
        var popup = run.Find<BatteryRechargeController>();
        Assert.True(run.Finger.CanReach(popup.Object.Descendant("close")!));
        // The second tile, one of those that did not answer while the hand was on the first.
        run.Finger.Tap(popup.GameButtonsList[1].Floating);
        run.WaitForScene(SceneNames.BoardGamesSubmenu);
        run.WaitForTransition();
        run.Finger.PressBack();
        run.WaitForScene(SceneNames.City);
        run.WaitForTransition();
        run.WalkTo("Soccer");
    }
}
