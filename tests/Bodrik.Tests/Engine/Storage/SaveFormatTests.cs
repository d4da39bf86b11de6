/*
 * Checks the binary format of saves: values come back as written, one layout is fixed byte for
 * byte, records of later versions lose only what cannot be read, and damage ends in
 * InvalidDataException. The small records at the end stand for game data. Each lists its fields in
 * Describe, which serves encoding and decoding alike. Some tests change encoded bytes by hand,
 * others use LaterVersion and HostileSaves to make records that Encode itself would not write.
 */
using Bodrik.Playtest.Abuse;

namespace Bodrik.Tests.Engine.Storage;

public class SaveFormatTests
{
    /// <summary>
    /// Covers the awkward values: a letter outside ASCII, an empty and a repeated string, a
    /// negative number, a local time, a nested record and a page whose date stays null. Each call
    /// builds a new diary, so tests cannot disturb one another.
    /// </summary>
    private static Diary FullDiary() =>
        new()
        {
            Owner = "Zelka ñ",
            Locked = true,
            Opened = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local),
            Words = ["a", "", "a"],
            Marks = [3, -1],
            Days = [DayOfWeek.Friday],
            Cover = new() { Day = DayOfWeek.Monday },
            Pages =
            [
                new()
                {
                    Written = DateTime.UnixEpoch,
                    Day = DayOfWeek.Sunday,
                    Blot = new() { X = 1.5f },
                },
                new() { Day = DayOfWeek.Tuesday },
            ],
        };

    [Fact]
    public void Records_numbers_and_lists_come_back_as_they_were_saved()
    {
        // The empty diary covers null for the owner and the cover, and lists without items.
        foreach (var diary in new[] { FullDiary(), new Diary() })
        {
            var loaded = SaveFormat.Decode<Diary>(SaveFormat.Encode(diary));
            Assert.Equivalent(diary, loaded, strict: true);
            // DateTime equality ignores Kind, so a local time that came back as UTC would pass the
            // comparison above.
            Assert.Equal(diary.Opened.Kind, loaded.Opened.Kind);
        }
        Assert.Equal(-7, SaveFormat.Decode<int>(SaveFormat.Encode(-7)));
        Assert.Equal(0.1f, SaveFormat.Decode<float>(SaveFormat.Encode(0.1f)));
        Assert.Equal([4, 2], SaveFormat.DecodeList<int>(SaveFormat.EncodeList([4, 2])));
        Assert.Equal(FullDiary().Pages, SaveFormat.DecodeList<Page>(SaveFormat.EncodeList(FullDiary().Pages)));
    }

    /// <summary>
    /// Compares the whole output, so any change to the layout fails here even if Encode and Decode
    /// still agree with each other. The value is 2A000000, which is 42 with its lowest byte first.
    /// </summary>
    [Fact]
    public void A_number_has_the_published_layout() =>
        Assert.Equal(
            [
                .. Convert.FromHexString("0001000000FFFFFFFF0100000000000000" + "04010000000C"),
                .. "System.Int32\x01\0\0\0\am_value"u8,
                .. Convert.FromHexString("0008" + "2A000000" + "0B"),
            ],
            SaveFormat.Encode(42)
        );

    [Fact]
    public void Another_type_is_refused()
    {
        // NaN is refused when it is the whole value, though inside a record it only resets its
        // field. The last reading shows that an empty list still carries its item type, as a list
        // of Page is not accepted as one of int.
        Action[] readings =
        [
            () => SaveFormat.Decode<int>(SaveFormat.Encode(1f)),
            () => SaveFormat.Decode<Diary>(SaveFormat.Encode(1)),
            () => SaveFormat.Decode<Diary>(SaveFormat.Encode(new Page())),
            () => SaveFormat.Decode<float>(SaveFormat.Encode(float.NaN)),
            () =>
                SaveFormat.DecodeList<Page>(
                    HostileSaves.SharedRecord(SaveFormat.EncodeList([new Page()]), times: 99_999)
                ),
            () => SaveFormat.DecodeList<int>(SaveFormat.EncodeList<Page>([])),
        ];
        Assert.All(readings, reading => Assert.Throws<InvalidDataException>(reading));
    }

    [Fact]
    public void A_newer_record_keeps_the_fields_it_shares_and_a_value_out_of_bounds_keeps_its_default()
    {
        var page = new Page
        {
            Day = DayOfWeek.Friday,
            Blot = new(float.PositiveInfinity),
            Written = DateTime.UnixEpoch,
        };
        var bytes = SaveFormat.Encode(page);
        // A field of another name, as a later version may add, in place of one that this version knows.
        var day = bytes.AsSpan().IndexOf("\u0003Day"u8);
        "Sky"u8.CopyTo(bytes.AsSpan(day + 1));

        // Day falls back because its name is gone and Blot because infinity is out of bounds,
        // while Written survives beside them.
        Assert.Equal(page with { Day = default, Blot = default }, SaveFormat.Decode<Page>(bytes));
        Assert.Equal(
            new Page(),
            SaveFormat.Decode<Page>(SaveFormat.Encode(new Page { Day = (DayOfWeek)99, Blot = new(float.NaN) }))
        );
        // An undefined enum value in a list is dropped instead of becoming the default, so one
        // item is left of two.
        Assert.Equal(
            [DayOfWeek.Monday],
            SaveFormat.DecodeList<DayOfWeek>(SaveFormat.EncodeList([(DayOfWeek)9, DayOfWeek.Monday]))
        );
    }

    /// <summary>
    /// Pairs each kind of change with the toy that should be read from it. A field stored as
    /// another type is not converted, even where the value would fit: 1 does not become true, and
    /// 4L does not become 4. Only that field takes its default. Another class name or header
    /// version costs nothing.
    /// </summary>
    public static TheoryData<string, byte[], Toy> LaterToys()
    {
        const string toy = "SaveFormatTests+Toy";
        (string, object)[] Fields(object broken, object wheels, object speed) =>
            [("Name", "Zelka"), ("Broken", broken), ("Wheels", wheels), ("Speed", speed)];
        var whole = new Toy("Zelka", true, 4, 2.5f);
        return new()
        {
            { "a bool stored as an int", LaterVersion.Record(toy, Fields(1, 4, 2.5f)), whole with { Broken = false } },
            { "an int stored as a long", LaterVersion.Record(toy, Fields(true, 4L, 2.5f)), whole with { Wheels = 0 } },
            { "an int stored as a float", LaterVersion.Record(toy, Fields(true, 4f, 2.5f)), whole with { Wheels = 0 } },
            {
                "a float stored as a class this version does not know",
                LaterVersion.Record(toy, Fields(true, 4, new LaterVersion.Nested("Motor", ("Power", 3)))),
                whole with
                {
                    Speed = 0,
                }
            },
            { "a renamed class", LaterVersion.Record("Car", Fields(true, 4, 2.5f)), whole },
            { "a header of version 2", LaterVersion.Record(toy, Fields(true, 4, 2.5f), version: 2), whole },
        };
    }

    [Theory]
    [MemberData(nameof(LaterToys))]
    public void A_later_record_loses_only_what_this_version_cannot_read(string change, byte[] later, Toy read) =>
        Assert.True(read == SaveFormat.Decode<Toy>(later), change);

    /// <summary>
    /// The claimed count must be checked before room is made for it: each refusal may allocate at
    /// most 1 &lt;&lt; 20 bytes, or 1 MiB, exception included. The limit is 10,000 items, so 10,001
    /// is refused and the last line shows that exactly 10,000 still pass.
    /// </summary>
    [Fact]
    public void A_list_that_claims_more_items_than_the_game_holds_is_refused_before_they_are_made()
    {
        var words = LaterVersion.ClaimingItems(
            SaveFormat.Encode(new Diary { Words = ["only"] }),
            "only",
            Array.MaxLength
        );
        var pages = LaterVersion.ClaimingRecords(SaveFormat.EncodeList<Page>([]), Array.MaxLength);
        var justTooMany = LaterVersion.ClaimingRecords(SaveFormat.EncodeList<Page>([]), 10_001);
        Action[] readings =
        [
            () => SaveFormat.Decode<Diary>(words),
            () => SaveFormat.DecodeList<Page>(pages),
            () => SaveFormat.DecodeList<Page>(justTooMany),
        ];
        foreach (var reading in readings)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<InvalidDataException>(reading);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        }
        Assert.Equal(10_000, SaveFormat.DecodeList<int>(SaveFormat.EncodeList(new int[10_000])).Count);
    }

    [Fact]
    public void Damage_is_only_ever_reported_as_invalid_data()
    {
        var whole = SaveFormat.Encode(FullDiary());
        for (var at = 0; at < whole.Length; at++)
        {
            // No shortened record may be read, from zero bytes up to all but the last one.
            Assert.Throws<InvalidDataException>(() => SaveFormat.Decode<Diary>(whole[..at]));

            var changed = whole.ToArray();
            // Flips seven bits, so the byte always changes. The result may still be a valid
            // record, for instance with another letter in a text, which is why no exception is
            // accepted as well.
            changed[at] ^= 0x7f;
            Assert.True(Record.Exception(() => SaveFormat.Decode<Diary>(changed)) is null or InvalidDataException);
        }
    }

    private sealed class Diary : ISaveRecord
    {
        public string? Owner { get; set; }
        public bool Locked { get; set; }
        public DateTime Opened { get; set; }
        public List<string> Words { get; set; } = [];
        public List<int> Marks { get; set; } = [];
        public List<DayOfWeek> Days { get; set; } = [];
        public Page? Cover { get; set; }
        public List<Page> Pages { get; set; } = [];

        /// <summary>
        /// Assigns each property what Keep returns for it, so one list of fields serves both
        /// directions. A new property needs its line here, or it will not come back from a save.
        /// </summary>
        public void Describe(SaveFields fields)
        {
            Owner = fields.Keep(Owner);
            Locked = fields.Keep(Locked);
            Opened = fields.Keep(Opened);
            Words = fields.Keep(Words);
            Marks = fields.Keep(Marks);
            Days = fields.Keep(Days);
            Cover = fields.Keep(Cover);
            Pages = fields.Keep(Pages);
        }
    }

    /// <summary>
    /// A record, so that pages compare by value in the assertions and variants can be made using
    /// with.
    /// </summary>
    private sealed record Page : ISaveRecord
    {
        public DateTime? Written { get; set; }
        public DayOfWeek Day { get; set; }
        public Blot Blot { get; set; }

        public void Describe(SaveFields fields)
        {
            Written = fields.Keep(Written);
            Day = fields.Keep(Day);
            Blot = fields.Keep(Blot);
        }
    }

    /// <summary>
    /// Public, unlike the other records here, because LaterToys and its test have it in their
    /// public signatures.
    /// </summary>
    public sealed record Toy(string Name, bool Broken, int Wheels, float Speed) : ISaveRecord
    {
        public Toy()
            : this("", false, 0, 0) { }

        /// <summary>
        /// Declared by hand because the properties a positional record class generates can be set
        /// only during initialization, while Describe has to assign them later.
        /// </summary>
        public string Name { get; set; } = Name;
        public bool Broken { get; set; } = Broken;
        public int Wheels { get; set; } = Wheels;
        public float Speed { get; set; } = Speed;

        public void Describe(SaveFields fields)
        {
            Name = fields.Keep(Name);
            Broken = fields.Keep(Broken);
            Wheels = fields.Keep(Wheels);
            Speed = fields.Keep(Speed);
        }
    }

    /// <summary>
    /// The generated X of a record struct can be assigned, so Describe needs no property written
    /// out. The default has X at 0, which is what a page gets for a value out of bounds.
    /// </summary>
    private record struct Blot(float X) : ISaveRecord
    {
        public void Describe(SaveFields fields) => X = fields.Keep(X);
    }
}
