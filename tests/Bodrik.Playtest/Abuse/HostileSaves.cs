using System.Buffers.Binary;
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bodrik.Playtest.Abuse;

/// <summary>What a parent's disk, a double click or a curious older child does to a data folder.</summary>
public enum Attack
{
    /// <summary>One bit of the tutorial's finished step flipped, so that it reads as a step in the middle.</summary>
    TutorialFlip,

    /// <summary>The townspeople's list holding one of them, by reference, 99,999 times.</summary>
    SharedTownsperson,

    /// <summary>Far more townspeople than the street holds, each of them real.</summary>
    Crowd,

    /// <summary>The preferences made a link to a device that never ends.</summary>
    EndlessPreferences,

    /// <summary>A save made a link to a device that never ends.</summary>
    EndlessSave,

    /// <summary>The preferences made a named pipe, which has no writer.</summary>
    PipedPreferences,

    /// <summary>A save made a named pipe.</summary>
    PipedSave,

    /// <summary>The user record written by a newer version, with a field that this one does not know.</summary>
    NewerUser,

    /// <summary>A key written twice in the preferences.</summary>
    DuplicateKey,

    /// <summary>The street's position stored as not a number.</summary>
    ScrollNaN,
}

/// <summary>Starts the game on an attacked data folder: within a few seconds, with every slot but the attacked one.</summary>
public static class HostileSaves
{
    /// <summary>Of wall time, from the start to a street that can be played.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private const int Coins = 1234;
    private const string Language = "de";

    /// <summary>Every file that an afternoon in the city leaves, by its path in the folder.</summary>
    public static Dictionary<string, byte[]> Afternoon => Played.Value;

    private static Lazy<Dictionary<string, byte[]>> Played { get; } = new(PlayAnAfternoon);

    private static readonly DataPath[] ReadAtStart =
    [
        DataPath.UserInfo,
        DataPath.Tutorial,
        DataPath.Keys,
        DataPath.Buildings,
        DataPath.Clients,
        DataPath.DresserSkin,
        DataPath.VehicleSkins,
    ];

    private static string Slot(DataPath slot) => Path.Combine("Saves", $"{slot}.binary");

