using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bodrik.WindowChecks;

/// <summary>The game's own executable, started from elsewhere with an empty data folder and no sound device.</summary>
internal sealed class ShippedGameChecks(string executable)
{
    public void It_draws_and_closes_cleanly()
    {
        // More than a cleared window or a plain cover has.
        const int coloursOfAPicture = 200;

        var (exitCode, log) = Run(() =>
        {
            var window = Desk.FindWindow();
            Check.Soon(() => Colours(Desk.Screenshot(window)) > coloursOfAPicture);
            Desk.Close(window);
        });

        Check.That(exitCode == 0 && !log.Contains(" Error: "), $"a clean end, but {exitCode} after {log}");

        static int Colours(byte[] rgba) => MemoryMarshal.Cast<byte, int>(rgba).ToArray().Distinct().Count();
    }

    public void It_says_in_one_sentence_what_it_lacks()
    {
        foreach (var (variable, lack) in new[] { ("DISPLAY", "a display"), ("SDL_OPENGL_LIBRARY", "OpenGL") })
        {
            var (exitCode, log) = Run(() => { }, (variable, "/nowhere"));
            Check.That(exitCode == 1 && log.Contains(lack) && log.Count('\n') == 1, $"{exitCode} after {log}");
        }
    }

    private (int ExitCode, string Log) Run(Action use, params (string Name, string Value)[] variables)
    {
        var home = Directory.CreateTempSubdirectory("bodrik");
        var start = new ProcessStartInfo(Path.GetFullPath(executable))
        {
            WorkingDirectory = home.FullName,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName, ["SDL_AUDIO_DRIVER"] = "none" },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        using var game = Process.Start(start)!;
        var log = game.StandardError.ReadToEndAsync();
        try
        {
            use();
            Check.That(game.WaitForExit(Check.Patience));
            return (game.ExitCode, log.Result);
        }
        catch
        {
            game.Kill();
            Console.Write(log.Result);
            throw;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }
}
