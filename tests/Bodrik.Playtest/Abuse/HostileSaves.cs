using System.Buffers.Binary;
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bodrik.Playtest.Abuse;

/// <summary>What a parent's disk, a double click or a curious older child does to a data folder.</summary>
public enum Attack
{
    /// <summary>One bit of the tutorial's finished step flipped, so that it reads as a step in the middle.</summary>
    TutorialFlip,

    /// <summary>The tutorial's file deleted beside its last copy, which holds the step before the end.</summary>
    TutorialDeleted,

    /// <summary>The tutorial's file replaced by a folder.</summary>
    TutorialFolder,

    /// <summary>One bit flipped in the user record or the garage, which an afternoon writes only once.</summary>
    OnceWrittenFlip,

    /// <summary>The townspeople's list holding one of them, by reference, 99,999 times.</summary>
    SharedTownsperson,

    /// <summary>Far more townspeople than the street holds, each of them real.</summary>
    Crowd,

    /// <summary>A list of a few bytes, checksum and all, that claims the longest array there can be.</summary>
    EndlessList,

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

    /// <summary>
    /// The user record written by a newer version: a field of another stored type, a renamed class or a newer header.
    /// </summary>
    NewerUserLayout,

    /// <summary>A key written twice in the preferences.</summary>
    DuplicateKey,

    /// <summary>The street's position stored as not a number.</summary>
    ScrollNaN,

    /// <summary>The preferences begun with a byte-order mark, as an editor writes them.</summary>
    MarkedPreferences,

    /// <summary>The log made a named pipe.</summary>
    PipedLog,

    /// <summary>The log made a link to another file.</summary>
    LinkedLog,

    /// <summary>The data folder on a disk that is read-only.</summary>
    ReadOnlyDisk,

    /// <summary>The data folder on a disk with no room for another file, and its lock gone.</summary>
    FullDisk,

    /// <summary>A folder named lock, and two copies started on it.</summary>
    LockFolder,

    /// <summary>A folder in a save's place.</summary>
    SaveFolder,

    /// <summary>A save made a file that cannot be replaced.</summary>
    FixedSave,
}

/// <summary>Starts the game on an attacked data folder: within a few seconds, with every slot but the attacked one.</summary>
public static class HostileSaves
{
    /// <summary>Of wall time, more than the same start takes without the attack.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private const int Coins = 1234;
    private const string Language = "de";
    private const string Log = "log.txt";

    /// <summary>Every file that an afternoon in the city after the first run leaves, by its path in the folder.</summary>
    public static Dictionary<string, byte[]> Afternoon => Played.Value;

    /// <summary>How long the game takes to reach a street that can be played from the afternoon's saves.</summary>
    public static TimeSpan Unattacked => Clean.Value;

    private static Lazy<Dictionary<string, byte[]>> Played { get; } = new(PlayAnAfternoon);
    private static Lazy<TimeSpan> Clean { get; } = new(StartUnattacked);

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

    /// <summary>What an attack spoilt: a file, whether the game must set it aside, and a field it may lose.</summary>
    private sealed record Spoilt(string? File = null, bool SetAside = true, string? LostField = null);

