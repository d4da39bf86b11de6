/*
 * Starts the real desktop program as a child process on a data folder that this test already
 * holds, and checks that it signals the holder, exits with 0 and leaves no new file.
 */
using System.Diagnostics;
using Bodrik.Desktop;
using Bodrik.Games;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bodrik.Tests.Desktop;

public sealed class SecondStartTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_start_on_the_same_folder_calls_the_first_forward_quits_and_writes_nothing(bool lockIsFolder)
    {
        var home = Directory.CreateTempSubdirectory("bodrik");
        var data = DataLocation.OnDisk(Path.Combine(home.FullName, BodrikGame.Title));
        // In this case a folder stands where the lock file would be and no claim is taken, so only
        // the offer can tell the second start that the game is open.
        if (lockIsFolder)
            Directory.CreateDirectory(Path.Combine(data.Path, "lock"));
        using var called = new ManualResetEventSlim();
        using (var first = lockIsFolder ? null : data.Claim(NullLogger.Instance))
        using (HandOver.Offer(data.Path, called.Set))
        {
            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Bodrik.Desktop.dll")])
            {
                RedirectStandardError = true,
                Environment =
                {
                    ["XDG_DATA_HOME"] = home.FullName,
                    ["DISPLAY"] = "",
                    ["WAYLAND_DISPLAY"] = "",
                },
            };
            using var second = Process.Start(start)!;
            // Reading to the end comes before waiting, since a child that fills the error pipe
            // would otherwise block and not exit.
            var said = second.StandardError.ReadToEnd();
            Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)));

            Assert.Equal(0, second.ExitCode);
            Assert.Contains("already open", said);
            Assert.True(called.Wait(TimeSpan.FromSeconds(5)));
            // GetFiles leaves folders out, so the list is empty when the lock is a folder.
            Assert.Equal(lockIsFolder ? [] : ["lock"], Directory.GetFiles(data.Path).Select(Path.GetFileName));
        }
        home.Delete(recursive: true);
    }
}
