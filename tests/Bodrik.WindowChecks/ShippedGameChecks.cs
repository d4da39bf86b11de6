/*
 * Launches the built game as a separate process and judges it from outside, by screenshots,
 * injected clicks, its exit code and what it writes to standard error. Each check goes through
 * Run, which makes a temporary data folder, lets the check prepare saves in it, starts the
 * executable, hands over the process and waits for its end. The walk uses that preparation to
 * learn where its two buttons are drawn before the process exists.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Bodrik.Games;
using Bodrik.Playtest;

namespace Bodrik.WindowChecks;

/// <summary>The game's own executable, started from elsewhere with an empty data folder and no sound device.</summary>
internal sealed class ShippedGameChecks(string executable)
{
    // Until the cover has gone and the window presents every other frame; then long enough for a steady figure.
    private const float Settling = 2;
    private const float Resting = 5;

    public void It_leads_from_the_splash_through_the_city_into_a_game_and_back()
    {
        // Filled in by prepare and read by the first lambda, which works only because Run calls
        // prepare before it starts the game.
        Landmark play = default,
            back = default;
        var (exitCode, log) = Run(
            game =>
            {
                var window = Desk.FindWindow();
                // Not pressed yet, so that the memory and the resting cost are taken before
                // anything touches the city.
                Visit("the city", play, press: false);
                Rest();
                Check.Soon(() => GivesWayToAClick(play));
                Visit("the game", back, press: true);
                Visit("the city again", play, press: false);
                Desk.Close(window);

                void Visit(string place, Landmark sign, bool press)
                {
                    Check.Soon(() => sign.IsIn(Desk.Screenshot(window)));
                    // Process keeps the figures it has read, so without this a later visit could
                    // repeat an earlier one's memory. The shift by 20 divides by 1048576:
                    // 209715200 bytes print as 200.
                    game.Refresh();
                    Console.WriteLine($"  In {place}: {game.WorkingSet64 >> 20} MiB resident");
                    if (press)
                        Check.Soon(() => GivesWayToAClick(sign));
                }

                // What the city costs left untouched, once it rests, from outside as a user's system would see it.
                void Rest()
                {
                    Thread.Sleep(TimeSpan.FromSeconds(Settling));
                    var use = new CoreUse(game);
                    Thread.Sleep(TimeSpan.FromSeconds(Resting));
                    var (all, main) = use.Percentages;
                    Console.WriteLine($"  Untouched there: {all:0.0} % of a core, {main:0.0} % on its main thread");
                }

                // A button shows through the last of the cover a moment before it can be pressed.
                bool GivesWayToAClick(Landmark sign)
                {
                    // The pause belongs to the same command, so the screenshot comes a second
                    // after the click. Each evaluation clicks anew, which makes up for a click
                    // that came too early.
                    Desk.Xdotool($"mousemove --window {window} {sign.X} {sign.Y} click 1 sleep 1");
                    return !sign.IsIn(Desk.Screenshot(window));
                }
            },
            // A windowless run on the same saves leaves the street at the stadium, and finds out where the buttons are.
            prepare: data =>
            {
                using var run = new Playthrough(SceneNames.City, new() { Data = data });
                var stadium = run.Find<BuildingView>(view => view.RelatedScene == "Soccer").ActionButton;
                while (run.Find<StreetScroll>().LeftArrow.Active)
                    run.Scroll(towards: -1);
                // Each button is taken while its own scene is open: play before the walk into the
                // game, back after it.
                play = Landmark.Of(run, stadium.Object);
                run.WalkTo("Soccer");
                back = Landmark.Of(run, run.Find<UIController>().BackContainer);
            }
        );

        Check.That(
            exitCode == 0 && log.Contains("SOCCER starts, opened from BuildingButton") && !log.Contains(" Error: "),
            $"a clean walk, but {exitCode} after {log}"
        );
    }

    public void It_draws_and_closes_cleanly()
    {
        // More than a cleared window or a plain cover has.
        const int coloursOfAPicture = 200;

        var (exitCode, log) = Run(game =>
        {
            var window = Desk.FindWindow();
            Check.Soon(() => Colours(Desk.Screenshot(window)) > coloursOfAPicture);
            Console.WriteLine($"  Seen {(DateTime.Now - game.StartTime).TotalSeconds:0.00} s after the launch");
            Desk.Close(window);
        });

        Check.That(exitCode == 0 && !log.Contains(" Error: "), $"a clean end, but {exitCode} after {log}");

        // Four bytes are read as one int, so a whole pixel, alpha included, counts as one colour.
        static int Colours(byte[] rgba) => MemoryMarshal.Cast<byte, int>(rgba).ToArray().Distinct().Count();
    }

    public void It_says_in_one_sentence_what_it_lacks()
    {
        foreach (var (variable, lack) in new[] { ("DISPLAY", "a display"), ("SDL_OPENGL_LIBRARY", "OpenGL") })
        {
            var (exitCode, log) = Run(_ => { }, prepare: null, (variable, "/nowhere"));
            // The single line break is what shows that one sentence was written, with no stack
            // trace after it.
            Check.That(exitCode == 1 && log.Contains(lack) && log.Count('\n') == 1, $"{exitCode} after {log}");
        }
    }

    private (int ExitCode, string Log) Run(
        Action<Process> use,
        Action<DataLocation>? prepare = null,
        params (string Name, string Value)[] variables
    )
    {
        var home = Directory.CreateTempSubdirectory("bodrik");
        prepare?.Invoke(DataLocation.OnDisk(Path.Combine(home.FullName, BodrikGame.Title)));
        var start = new ProcessStartInfo(Path.GetFullPath(executable))
        {
            WorkingDirectory = home.FullName,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName, ["SDL_AUDIO_DRIVER"] = "none" },
        };
        // Set last, so that a check's own value wins over a default of the same name.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        using var game = Process.Start(start)!;
        // Read from the start, since a full pipe would block the game; the task ends only once the
        // stream closes.
        var log = game.StandardError.ReadToEndAsync();
        try
        {
            use(game);
            Check.That(game.WaitForExit(Check.Patience));
            return (game.ExitCode, log.Result);
        }
        catch
        {
            // Killed before the log is read, because Result would wait for as long as a live game
            // held the stream open.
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
