/*
 * Tests that saves outlast power cuts, flipped bits and killed processes. The first two tests run
 * PowerCuts inside the test process; the others start the built workshop through the dotnet host
 * and judge it by its output, its exit code or the folder it leaves behind.
 */
using System.Diagnostics;
using Bodrik.Playtest.Abuse;

namespace Bodrik.Tests.Workshop.Proving;

/// <summary>Short runs of what the workshop's <c>powercut</c> does at length.</summary>
public sealed class PowerCutTests
{
    private static readonly string Workshop = Path.Combine(AppContext.BaseDirectory, "Bodrik.Workshop.dll");

    [Fact]
    public void A_cut_at_any_change_leaves_the_last_write_reported_or_the_next() =>
        Assert.All(Enumerable.Range(1, 20), PowerCuts.Cut);

    /// <summary>
    /// FlipBits must also return at least 1000, so a run that did next to nothing fails.
    /// </summary>
    [Fact]
    public void A_flipped_bit_in_any_saved_file_is_caught() =>
        Assert.InRange(PowerCuts.FlipBits(HostileSaves.Afternoon, every: 61), 1000, int.MaxValue);

    [Fact]
    public void The_built_workshop_kills_two_copies_at_once_and_attacks_the_saves_through_the_host()
    {
        string[] arguments =
        [
            Workshop,
            "powercut",
            "--kills",
            "4",
            "--seeds",
            "1",
            "--flip-every",
            "4001",
            "--seed",
            "7",
        ];
        using var run = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting; a child that filled the pipe would otherwise block and
        // never exit.
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();

        Assert.True(run.ExitCode == 0, output);
        Assert.Contains("2 of them beside a second copy", output);
    }

    // The first count of a new folder is the one most likely to be reported before all of it is on disk.
    [Fact]
    public void A_copy_killed_as_soon_as_it_reports_a_count_leaves_that_count_and_the_players_record()
    {
        var folder = Directory.CreateTempSubdirectory("bodrik");
        try
        {
            var start = new ProcessStartInfo("dotnet", [Workshop, "powercut", "--save-into", folder.FullName])
            {
                RedirectStandardOutput = true,
            };
            string? reported;
            using (var victim = Process.Start(start)!)
            {
                // Blocks until the first count is out; null, if the victim ends without one, fails
                // the comparison with 1 below.
                reported = victim.StandardOutput.ReadLine();
                victim.Kill();
                // The victim must be gone before the next run opens the same folder.
                victim.WaitForExit();
            }

            using var next = new Playthrough(SceneNames.City, new() { Data = DataLocation.OnDisk(folder.FullName) });
            Assert.Equal("1", reported);
            // The victim may have got as far as a second key between its report and the kill.
            Assert.InRange(CityServices.Get.KeyManager.Keys, 1, 2);
            Assert.True(DataManager.IsThereStoredData<User>(DataPath.UserInfo), "The player's record is missing.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
