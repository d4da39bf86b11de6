/*
 * Checks that the game survives one damaged save file, by starting it on a disk prepared for the
 * purpose. A normal session is played once in memory and its files are kept as bytes by slot. Try
 * copies that set, spoils one slot, writes everything to a FaultyFileSystem and plays the city for
 * a few seconds. It then looks at the disk to see that the spoilt bytes were kept and the other
 * slots were left in place. A failure is thrown again with the slot, damage and seed needed to
 * repeat it.
 */
namespace Bodrik.Playtest.Abuse;

public enum Damage
{
    Truncated,
    BytesChanged,
    Empty,
    AnotherSlot,
}

/// <summary>Starts the game on a spoilt data folder. It must play, lose no other slot, and throw nothing away.</summary>
public static class SaveDamage
{
    /// <summary>The slots that an afternoon in the city leaves behind.</summary>
    public static IEnumerable<DataPath> Slots => Afternoon.Value.Keys;

    /// <summary>
    /// Played on first use and then shared by all calls, so these arrays must not be changed in
    /// place. Reading Slots also starts it.
    /// </summary>
    private static Lazy<Dictionary<DataPath, byte[]>> Afternoon { get; } = new(PlayAnAfternoon);

    /// <param name="writable">Off, the disk is full or read-only.</param>
    public static void Try(DataPath slot, Damage damage, int seed, bool writable = true)
    {
        // Copies the dictionary but not the arrays: replacing one entry here leaves the shared
        // afternoon as it was.
        var saves = new Dictionary<DataPath, byte[]>(Afternoon.Value);
        var spoilt = saves[slot] = Spoil(slot, damage, new(seed));
        var disk = new FaultyFileSystem(new MemoryFileSystem());
        var setup = new PlaySetup
        {
            FirstRun = true,
            Data = DataLocation.InMemory() with { Files = disk },
            AllowedErrors = writable ? [] : ["could not be"],
            Prepare = _ =>
            {
                // The files go in while changes are still unlimited. With ChangesLeft at 0 first,
                // these writes would themselves throw.
                foreach (var (each, bytes) in saves)
                    disk.Write(DataManager.GetStoredDataPath(each), bytes);
                disk.ChangesLeft = writable ? int.MaxValue : 0;
            },
        };

        try
        {
            using var run = new Playthrough(SceneNames.City, setup);
            run.Wait(1);
            if (run.FindAll<ClientView>(client => run.Finger.CanReach(client)) is [var client, ..])
                run.Finger.Tap(client);
            run.Wait(8);

            var path = DataManager.GetStoredDataPath(slot);
            // Damage that the game can still load is not set aside, and passes. On a disk that
            // takes changes the spoilt bytes must be under the new name; on one that refuses them,
            // still under the old.
            if (
                DataManager.WasSetAside(slot)
                && !disk.Read(writable ? path + ".unreadable" : path, int.MaxValue).SequenceEqual(spoilt)
            )
                throw new PlaytestException("The file was not kept.");
            foreach (var other in Slots.Where(other => other != slot))
                if (DataManager.WasSetAside(other) || !disk.Exists(DataManager.GetStoredDataPath(other)))
                    throw new PlaytestException($"Slot {other} was lost.");
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException(
                $"{slot}, {damage}, seed {seed}{(writable ? "" : ", read-only")}: {fault.Message}",
                fault
            );
        }
    }

    private static byte[] Spoil(DataPath slot, Damage damage, Dice dice)
    {
        var bytes = Afternoon.Value[slot].ToArray();
        switch (damage)
        {
            case Damage.Truncated:
                return bytes[..dice.Below(bytes.Length)];
            case Damage.BytesChanged:
                // XOR with a value of at least 1 alters the byte it hits: 0x41 ^ 0x01 gives 0x40.
                for (var changes = dice.Between(1, 3); changes > 0; changes--)
                    bytes[dice.Below(bytes.Length)] ^= (byte)dice.Between(1, byte.MaxValue);
                return bytes;
            case Damage.AnotherSlot:
                return Afternoon.Value[dice.Pick([.. Slots.Where(other => other != slot)])];
            default:
                return [];
        }
    }

    private static Dictionary<DataPath, byte[]> PlayAnAfternoon()
    {
        var data = DataLocation.InMemory();
        using var run = new Playthrough(SceneNames.City, new() { Data = data, Language = "de" });
        run.SendByTaxi(run.WaitFor<ClientView>(client => run.Finger.CanReach(client)));
        // Only slots whose file the session really wrote are kept, so Slots follows what the game
        // saves.
        return Enum.GetValues<DataPath>()
            .Where(slot => data.Files.Exists(DataManager.GetStoredDataPath(slot)))
            .ToDictionary(slot => slot, slot => data.Files.Read(DataManager.GetStoredDataPath(slot), int.MaxValue));
    }
}
