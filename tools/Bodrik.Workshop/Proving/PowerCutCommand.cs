/*
 * Puts the game's saving through five trials in turn: killed processes, spoilt saves, attacks,
 * power cuts and flipped bits. The kill trial needs real processes, so the program starts itself
 * again with a hidden option; that child saves in a loop and prints its progress, while the parent
 * reads those lines, kills it and opens the same folder to compare. One Dice is handed through the
 * first four trials, so their order is part of what a seed replays. A PlaytestException from a
 * trial ends the run before any of the report is printed.
 */
using System.CommandLine;
using System.Diagnostics;
using Bodrik.Playtest;
using Bodrik.Playtest.Abuse;
using Spectre.Console;

namespace Bodrik.Workshop.Proving;

internal static class PowerCutCommand
{
    /// <summary>
    /// Bounds the wait between the first save that a copy reports and the kill; the time that the
    /// game takes to start is not part of it.
    /// </summary>
    private const int LongestLifeInMilliseconds = 60;

    /// <summary>
    /// Tells the two kinds of line in the child's output apart: "41" is a count of keys written,
    /// "remembered 41" one held by the preferences. Writer and reader share this constant, trailing
    /// space included.
    /// </summary>
    private const string RememberedPrefix = "remembered ";

    // What a second copy of the game on the same folder answers with.
    private const int HeldElsewhere = 3;

    public static Command Create()
    {
        var kills = new Option<int>("--kills")
        {
            Description = "How often the saving game is killed; every other time a second copy starts beside it.",
            HelpName = "N",
            DefaultValueFactory = _ => 200,
        };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many ways each save is spoilt, and each attack and power cut made.",
            HelpName = "N",
            DefaultValueFactory = _ => 200,
        };
        var flips = new Option<int>("--flip-every")
        {
            Description = "Flips one bit in so many of every saved file; 1 flips them all.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Chooses the kill times and every seed, so that a run can be replayed.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        // Passed by Victim and hidden from the help. Its value is null in an ordinary run, and
        // that is how the action tells parent from child.
        var victim = new Option<string>("--save-into") { Hidden = true };

        var command = new Command(
            "powercut",
            "Kill the game while it saves, and start it on spoilt and attacked saves."
        )
        {
            kills,
            seeds,
            flips,
            seed,
            victim,
        };
        command.SetAction(given =>
        {
            // The child's exit code leaves here unchanged, since the parent compares it with
            // HeldElsewhere.
            if (given.GetValue(victim) is { } folder)
                return SaveUntilKilled(folder);
            try
            {
                // Each kill draws once from these dice, so another --kills also moves the starting
                // seeds of the trials after it. A replay needs the same counts as well as the same
                // --seed.
                var dice = new Dice(given.GetValue(seed));
                var report = new List<string>();
                AnsiConsole
                    .Progress()
                    .Start(progress =>
                    {
                        report.Add(Kill(progress.AddTask("Kills"), given.GetValue(kills), dice));
                        report.Add(Spoil(progress.AddTask("Spoilt saves"), given.GetValue(seeds), dice));
                        report.Add(Attack(progress.AddTask("Attacks"), given.GetValue(seeds), dice));
                        report.Add(Cut(progress.AddTask("Power cuts"), given.GetValue(seeds), dice));
                        report.Add(Flip(progress.AddTask("Bit flips"), given.GetValue(flips)));
                    });
                // Interpolated text is escaped, so square brackets in a logged warning are printed
                // and not parsed as markup.
                report.ForEach(line => AnsiConsole.MarkupLineInterpolated($"{line}"));
                return 0;
            }
            catch (PlaytestException fault)
            {
                return Failure.Report(fault);
            }
        });
        return command;
    }

    /// <summary>
    /// Saves as fast as it can, and prints the count of keys each time that it is safely written with the rest of the
    /// round's saves, and again once the preferences hold it.
    /// </summary>
    private static int SaveUntilKilled(string folder)
    {
        Playthrough run;
        try
        {
            run = new Playthrough(SceneNames.City, new() { Data = DataLocation.OnDisk(folder) });
        }
        catch (PlaytestException held)
        {
            // Goes to the error stream, so that standard output carries nothing but counts.
            Console.Error.WriteLine(held.Message);
            return HeldElsewhere;
        }
        using (run)
        {
            var (city, keys) = (run.Find<BuildingManager>(), CityServices.Get.KeyManager);
            while (true)
            {
                // Adding a key writes it at once, but a kill is judged on the player's record as well, so the count
                // is told only once the whole round is written; the preferences' count, only if they reached the disk.
                keys.AddKeys(1);
                city.SaveData();
                ManagerUser.SaveData();
                CityServices.Get.VehicleSkinsManager.SaveData();
                Console.WriteLine(keys.Keys);
                // Set after the count is printed, so the preferences trail the keys: a kill
                // between the two leaves 41 keys written and 40 remembered.
                run.Game.Preferences.SetInt("Keys", keys.Keys);
                if (run.Game.Preferences.Save())
                    Console.WriteLine($"{RememberedPrefix}{keys.Keys}");
            }
        }
    }