    /// <summary>
    /// Throws unless the game starts in time, loses no slot but the attacked one's last change, and says what it set
    /// aside. Returns how long the start took, and the warnings it logged.
    /// </summary>
    public static (TimeSpan Took, IReadOnlyList<string> Warnings) Try(Attack attack, int seed)
    {
        var unattacked = Unattacked;
        var folder = Directory.CreateTempSubdirectory("bodrik").FullName;
        var disk = new AttackedDisk(folder);
        try
        {
            disk.Lay(attack, Afternoon);
            var spoilt = Spoil(attack, folder, disk, new Dice(seed));
            var before = Unsaved(attack) ? Snapshot(folder) : [];

            var clock = Stopwatch.StartNew();
            // As the saves have it: a run would otherwise save the tutorial as done before it wakes.
            var setup = new PlaySetup
            {
                Data = DataLocation.OnDisk(folder),
                Seed = seed,
                FirstRun = true,
                KeepsLogFile = true,
            };
            using var run = new Playthrough(SceneNames.City, setup);
            using var second = attack == Attack.LockFolder ? new Playthrough(SceneNames.City, setup) : null;
            run.Wait(1);
            var took = clock.Elapsed;
            if (took > unattacked + Patience)
                throw new PlaytestException(
                    $"The game took {took.TotalSeconds:0.00} s to start, {unattacked.TotalSeconds:0.00} s unattacked."
                );

            Check(run, attack, spoilt);
            CheckDisk(run, attack, spoilt, folder, before);
            if (second is not null)
            {
                second.Wait(1);
                Check(second, attack, spoilt);
            }
            return (took, [.. run.Log.Warnings.Select(line => line.Replace(folder, "…"))]);
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException($"{attack}, seed {seed}: {fault.Message}", fault);
        }
        finally
        {
            disk.Dispose();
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

    /// <summary>Damages the folder, and says what the attack spoils.</summary>
    private static Spoilt Spoil(Attack attack, string folder, AttackedDisk disk, Dice dice)
    {
        string In(string file) => Path.Combine(folder, file);
        var data = new DataFolder(DataLocation.OnDisk(folder), NullLogger.Instance);
        var tutorial = Slot(DataPath.Tutorial);
        switch (attack)
        {
            case Attack.TutorialFlip:
                var step = File.ReadAllBytes(In(tutorial));
                var at = step.AsSpan().IndexOf("m_value\0\b"u8) + "m_value\0\b"u8.Length;
                step[at] ^= (byte)dice.Pick([4, 2, 1]);
                File.WriteAllBytes(In(tutorial), step);
                // Read as the step before the end, it is the copy before, which its checksums accept.
                return new(tutorial, SetAside: !step.SequenceEqual(Afternoon[tutorial + ".last"]));
            case Attack.TutorialDeleted:
                File.Delete(In(tutorial));
                return new(tutorial, SetAside: false);
            case Attack.TutorialFolder or Attack.SaveFolder:
                var replaced = attack == Attack.SaveFolder ? Slot(dice.Pick(ReadAtStart)) : tutorial;
                File.Delete(In(replaced));
                Directory.CreateDirectory(Path.Combine(In(replaced), "inside"));
                return new(replaced);
            case Attack.OnceWrittenFlip:
                var once = Slot(dice.Pick([DataPath.UserInfo, DataPath.VehicleSkins]));
                var bytes = File.ReadAllBytes(In(once));
                var bit = dice.Below(bytes.Length * 8);
                bytes[bit / 8] ^= (byte)(1 << bit % 8);
                File.WriteAllBytes(In(once), bytes);
                return new(once);
            case Attack.SharedTownsperson:
                var one = SaveFormat.DecodeList<ClientStoredData>(Afternoon[Slot(DataPath.Clients)]).Take(1);
                // Written as a newer version would, checksum and all, so that only the reading's limits stand.
                data.Write(Slot(DataPath.Clients), SharedRecord(SaveFormat.EncodeList(one), 99_999));
                return new(Slot(DataPath.Clients));
            case Attack.Crowd:
                var many = SaveFormat.DecodeList<ClientStoredData>(Afternoon[Slot(DataPath.Clients)]);
                data.Write(
                    Slot(DataPath.Clients),
                    SaveFormat.EncodeList(Enumerable.Repeat(many, 100).SelectMany(list => list).Take(250))
                );
                return new();
            case Attack.EndlessList:
                var (listed, claim) = dice.Pick<(DataPath, byte[])>([
                    (
                        DataPath.Clients,
                        LaterVersion.ClaimingRecords(SaveFormat.EncodeList<ClientStoredData>([]), Array.MaxLength)
                    ),
                    (
                        DataPath.DresserSkin,
                        LaterVersion.ClaimingItems(
                            SaveFormat.Encode(new SkinStoredData { EquippedParts = ["only"] }),
                            "only",
                            Array.MaxLength
                        )
                    ),
                ]);
                data.Write(Slot(listed), claim);
                return new(Slot(listed));
            case Attack.EndlessPreferences or Attack.EndlessSave:
                var endless = attack == Attack.EndlessSave ? Slot(dice.Pick(ReadAtStart)) : "preferences.json";
                File.Delete(In(endless));
                File.CreateSymbolicLink(In(endless), "/dev/zero");
                return new(endless);
            case Attack.PipedPreferences or Attack.PipedSave or Attack.PipedLog:
                var piped = attack switch
                {
                    Attack.PipedSave => Slot(dice.Pick(ReadAtStart)),
                    Attack.PipedLog => Log,
                    _ => "preferences.json",
                };
                File.Delete(In(piped));
                Process.Start("mkfifo", In(piped)).WaitForExit();
                return new(piped);
            case Attack.LinkedLog:
                File.WriteAllText(In("elsewhere.txt"), "");
                File.CreateSymbolicLink(In(Log), In("elsewhere.txt"));
                return new(Log);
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
                return new();
            case Attack.NewerUserLayout:
                var (lost, later) = dice.Pick(NewerLayouts);
                data.Write(Slot(DataPath.UserInfo), later);
                return new(Slot(DataPath.UserInfo), SetAside: false, LostField: lost);
            case Attack.DuplicateKey or Attack.ScrollNaN or Attack.MarkedPreferences:
                var text = System.Text.Encoding.UTF8.GetString(Afternoon["preferences.json"]).TrimEnd().TrimEnd('}');
                text += attack switch
                {
                    Attack.DuplicateKey => ", \"ABTestSet\": \"true\", \"ScrollPosition\": { \"float\": \"7\" } }",
                    Attack.ScrollNaN => ", \"ScrollPosition\": { \"float\": \"NaN\" } }",
                    _ => ", \"ScrollPosition\": { \"float\": \"7\" } }",
                };
                var encoded = System.Text.Encoding.UTF8.GetBytes(text);
                data.Write(
                    "preferences.json",
                    attack == Attack.MarkedPreferences ? [.. System.Text.Encoding.UTF8.Preamble, .. encoded] : encoded
                );
                return new();
            case Attack.ReadOnlyDisk or Attack.FullDisk:
                disk.Close(attack);
                return new(SetAside: false);
            case Attack.LockFolder:
                File.Delete(In("lock"));
                Directory.CreateDirectory(In("lock"));
                return new(SetAside: false);
            case Attack.FixedSave:
                disk.Fix(In(Slot(DataPath.Keys)));
                return new(Slot(DataPath.Keys), SetAside: false);
            default:
                throw new ArgumentOutOfRangeException(nameof(attack));
        }
    }

    /// <summary>The user record as newer versions might write it, and the field that falls back to its default.</summary>
    private static (string? Lost, byte[] Bytes)[] NewerLayouts =>
        [
            (nameof(User.FirstTime), NewerUserRecord(firstTime: 0)),
            (nameof(User.Muted), NewerUserRecord(muted: 0)),
            (nameof(User.Coins), NewerUserRecord(coins: (long)Coins)),
            (nameof(User.Coins), NewerUserRecord(coins: (float)Coins)),
            (null, NewerUserRecord(name: "Player")),
            (null, NewerUserRecord(version: 2)),
        ];

    private static byte[] NewerUserRecord(
        object? firstTime = null,
        object? muted = null,
        object? coins = null,
        string name = "User",
        int version = 1
    ) =>
        LaterVersion.Record(
            name,
            [
                ("Language", Language),
                ("FirstTime", firstTime ?? false),
                ("Muted", muted ?? false),
                ("PrivacyPolicyAccepted", true),
                ("Coins", coins ?? Coins),
            ],
            version
        );

    private static void Check(Playthrough run, Attack attack, Spoilt spoilt)
    {
        var user = Main.Instance.UserInfo;
        var userChanged =
            spoilt.File == Slot(DataPath.UserInfo) && (spoilt.SetAside || spoilt.LostField == nameof(User.Coins));
        // The user record's last good copy may come before the last change of coins.
        if (user.Language != Language || !userChanged && user.Coins != Coins)
            throw new PlaytestException($"{user.Coins} coins and {user.Language} came back.");
        if (
            CityServices.Get.TutorialManager.IsTutorialInProgress
            || run.Log.Lines.Any(line => line.Contains("reseting"))
        )
            throw new PlaytestException("The tutorial started again.");
        foreach (var slot in SaveDamage.Slots.Where(slot => Slot(slot) != spoilt.File))
            if (DataManager.WasSetAside(slot) || !Exists(slot))
                throw new PlaytestException($"Slot {slot} was lost.");
        if (spoilt.File is { } file && !spoilt.SetAside && !Exists(file) && file != Slot(DataPath.Tutorial))
            throw new PlaytestException($"{file} was lost.");
        if (spoilt.File is { } aside && spoilt.SetAside && !Said(run, aside))
            throw new PlaytestException($"Nothing says that {aside} was set aside.");

        var street = run.FindAll<ClientView>().Count;
        var room = run.Find<ClientsManager>().Settings.ClientSettingsPerLevel.Max(tier => tier.MaxPeople);
        if (street > room)
            throw new PlaytestException($"{street} townspeople stand in a street for {room}.");
        var scroll = run.Find<StreetScroll>().Position;
        if (!float.IsFinite(scroll) || attack is Attack.DuplicateKey or Attack.MarkedPreferences && scroll != 7)
            throw new PlaytestException($"The street stands at {scroll}.");
    }

    /// <summary>What the attack left on the disk, and whether the game can go on saving.</summary>
    private static void CheckDisk(
        Playthrough run,
        Attack attack,
        Spoilt spoilt,
        string folder,
        Dictionary<string, byte[]> before
    )
    {
        var unsaved = Unsaved(attack);
        if (run.Saves == unsaved)
            throw new PlaytestException(unsaved ? "The game claims a folder it cannot save in." : "It does not save.");
        if (unsaved && !run.Log.Warnings.Any(line => line.Contains("plays without saving")))
            throw new PlaytestException("Nothing says that the game plays without saving.");

        switch (attack)
        {
            case Attack.ReadOnlyDisk or Attack.FullDisk or Attack.LockFolder:
                // What a child does now is kept for the rest of the run, and never reaches the folder.
                var keys = CityServices.Get.KeyManager.Keys;
                CityServices.Get.KeyManager.AddKeys(1);
                if (DataManager.LoadData<int>(DataPath.Keys) != keys + 1)
                    throw new PlaytestException("The run forgets what it does.");
                run.Game.Preferences.Save();
                if (!Snapshot(folder).OrderBy(file => file.Key).SequenceEqual(before.OrderBy(file => file.Key), Same))
                    throw new PlaytestException("A game that does not save changed the folder.");
                break;
            case Attack.PipedLog or Attack.LinkedLog:
                var log = File.ReadAllText(Path.Combine(folder, Log));
                if (!log.Contains("set aside") || !log.Contains("Information"))
                    throw new PlaytestException($"The fresh log holds: {log}");
                if (attack == Attack.LinkedLog && File.ReadAllText(Path.Combine(folder, "elsewhere.txt")) != "")
                    throw new PlaytestException("The log was written through its link.");
                break;
            case Attack.SaveFolder or Attack.TutorialFolder or Attack.FixedSave:
                // The slot takes a change again, and keeps it.
                var more = CityServices.Get.KeyManager.Keys + 1;
                var slot = Enum.Parse<DataPath>(Path.GetFileNameWithoutExtension(spoilt.File!));
                if (!run.Game.Data.Write(DataManager.GetStoredDataPath(slot), SaveFormat.Encode(more)))
                    throw new PlaytestException($"{spoilt.File} cannot be written again.");
                var again = new DataFolder(DataLocation.OnDisk(folder), NullLogger.Instance);
                if (
                    !again.TryRead(Path.Combine(folder, spoilt.File!), SaveFormat.Decode<int>, out var read)
                    || read != more
                )
                    throw new PlaytestException($"{spoilt.File} did not keep what was written.");
                break;
        }
    }

    /// <summary>Whether the attack mounts a disk of its own or makes a file unchangeable, which only root may do.</summary>
    public static bool NeedsRoot(Attack attack) => attack is Attack.ReadOnlyDisk or Attack.FullDisk or Attack.FixedSave;

    private static bool Unsaved(Attack attack) => attack is Attack.ReadOnlyDisk or Attack.FullDisk or Attack.LockFolder;

    private static bool Said(Playthrough run, string file) =>
        run.Log.Lines.Any(line => line.Contains("set aside") && line.Contains(file))
        || file == Log && File.ReadAllText(Path.Combine(run.Game.Data.Path, Log)).Contains("set aside");

    private static readonly EqualityComparer<KeyValuePair<string, byte[]>> Same = EqualityComparer<
        KeyValuePair<string, byte[]>
    >.Create((one, other) => one.Key == other.Key && one.Value.SequenceEqual(other.Value));

    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory
            .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Where(File.Exists)
            .ToDictionary(file => file, File.ReadAllBytes);

    private static bool Exists(DataPath slot) => Exists(Slot(slot));

    private static bool Exists(string file) => Game.Current.Data.Exists(Path.Combine(Game.Current.Data.Path, file));

    private static TimeSpan StartUnattacked()
    {
        var folder = Directory.CreateTempSubdirectory("bodrik").FullName;
        try
        {
            // The first start also makes ready what every later one finds made.
            return Enumerable
                .Range(0, 4)
                .Select(_ =>
                {
                    foreach (var (file, bytes) in Afternoon)
                    {
                        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
                        File.WriteAllBytes(Path.Combine(folder, file), bytes);
                    }
                    var clock = Stopwatch.StartNew();
                    using var run = new Playthrough(
                        SceneNames.City,
                        new()
                        {
                            Data = DataLocation.OnDisk(folder),
                            FirstRun = true,
                            KeepsLogFile = true,
                        }
                    );
                    run.Wait(1);
                    return clock.Elapsed;
                })
                .Skip(1)
                .Max();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Dictionary<string, byte[]> PlayAnAfternoon()
    {
        var data = DataLocation.InMemory();
        using (
            var run = new Playthrough(
                SceneNames.Splash,
                new()
                {
                    Data = data,
                    Language = Language,
                    FirstRun = true,
                }
            )
        )
        {
            run.Play(new Tours.FirstRunPlayer());
            run.WaitForScene(SceneNames.City);
            run.SendByTaxi(run.WaitFor<ClientView>(client => run.Finger.CanReach(client)));
            ManagerUser.SpendCoins(ManagerUser.UserInfo.Coins - Coins);
            run.Wait(2);
        }
        return data
            .Files.List(data.Path)
            .ToDictionary(path => Path.GetRelativePath(data.Path, path), path => data.Files.Read(path, int.MaxValue));
    }
}
