/*
 * Checks that saves, preferences and the log survive failed writes, damaged files and odd things
 * in their places. Each test works in its own temporary folder on the real disk, through a file
 * system that can be told to fail after a number of changes. Open gives a new DataFolder on that
 * folder each time, as a restarted game would have, so what it reads comes from the disk. Beside a
 * save lie its earlier copy (.last), its checksums (.sum), drafts (.new) and whatever was set
 * aside (.unreadable).
 */
using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bodrik.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    private const string Slot = "Saves/Keys.binary";

    private readonly string _path = Directory.CreateTempSubdirectory("bodrik").FullName;
    /// <summary>
    /// ChangesLeft is how many changes to the disk still succeed. At 0 each change fails while
    /// reading goes on working, and int.MaxValue lifts the limit.
    /// </summary>
    private readonly FaultyFileSystem _disk = new(new DiskFileSystem());
    private readonly StringWriter _log = new();

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Fact]
    public void A_write_cut_short_at_any_operation_leaves_the_old_record_says_so_and_leaves_no_draft()
    {
        // Allows one more change on each pass until the write succeeds, so each point of failure
        // is met without knowing how many operations a write takes.
        for (var changesLeft = 0; ; changesLeft++)
        {
            _log.GetStringBuilder().Clear();
            // Puts the old record back with no limit in force, as the pass before may have left
            // either one.
            Open().Write(Slot, SaveFormat.Encode(1));
            _disk.ChangesLeft = changesLeft;
            var written = Open().Write(Slot, SaveFormat.Encode(2));
            _disk.ChangesLeft = int.MaxValue;
            // Claiming the folder clears drafts that a cut write could not remove itself. The
            // claim is given up at once.
            new DataLocation(_path, _disk).Claim(NullLogger.Instance)!.Dispose();

            Assert.True(Open().TryRead(Slot, SaveFormat.Decode<int>, out var keys));
            // The answer of Write must agree with the disk: true means that 2 is there, false that
            // 1 is untouched and an error was logged.
            Assert.Equal(written ? 2 : 1, keys);
            Assert.Equal(written, !_log.ToString().Contains("Error"));
            Assert.Empty(Directory.GetFiles(_path, "*.new", SearchOption.AllDirectories));
            if (written)
                return;
        }
    }

    [Fact]
    public void Every_bit_flip_is_caught_and_costs_only_the_last_change()
    {
        var path = Path.Combine(_path, Slot);
        // The third makes a file whose one flipped bit reads as the first, which the checksums still name.
        foreach (var keys in (int[])[1, 2, 3])
            Open().Write(Slot, SaveFormat.Encode(keys));
        // The file now holds 3 and the copy before it holds 2.
        var whole = File.ReadAllBytes(path);
        for (var bit = 0; bit < whole.Length * 8; bit++)
        {
            var flipped = whole.ToArray();
            // Bit 10, for example, is mask 4 in byte 1.
            flipped[bit / 8] ^= (byte)(1 << bit % 8);
            File.WriteAllBytes(path, flipped);

            var folder = Open();
            Assert.True(folder.TryRead(Slot, SaveFormat.Decode<int>, out var keys));
            // Flipping the lowest bit of 3 gives 2, exactly the copy before. That file is valid,
            // so 2 is read and nothing is set aside. Flipping the next bit gives 1, an older
            // record, which is set aside like other damage.
            var isTheCopyBefore = flipped.SequenceEqual(SaveFormat.Encode(2));
            Assert.Equal((2, !isTheCopyBefore), (keys, folder.WasSetAside(Slot)));
            if (isTheCopyBefore)
                continue;
            Assert.Equal(flipped, File.ReadAllBytes(path + ".unreadable"));
            // Frees the .unreadable name, so that the next flipped file is set aside under the
            // same one.
            File.Move(path + ".unreadable", path, overwrite: true);
        }

        // Damaged checksums prove nothing, so the file is taken as it is.
        File.WriteAllBytes(path, whole);
        File.AppendAllText(path + ".sum", "0");
        Assert.True(Open().TryRead(Slot, SaveFormat.Decode<int>, out var unproven));
        Assert.Equal(3, unproven);
        Assert.True(File.Exists(path + ".sum.unreadable"));
    }

    [Fact]
    public void A_copy_that_cannot_be_read_is_set_aside_and_never_lost()
    {
        var folder = Open();
        folder.Write(Slot, SaveFormat.Encode(1));
        // Write takes any bytes. The single b is no record, and it pushes 1 into the copy before.
        folder.Write(Slot, [(byte)'b']);
        _disk.ChangesLeft = 0;

        // Nothing can be renamed now, yet the copy before is read, and the folder already reports
        // the save as set aside.
        Assert.True(folder.TryRead(Slot, SaveFormat.Decode<int>, out var keys));
        Assert.Equal(1, keys);
        Assert.True(folder.WasSetAside(Slot) && folder.Exists(Slot));

        // While it cannot be renamed aside, nothing replaces it.
        Assert.False(folder.Write(Slot, SaveFormat.Encode(3)));
        _disk.ChangesLeft = int.MaxValue;
        Assert.True(folder.Write(Slot, SaveFormat.Encode(3)));
        // Now c is the save and 3 its copy before. With that copy overwritten by d, neither can be
        // read, so a new folder moves both away and no save is left.
        folder.Write(Slot, [(byte)'c']);
        File.WriteAllText(Path.Combine(_path, Slot + ".last"), "d");
        Assert.False(Open().TryRead(Slot, SaveFormat.Decode<int>, out _));
        Assert.False(Open().Exists(Slot));

        // The pattern ends in a star because b and c were set aside from the same path and cannot
        // share one name.
        var aside = Directory.GetFiles(Path.Combine(_path, "Saves"), "*.unreadable*");
        Assert.Equal(["b", "c", "d"], aside.Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// Each entry would harm a plain read: the link leads to endless zeros, the long file is one
    /// byte over the limit, and opening a pipe without a writer blocks. The entries themselves are
    /// renamed, so three must be found afterwards.
    /// </summary>
    [Fact]
    public void Only_a_regular_file_of_a_sensible_size_is_read()
    {
        var saves = Directory.CreateDirectory(Path.Combine(_path, "Saves")).FullName;
        File.CreateSymbolicLink(Path.Combine(saves, "Zero.binary"), "/dev/zero");
        File.WriteAllBytes(Path.Combine(saves, "Long.binary"), new byte[DataFolder.MaxFileBytes + 1]);
        System.Diagnostics.Process.Start("mkfifo", Path.Combine(saves, "Pipe.binary")).WaitForExit();

        var folder = Open();
        foreach (var name in (string[])["Zero", "Long", "Pipe"])
        {
            Assert.False(folder.TryRead($"Saves/{name}.binary", SaveFormat.Decode<int>, out _));
            Assert.True(folder.WasSetAside($"Saves/{name}.binary"));
        }
        Assert.Equal(3, Directory.GetFileSystemEntries(saves, "*.unreadable").Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData(".last")]
    [InlineData(".sum")]
    [InlineData(".unreadable")]
    public void A_folder_in_the_place_of_any_of_a_saves_files_is_set_aside_and_the_save_written_again(string name)
    {
        var path = Path.Combine(_path, Slot);
        Open().Write(Slot, SaveFormat.Encode(1));
        // The name for set-aside files is only needed once there is something to set aside, so
        // here the save itself is damaged. In the other rows the file has to go first, since a
        // folder cannot be made in its place.
        if (name == ".unreadable")
            File.WriteAllText(path, "damaged");
        else
            File.Delete(path + name);
        // The inner folder makes the outer one non-empty, and finding it again at the end proves
        // that the contents were kept.
        Directory.CreateDirectory(Path.Combine(path + name, "inside"));

        var folder = Open();
        // The result is left open because it differs between the rows; what counts is that the
        // write after it succeeds.
        folder.TryRead(Slot, SaveFormat.Decode<int>, out _);
        Assert.True(folder.Write(Slot, SaveFormat.Encode(2)));
        Assert.True(Open().TryRead(Slot, SaveFormat.Decode<int>, out var keys));
        Assert.Equal(2, keys);
        // A folder that blocks the .unreadable name itself stays where it is, while the others are
        // renamed to it.
        Assert.True(
            Directory.Exists(Path.Combine(path + name + (name == ".unreadable" ? "" : ".unreadable"), "inside"))
        );
        Assert.Contains("set aside", _log.ToString());
    }

    [Fact]
    public void A_save_that_cannot_be_replaced_lives_on_in_its_last_copy()
    {
        var path = Path.Combine(_path, Slot);
        Open().Write(Slot, SaveFormat.Encode(1));
        Open().Write(Slot, SaveFormat.Encode(2));
        // Only where this may make a file unchangeable: as root, on a disk that knows it.
        if (!Unchangeable(path, true))
            return;
        try
        {
            for (var keys = 3; keys <= 4; keys++)
            {
                // The write reports success although the save itself stays at 2. The new value
                // goes to the last copy, and a new folder must prefer that. The second round shows
                // that the copy can be replaced again.
                Assert.True(Open().Write(Slot, SaveFormat.Encode(keys)));
                var folder = Open();
                Assert.True(folder.TryRead(Slot, SaveFormat.Decode<int>, out var read));
                Assert.Equal(keys, read);
            }
            Assert.Equal(SaveFormat.Encode(2), File.ReadAllBytes(path));
            Assert.Contains("cannot be replaced", _log.ToString());
        }
        finally
        {
            // Without this the temporary folder could not be deleted in Dispose.
            Unchangeable(path, false);
        }
    }

    /// <summary>
    /// Sets or clears the immutable flag of a file. False means that it did not work, either
    /// because chattr refused, for lack of rights or of support on the disk, or because the program
    /// is not installed.
    /// </summary>
    private static bool Unchangeable(string path, bool on)
    {
        try
        {
            using var chattr = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo("chattr", [on ? "+i" : "-i", path])
                {
                    RedirectStandardError = true,
                }
            )!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    [Fact]
    public void One_process_at_a_time_holds_a_folder_and_the_first_clears_the_drafts()
    {
        var location = DataLocation.OnDisk(_path);
        // A draft of the kind an interrupted write leaves behind.
        File.WriteAllText(Path.Combine(_path, "Keys.binary.1-1.new"), "");
        using (var first = location.Claim(NullLogger.Instance))
        {
            Assert.NotNull(first);
            // A claim on a folder already held gives null, even within one process. Once the first
            // is disposed, the same location can be claimed again.
            Assert.Null(DataLocation.OnDisk(_path).Claim(NullLogger.Instance));
        }
        using var second = location.Claim(NullLogger.Instance);
        Assert.NotNull(second);
        Assert.Empty(Directory.GetFiles(_path, "*.new"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_or_whose_lock_is_no_file_is_played_from_without_saving()
    {
        Open().Write(Slot, SaveFormat.Encode(1));
        _disk.ChangesLeft = 0;
        using (var full = new DataLocation(_path, _disk).Claim(NullLogger.Instance))
        {
            // On a full disk the claim still succeeds, but with Saves false and a location that
            // keeps changes off the disk. Writing 2 there succeeds and reads back as 2, while the
            // disk still holds 1.
            var folder = new DataFolder(full!.Location, NullLogger.Instance);
            Assert.False(full.Saves);
            Assert.True(
                folder.TryRead(Slot, SaveFormat.Decode<int>, out var keys)
                    && folder.Write(Slot, SaveFormat.Encode(keys + 1))
            );
            Assert.True(folder.TryRead(Slot, SaveFormat.Decode<int>, out keys));
            Assert.Equal(2, keys);
        }
        _disk.ChangesLeft = int.MaxValue;
        Assert.True(Open().TryRead(Slot, SaveFormat.Decode<int>, out var kept));
        Assert.Equal(1, kept);

        // Two copies on a folder whose lock is a folder would both play, and neither writes.
        File.Delete(Path.Combine(_path, "lock"));
        Directory.CreateDirectory(Path.Combine(_path, "lock"));
        using var first = DataLocation.OnDisk(_path).Claim(NullLogger.Instance);
        using var second = DataLocation.OnDisk(_path).Claim(NullLogger.Instance);
        // Here neither claim is null, so both may play, and the 5 written below must not reach the
        // disk.
        Assert.False(first!.Saves || second!.Saves);
        new DataFolder(first.Location, NullLogger.Instance).Write(Slot, SaveFormat.Encode(5));
        Assert.True(Open().TryRead(Slot, SaveFormat.Decode<int>, out kept));
        Assert.Equal(1, kept);
    }

    [Fact]
    public void Preferences_keep_their_kinds_and_start_empty_only_when_both_copies_are_damaged()
    {
        var before = new Preferences(Open());
        before.SetString("text", "1");
        before.SetInt("integer", 1);
        before.SetFloat("float", 1);
        before.SetInt("gone", 1);
        before.DeleteKey("gone");
        before.Save();

        var after = new Preferences(Open());
        Assert.Equal(("1", 1, 1f), (after.GetString("text"), after.GetInt("integer"), after.GetFloat("float")));
        // The kind is kept with the value: a float 1 is not handed out as an integer, so the
        // fallback comes back.
        Assert.Equal(-1, after.GetInt("float", fallback: -1));
        Assert.False(after.HasKey("gone"));

        // Cut off in the middle of a list, this is no valid JSON. One Save has already left a
        // second copy, from which the text is read until that is damaged too.
        File.WriteAllText(Path.Combine(_path, "preferences.json"), "{\"text\": [");
        Assert.Equal("1", new Preferences(Open()).GetString("text"));
        File.WriteAllText(Path.Combine(_path, "preferences.json.last"), "{\"text\": [");
        Assert.False(new Preferences(Open()).HasKey("text"));
    }

    [Fact]
    public void Preferences_tell_whether_their_changes_reached_the_disk_and_write_a_failed_change_again()
    {
        var preferences = new Preferences(Open());
        preferences.SetInt("integer", 1);
        _disk.ChangesLeft = 0;
        Assert.False(preferences.Save());
        _disk.ChangesLeft = int.MaxValue;
        Assert.False(new Preferences(Open()).HasKey("integer"));

        // No value was set since the failed Save, so this succeeds only if the change was still
        // remembered as unwritten. The last Save has nothing new to write and also counts as
        // success.
        Assert.True(preferences.Save());
        Assert.Equal(1, new Preferences(Open()).GetInt("integer"));
        Assert.True(preferences.Save());
    }

    /// <summary>
    /// Of two equal names the later one wins. NaN and infinity give the fallback, and a bool, a
    /// list or a number beyond the range of int counts as no key, without spoiling the rest of the
    /// file.
    /// </summary>
    [Fact]
    public void Preferences_of_a_newer_or_odd_file_with_a_byte_order_mark_keep_what_can_be_used()
    {
        File.WriteAllText(
            Path.Combine(_path, "preferences.json"),
            """
            { "twice": 1, "twice": 2, "text": "a", "flag": true, "huge": 9999999999,
              "nan": { "float": "NaN" }, "far": { "float": "-Infinity" }, "list": [1] }
            """,
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: true)
        );
        var read = new Preferences(Open());

        Assert.Equal((2, "a"), (read.GetInt("twice"), read.GetString("text")));
        Assert.Equal((5f, 5f), (read.GetFloat("nan", 5), read.GetFloat("far", 5)));
        Assert.False(read.HasKey("flag") || read.HasKey("huge") || read.HasKey("list"));
    }

    [Fact]
    public void The_log_file_stays_small_and_keeps_its_newest_lines()
    {
        var path = Path.Combine(_path, "log.txt");
        var log = new LogFile(path, TextWriter.Null, TimeProvider.System);
        // Writes 300 lines of just over 1000 characters, each ending in its number, so the last
        // line shows whether the newest was kept.
        for (var line = 0; line < 300; line++)
            log.LogInformation("{Padding} {Line}", new string('x', 1000), line);

        Assert.InRange(new FileInfo(path).Length, 1, LogFile.MaxBytes);
        Assert.EndsWith(" 299", File.ReadLines(path).Last());
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link")]
    [InlineData("a folder")]
    public async Task The_log_is_kept_only_in_a_regular_file_and_never_waits(string what)
    {
        var path = Path.Combine(_path, "log.txt");
        var target = Path.Combine(_path, "elsewhere.txt");
        File.WriteAllText(target, "");
        if (what == "a named pipe")
            System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
        else if (what == "a link")
            File.CreateSymbolicLink(path, target);
        else
            Directory.CreateDirectory(path);

        var log = new LogFile(path, TextWriter.Null, TimeProvider.System);
        // Opening a pipe for writing blocks until someone reads it. Logging on another thread with
        // a limit of five seconds turns such a hang into a failure.
        await Task.Run(() => log.LogInformation("Hello")).WaitAsync(TimeSpan.FromSeconds(5));

        Assert.EndsWith("Hello", File.ReadLines(path).Last());
        Assert.Contains(" set aside as ", File.ReadAllText(path));
        // The link must be moved away rather than followed, so its target stays empty.
        Assert.Equal("", File.ReadAllText(target));
    }

    /// <summary>
    /// Each folder shares the faulty disk and the log text but starts with no memory of earlier
    /// ones. A LogFile without a path writes only to the given writer.
    /// </summary>
    private DataFolder Open() => new(new(_path, _disk), new LogFile(null, _log, TimeProvider.System));
}