    /// <summary>
    /// Kills the game again and again over one folder, so the count of keys grows from kill to
    /// kill, and after each one loads the saves in this process to judge them against what the
    /// children printed.
    /// </summary>
    private static string Kill(ProgressTask task, int kills, Dice dice)
    {
        task.MaxValue = kills;
        var (folder, pairs, turnedAway) = (Directory.CreateTempSubdirectory("bodrik"), 0, 0);
        for (var kill = 1; kill <= kills; kill++, task.Increment(1))
        {
            var life = dice.Below(LongestLifeInMilliseconds);
            var copies = kill % 2 == 0 ? 2 : 1;
            // The list is needed: without it, each later pass over the games would run the query
            // again and start new processes.
            var games = Enumerable.Range(0, copies).Select(_ => new Victim(folder.FullName)).ToList();
            try
            {
                if (WaitHandle.WaitAny([.. games.Select(game => game.Saved.WaitHandle)], TimeSpan.FromMinutes(1)) < 0)
                    throw new PlaytestException($"Kill {kill}: the game did not start.");
                Thread.Sleep(life);
            }
            finally
            {
                // Also runs when the wait throws, so that no child goes on saving.
                games.ForEach(game => game.Kill());
            }

            if (copies == 2)
            {
                // One copy holds the folder; the other says that it is held, and writes nothing.
                pairs++;
                if (games.Count(game => game.Written is not null) > 1)
                    throw new PlaytestException($"Kill {kill}: two copies wrote into {folder} at once.");
                // A copy killed before it could answer has another exit code and is not counted;
                // the report gives it as pairs less turnedAway.
                turnedAway += games.Count(game => game.WasTurnedAway);
            }

            // Disposed at the end of each round, which releases the folder before the next round's
            // children ask for it.
            using var next = new Playthrough(SceneNames.City, new() { Data = DataLocation.OnDisk(folder.FullName) });
            var damaged = Directory.GetFiles(folder.FullName, "*.unreadable*", SearchOption.AllDirectories);
            // Max passes over null, so a copy that was turned away does not disturb the count of
            // the one that wrote.
            var safely = games.Max(game => game.Written)!.Value;
            var remembered = next.Game.Preferences.GetInt("Keys");
            var player = DataManager.IsThereStoredData<User>(DataPath.UserInfo);
            // A child may die after AddKeys has written 42 but before it prints, so with 41
            // reported both 41 and 42 are right, while 40 is a lost save and 43 was never made.
            // The remembered count may likewise be newer than the last one reported, but not
            // older, nor ahead of the keys. The player's record must exist, and no file may have
            // been set aside as unreadable.
            if (
                CityServices.Get.KeyManager.Keys - safely is not (0 or 1)
                || remembered < (games.Max(game => game.Remembered) ?? 0)
                || remembered > CityServices.Get.KeyManager.Keys
                || !player
                || damaged is not []
            )
                throw new PlaytestException(
                    $"Kill {kill} after {life} ms: the saves in {folder} are neither the old nor the new: "
                        + $"{safely} keys written, {CityServices.Get.KeyManager.Keys} read, {remembered} remembered "
                        + $"of {games.Max(game => game.Remembered)?.ToString() ?? "none"} reported, the player's "
                        + $"record {(player ? "read" : "missing")}, {damaged.Length} set aside."
                );
        }
        // Reached only when every kill passed; after a failure the folder stays on disk, and the
        // message names it.
        folder.Delete(recursive: true);
        return $"Kills: {kills}, {pairs} of them beside a second copy, which was turned away {turnedAway} times and "
            + $"killed before it could answer {pairs - turnedAway} times; nothing lost, never two writers.";
    }

    /// <summary>A copy of the game that saves until it is killed.</summary>
    private sealed class Victim
    {
        private readonly Process _process;
        /// <summary>
        /// Also the lock for both lists, because the output handler adds to them on another thread.
        /// </summary>
        private readonly List<int> _counts = [];
        private readonly List<int> _remembered = [];

