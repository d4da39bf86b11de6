using System.CommandLine;
using System.Diagnostics;
using Bodrik.Playtest;
using Bodrik.Playtest.Abuse;
using Spectre.Console;

namespace Bodrik.Workshop.Proving;

internal static class PowerCutCommand
{
    private const int LongestLifeInMilliseconds = 60;

    public static Command Create()
    {
        var kills = new Option<int>("--kills")
        {
            Description = "How often the saving game is killed.",
            HelpName = "N",
            DefaultValueFactory = _ => 200,
        };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many ways each save is spoilt in each manner.",
            HelpName = "N",
            DefaultValueFactory = _ => 200,
        };
        var victim = new Option<string>("--save-into") { Hidden = true };

        var command = new Command("powercut", "Kill the game while it saves, and start it on spoilt saves.")
        {
            kills,
            seeds,
            victim,
        };
        command.SetAction(given =>
        {
            try
            {
                if (given.GetValue(victim) is { } folder)
                    SaveUntilKilled(folder);
                AnsiConsole
                    .Progress()
                    .Start(progress =>
                    {
                        Kill(progress.AddTask("Kills", maxValue: given.GetValue(kills)));
                        Spoil(given.GetValue(seeds), progress.AddTask("Spoilt saves"));
                    });
                return 0;
            }
            catch (PlaytestException fault)
            {
                return Failure.Report(fault);
            }
        });
        return command;
    }

    /// <summary>Saves as fast as it can, and prints the count of keys each time that is safely written.</summary>
    private static void SaveUntilKilled(string folder)
    {
        using var run = new Playthrough(SceneNames.City, new() { Data = DataLocation.OnDisk(folder) });
        var (city, keys) = (run.Find<BuildingManager>(), Main.Instance.KeyManager);
        while (true)
        {
            keys.AddKeys(1);
            Console.WriteLine(keys.Keys);
            city.SaveData();
            ManagerUser.SaveData();
            Main.Instance.VehicleSkinsManager.SaveData();
            run.Game.Preferences.SetInt("Keys", keys.Keys);
            run.Game.Preferences.Save();
        }
    }

    private static void Kill(ProgressTask task)
    {
        var folder = Directory.CreateTempSubdirectory("bodrik");
        for (; !task.IsFinished && task.MaxValue > 0; task.Increment(1))
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, ["powercut", "--save-into", folder.FullName])
            {
                RedirectStandardOutput = true,
            };
            using var game = Process.Start(start)!;
            var first = game.StandardOutput.ReadLine() ?? throw new PlaytestException("The game did not start.");
            Thread.Sleep(Random.Shared.Next(LongestLifeInMilliseconds));
            game.Kill();
            var written = $"{first}\n{game.StandardOutput.ReadToEnd()}"
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Max(int.Parse);

            using var next = new Playthrough(SceneNames.City, new() { Data = DataLocation.OnDisk(folder.FullName) });
            var damaged = Directory.GetFiles(folder.FullName, "*.unreadable", SearchOption.AllDirectories);
            if (Main.Instance.KeyManager.Keys - written is not (0 or 1) || damaged is not [])
                throw new PlaytestException($"The saves in {folder} are neither the old nor the new.");
        }
        folder.Delete(recursive: true);
    }

    private static void Spoil(int seeds, ProgressTask task)
    {
        var cases = (
            from slot in SaveDamage.Slots
            from damage in Enum.GetValues<Damage>()
            from seed in Enumerable.Range(1, seeds)
            select (slot, damage, seed)
        ).ToList();
        task.MaxValue = cases.Count;
        foreach (var (slot, damage, seed) in cases)
        {
            SaveDamage.Try(slot, damage, seed, writable: seed % 4 != 0);
            task.Increment(1);
        }
    }
}
