using System.Diagnostics;
using Bodrik.Playtest.Abuse;

namespace Bodrik.Tests.Workshop.Proving;

/// <summary>Short runs of what the workshop's <c>powercut</c> does at length.</summary>
public sealed class PowerCutTests
{
    [Fact]
    public void A_cut_at_any_change_leaves_the_last_write_reported_or_the_next() =>
        Assert.All(Enumerable.Range(1, 20), PowerCuts.Cut);

    [Fact]
    public void A_flipped_bit_in_any_saved_file_is_caught() =>
        Assert.InRange(PowerCuts.FlipBits(HostileSaves.Afternoon, every: 61), 1000, int.MaxValue);

    [Fact]
    public void The_built_workshop_kills_two_copies_at_once_and_attacks_the_saves_through_the_host()
    {
        var workshop = Path.Combine(AppContext.BaseDirectory, "Bodrik.Workshop.dll");
        string[] arguments =
        [
            workshop,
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
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();

        Assert.True(run.ExitCode == 0, output);
        Assert.Contains("2 of them beside a second copy", output);
    }
}