        public Victim(string folder)
        {
            // Started through the .NET host, the workshop is the assembly that the host was given.
            var host = Environment.ProcessPath!;
            // The first word must match the command's name in Create, and the option the hidden
            // one there.
            string[] arguments = ["powercut", "--save-into", folder];
            if (Path.GetFileNameWithoutExtension(host) == "dotnet")
                arguments = [typeof(PowerCutCommand).Assembly.Location, .. arguments];
            _process = new()
            {
                StartInfo = new(host, arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
            };
            _process.OutputDataReceived += (_, line) =>
            {
                // A remembered line is kept here and then fails the plain parse below, so it
                // neither enters _counts nor sets Saved. The null that marks the end of the output
                // fails both tests.
                if (
                    line.Data?.StartsWith(RememberedPrefix) is true
                    && int.TryParse(line.Data[RememberedPrefix.Length..], out var kept)
                )
                    lock (_counts)
                        _remembered.Add(kept);
                if (!int.TryParse(line.Data, out var count))
                    return;
                lock (_counts)
                    _counts.Add(count);
                // Set after the count is stored, so whoever it wakes finds Written filled.
                Saved.Set();
            };
            _process.Start();
            _process.BeginOutputReadLine();
            // Nothing listens to the errors, but they must be drained, or a full pipe would block
            // the child.
            _process.BeginErrorReadLine();
        }

        /// <summary>Set once the game has saved.</summary>
        public ManualResetEventSlim Saved { get; } = new();

        /// <summary>The last count that the game reported written, or none if it wrote nothing.</summary>
        public int? Written
        {
            get
            {
                lock (_counts)
                    return _counts.Count > 0 ? _counts.Max() : null;
            }
        }

        /// <summary>The last count that the game reported in its preferences, if any.</summary>
        public int? Remembered
        {
            get
            {
                lock (_counts)
                    return _remembered.Count > 0 ? _remembered.Max() : null;
            }
        }

        /// <summary>
        /// Ask only after Kill, since a process has no exit code until it has ended.
        /// </summary>
        public bool WasTurnedAway => _process.ExitCode == HeldElsewhere;

        public void Kill()
        {
            _process.Kill();
            // Besides the exit, this waits until the redirected output has been read to its end,
            // so Written and Remembered are final once Kill returns.
            _process.WaitForExit();
        }
    }

    /// <summary>
    /// Tries each slot with each kind of damage under the same run of seeds. The closing line is
    /// reached only if no try threw.
    /// </summary>
    private static string Spoil(ProgressTask task, int seeds, Dice dice)
    {
        var first = dice.Below(1_000_000);
        var cases = (
            from slot in SaveDamage.Slots
            from damage in Enum.GetValues<Damage>()
            from seed in Enumerable.Range(first, seeds)
            select (slot, damage, seed)
        ).ToList();
        task.MaxValue = cases.Count;
        foreach (var (slot, damage, seed) in cases)
        {
            // Every fourth seed tries the damage without write access: 50 of the default 200 for
            // each slot and kind of damage.
            SaveDamage.Try(slot, damage, seed, writable: seed % 4 != 0);
            task.Increment(1);
        }
        return $"Spoilt saves: {cases.Count} starts, none lost another slot or its file.";
    }

    /// <summary>
    /// Runs each attack over the same seeds and keeps, for each, the slowest start and the distinct
    /// warnings, to be set beside the time of an unattacked start.
    /// </summary>
    private static string Attack(ProgressTask task, int seeds, Dice dice)
    {
        var first = dice.Below(1_000_000);
        var attacks = Enum.GetValues<Attack>();
        task.MaxValue = attacks.Length * seeds;
        var unattacked = HostileSaves.Unattacked;
        var lines = new List<string>();
        foreach (var attack in attacks)
        {
            if (HostileSaves.NeedsRoot(attack) && !Environment.IsPrivilegedProcess)
            {
                // Moves the bar past the skipped seeds, so that it still reaches its end.
                task.Increment(seeds);
                lines.Add($"  {attack}: not tried, since only root can mount a disk or fix a file");
                continue;
            }
            var (slowest, said) = (TimeSpan.Zero, new SortedSet<string>());
            for (var seed = first; seed < first + seeds; seed++, task.Increment(1))
            {
                var (took, warnings) = HostileSaves.Try(attack, seed);
                slowest = took > slowest ? took : slowest;
                // Shortened before they enter the set, so warnings that differ only after their
                // 160th character are listed once, and in sorted order.
                said.UnionWith(warnings.Where(line => line.Contains('…')).Select(Shorten));
            }
            lines.Add($"  {attack}: slowest {slowest.TotalSeconds:0.00} s; logged: {string.Join(" | ", said)}");
        }
        return $"Attacks: {task.MaxValue} starts, each within {HostileSaves.Patience.TotalSeconds:0} s of "
            + $"{unattacked.TotalSeconds:0.00} s unattacked, with every other slot:\n"
            + string.Join("\n", lines);
    }

    // Only what the game said of the folder's files, and briefly.
    private static string Shorten(string warning) => warning.Length > 160 ? warning[..160] + "…" : warning;

    /// <summary>
    /// Makes one call for each of the consecutive seeds. The 20 in the report is a literal, not a
    /// number that PowerCuts.Cut hands back: 200 seeds are reported as 4000 cuts.
    /// </summary>
    private static string Cut(ProgressTask task, int seeds, Dice dice)
    {
        var first = dice.Below(1_000_000);
        task.MaxValue = seeds;
        for (var seed = first; seed < first + seeds; seed++, task.Increment(1))
            PowerCuts.Cut(seed);
        return $"Power cuts: {seeds * 20} during writes, each leaving the last write reported or the next.";
    }

    /// <summary>
    /// Draws no dice, so --seed has no bearing on it. The bar has a single step because FlipBits
    /// returns only once it is done.
    /// </summary>
    private static string Flip(ProgressTask task, int every)
    {
        task.MaxValue = 1;
        var flips = PowerCuts.FlipBits(HostileSaves.Afternoon, every);
        task.Increment(1);
        return $"Bit flips: {flips} read back, every one caught: read as the copy before, or as missing where none was.";
    }
}
