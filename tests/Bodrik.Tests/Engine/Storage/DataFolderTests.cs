using Microsoft.Extensions.Logging;

namespace Bodrik.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    private const string Slot = "Saves/Keys.binary";

    private readonly string _path = Directory.CreateTempSubdirectory("bodrik").FullName;
    private readonly FaultyFileSystem _disk = new(new DiskFileSystem());
    private readonly StringWriter _log = new();

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_write_cut_short_at_any_operation_leaves_the_old_record_and_says_so(int changesLeft, int expected)
    {
        Open().Write(Slot, SaveFormat.Encode(1));
        _disk.ChangesLeft = changesLeft;

        var written = Open().Write(Slot, SaveFormat.Encode(2));

        Assert.True(Open().TryRead(Slot, SaveFormat.Decode<int>, out var keys));
        Assert.Equal(expected, keys);
        Assert.Equal(expected == 2, written);
        Assert.Equal(written, !_log.ToString().Contains("Error"));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(0)]
    public void An_unreadable_file_counts_as_missing_and_is_never_lost(int changesLeftWhileReading)
    {
        foreach (byte rubbish in "ab"u8)
        {
            var folder = Open();
            folder.Write(Slot, [rubbish]);
            _disk.ChangesLeft = changesLeftWhileReading;

            Assert.False(folder.TryRead(Slot, SaveFormat.Decode<int>, out _));
            Assert.True(folder.WasSetAside(Slot));
            Assert.False(folder.Exists(Slot));

            _disk.ChangesLeft = int.MaxValue;
            Assert.False(folder.Delete(Slot));
            Assert.True(folder.Write(Slot, SaveFormat.Encode(3)));
            Assert.True(folder.Exists(Slot));
        }

        var aside = Directory.GetFiles(Path.Combine(_path, "Saves"), "*.unreadable*");
        Assert.Equal(["a", "b"], aside.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Preferences_keep_their_kinds_and_start_empty_on_a_damaged_file()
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
        Assert.Equal(-1, after.GetInt("float", fallback: -1));
        Assert.False(after.HasKey("gone"));

        File.WriteAllText(Path.Combine(_path, "preferences.json"), "{\"text\": [");
        Assert.False(new Preferences(Open()).HasKey("text"));
    }

    [Fact]
    public void The_log_file_stays_small_and_keeps_its_newest_lines()
    {
        var path = Path.Combine(_path, "log.txt");
        var log = new LogFile(path, TextWriter.Null, TimeProvider.System);
        for (var line = 0; line < 300; line++)
            log.LogInformation("{Padding} {Line}", new string('x', 1000), line);

        Assert.InRange(new FileInfo(path).Length, 1, LogFile.MaxBytes);
        Assert.EndsWith(" 299", File.ReadLines(path).Last());
    }

    private DataFolder Open() => new(new(_path, _disk), new LogFile(null, _log, TimeProvider.System));
}