    /// <summary>Throws unless the game starts in time, loses no slot that was not attacked, and says what it set aside.</summary>
    public static TimeSpan Try(Attack attack, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("bodrik").FullName;
        try
        {
            foreach (var (file, bytes) in Afternoon)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
                File.WriteAllBytes(Path.Combine(folder, file), bytes);
            }
            var attacked = Spoil(attack, folder, new Dice(seed));

            var clock = Stopwatch.StartNew();
            using var run = new Playthrough(SceneNames.City, new() { Data = DataLocation.OnDisk(folder), Seed = seed });
            run.Wait(1);
            var took = clock.Elapsed;
            if (took > Patience)
                throw new PlaytestException($"The game took {took.TotalSeconds:0.0} s to start.");
            Check(run, attack, attacked);
            return took;
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException($"{attack}, seed {seed}: {fault.Message}", fault);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A list of one record, made to hold it many times over by reference, as the game never writes.</summary>
    public static byte[] SharedRecord(byte[] list, int times)
    {
        // A list of one, as written here: its array is record 3, with a length of 1, and its item record 4.
        ReadOnlySpan<byte> arrayHead = [7, 3, 0, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0];
        ReadOnlySpan<byte> size = [9, 3, 0, 0, 0, 1, 0, 0, 0];
        byte[] reference = [9, 4, 0, 0, 0];

        var bytes = list[..^1].ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(bytes.AsSpan().IndexOf(arrayHead) + 10), times);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(bytes.AsSpan().IndexOf(size) + 5), times);
        var more = Enumerable.Range(1, times - 1).SelectMany(_ => reference);
        return [.. bytes, .. more, list[^1]];
    }

    /// <summary>Damages the folder, and returns the slot or file that the attack spoils, if any.</summary>
    private static string? Spoil(Attack attack, string folder, Dice dice)
    {
        string In(string file) => Path.Combine(folder, file);
        var data = new DataFolder(DataLocation.OnDisk(folder), NullLogger.Instance);
        switch (attack)
        {
            case Attack.TutorialFlip:
                var tutorial = File.ReadAllBytes(In(Slot(DataPath.Tutorial)));
                var step = tutorial.AsSpan().IndexOf("m_value\0\b"u8) + "m_value\0\b"u8.Length;
                tutorial[step] ^= (byte)dice.Pick([4, 2, 1]);
                File.WriteAllBytes(In(Slot(DataPath.Tutorial)), tutorial);
                return Slot(DataPath.Tutorial);
            case Attack.SharedTownsperson:
                var one = SaveFormat.DecodeList<ClientStoredData>(Afternoon[Slot(DataPath.Clients)]).Take(1);
                // Written as a newer version would, checksum and all, so that only the reading's limits stand.
                data.Write(Slot(DataPath.Clients), SharedRecord(SaveFormat.EncodeList(one), 99_999));
                return Slot(DataPath.Clients);
            case Attack.Crowd:
                var many = SaveFormat.DecodeList<ClientStoredData>(Afternoon[Slot(DataPath.Clients)]);
                data.Write(
                    Slot(DataPath.Clients),
                    SaveFormat.EncodeList(Enumerable.Repeat(many, 400).SelectMany(list => list).Take(1000))
                );
                return null;
            case Attack.EndlessPreferences or Attack.EndlessSave:
                var endless = attack == Attack.EndlessSave ? Slot(dice.Pick(ReadAtStart)) : "preferences.json";
                File.Delete(In(endless));
                File.CreateSymbolicLink(In(endless), "/dev/zero");
                return endless;
            case Attack.PipedPreferences or Attack.PipedSave:
                var piped = attack == Attack.PipedSave ? Slot(dice.Pick(ReadAtStart)) : "preferences.json";
                File.Delete(In(piped));
                Process.Start("mkfifo", In(piped)).WaitForExit();
                return piped;
            case Attack.NewerUser:
                var user = SaveFormat.Encode(
                    new User
                    {
                        Language = Language,
                        Coins = Coins,
                        FirstTime = false,
                    }
                );
                var field = user.AsSpan().IndexOf("\u0009FirstTime"u8);
                "LaterTime"u8.CopyTo(user.AsSpan(field + 1));
                data.Write(Slot(DataPath.UserInfo), user);
                return null;
            case Attack.DuplicateKey or Attack.ScrollNaN:
                var text = System.Text.Encoding.UTF8.GetString(Afternoon["preferences.json"]).TrimEnd().TrimEnd('}');
                text +=
                    attack == Attack.DuplicateKey
                        ? ", \"ABTestSet\": \"true\", \"ScrollPosition\": { \"float\": \"7\" } }"
                        : ", \"ScrollPosition\": { \"float\": \"NaN\" } }";
                data.Write("preferences.json", System.Text.Encoding.UTF8.GetBytes(text));
                return null;
            default:
                throw new ArgumentOutOfRangeException(nameof(attack));
        }
    }

    private static void Check(Playthrough run, Attack attack, string? attacked)
    {
        var user = Main.Instance.UserInfo;
        // The user record's last good copy may come before the last change of coins.
        if (user.Language != Language || attacked != Slot(DataPath.UserInfo) && user.Coins != Coins)
            throw new PlaytestException($"{user.Coins} coins and {user.Language} came back.");
        if (Main.Instance.TutorialManager.IsTutorialInProgress)
            throw new PlaytestException("The tutorial started again.");
        foreach (var slot in SaveDamage.Slots.Where(slot => Slot(slot) != attacked))
            if (DataManager.WasSetAside(slot) || !Exists(slot))
                throw new PlaytestException($"Slot {slot} was lost.");
        if (attacked is not null && !run.Log.Lines.Any(line => line.Contains("set aside") && line.Contains(attacked)))
            throw new PlaytestException($"Nothing says that {attacked} was set aside.");

        var street = run.FindAll<ClientView>().Count;
        var room = run.Find<ClientsManager>().Settings.ClientSettingsPerLevel.Max(tier => tier.MaxPeople);
        if (street > room)
            throw new PlaytestException($"{street} townspeople stand in a street for {room}.");
        var scroll = run.Find<ScrollableScenario>().Position;
        if (!float.IsFinite(scroll) || attack == Attack.DuplicateKey && scroll != 7)
            throw new PlaytestException($"The street stands at {scroll}.");
    }

    private static bool Exists(DataPath slot) => Game.Current.Data.Exists(DataManager.GetStoredDataPath(slot));

    private static Dictionary<string, byte[]> PlayAnAfternoon()
    {
        var data = DataLocation.InMemory();
        using (var run = new Playthrough(SceneNames.City, new() { Data = data, Language = Language }))
        {
            run.SendByTaxi(run.WaitFor<ClientView>(client => run.Finger.CanReach(client)));
            ManagerUser.SpendCoins(ManagerUser.UserInfo.Coins - Coins);
            run.Wait(2);
        }
        return data
            .Files.List(data.Path)
            .ToDictionary(path => Path.GetRelativePath(data.Path, path), path => data.Files.Read(path, int.MaxValue));
    }
}
