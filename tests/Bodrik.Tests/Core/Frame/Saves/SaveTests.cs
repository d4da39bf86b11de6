/*
 * Checks what the game keeps between runs and how it copes with saves that are damaged, old or out
 * of bounds. Tests write through DataManager or the managers above it, and restart the run to read
 * the data afresh. Start can also put files in place before the game first reads them, which is
 * how bad saves get in. Others look at the encoded bytes themselves, or run from a folder on disk.
 */
using System.Formats.Nrbf;

namespace Bodrik.Tests.Core.Frame.Saves;

public class SaveTests
{
    /// <summary>
    /// The prepare step runs before the user is loaded, so what it saves is what the game finds at
    /// its start. The device language matters only where no usable language is saved.
    /// </summary>
    private static Playthrough Start(Action? prepare = null, string device = "en") =>
        new(_ => { }, new() { SystemLanguage = device, Prepare = _ => prepare?.Invoke() });

    [Fact]
    public void Every_slot_survives_a_restart()
    {
        using var run = Start();
        ManagerUser.ChangeLanguage("it");
        // SpendCoins returns what it really took. A new player has 2000 coins, so 1500 are left
        // for the checks after the restart.
        Assert.Equal(500, ManagerUser.SpendCoins(500));
        DataManager.SaveData(DataPath.UserXP, 2.5f);
        DataManager.SaveDataList(DataPath.OpenedChests, [3, 1]);
        DataManager.SaveData("Visit", new Visit { Place = new(1, 2.5f, -3), Time = run.Game.Clock.Now });
        // Noted before the restart, because the clock may have moved on by the time the values are
        // compared.
        var visited = run.Game.Clock.Now;
        // The slot name must match the one that DataLoad reads below, and it includes the name of
        // the game.
        DataManager.SaveData(
            $"SpecialRewards_{Main.GameName}",
            new SpecialRewardProgressBar.SpecialRewardProgressBarData(2, 7)
        );
        ManagerCharactersCoolDown.CharacterStartTimer(CharacterId.GRANDPA, save: true);
        var asleep = ManagerCharactersCoolDown.GetCharacterDataFromList(CharacterId.GRANDPA);
        var city = new GlobalBuildingData { BuildingDataList = [new() { Id = BuildingID.Vet, NClientsQueued = 1 }] };
        var client = new ClientStoredData { TargetBuilding = BuildingID.Vet, CreationTime = visited };
        DataManager.SaveData(DataPath.Buildings, city);
        DataManager.SaveDataList(DataPath.Clients, [client]);
        CityServices.Get.KeyManager.AddKeys(6);

        run.Restart();
        // Compares the whole user, so properties that were not touched must still have their
        // defaults.
        Assert.Equivalent(new User { Language = "it", Coins = 1500 }, Main.Instance.UserInfo);
        Assert.Equal(2.5f, DataManager.LoadData<float>(DataPath.UserXP));
        Assert.Equal([3, 1], DataManager.LoadDataList<int>(DataPath.OpenedChests));
        Assert.Equal(new Visit { Place = new(1, 2.5f, -3), Time = visited }, DataManager.LoadData<Visit>("Visit"));
        Assert.Equal(new(2, 7), SpecialRewardProgressBar.DataLoad());
        Assert.Equal(asleep, ManagerCharactersCoolDown.GetCharacterDataFromList(CharacterId.GRANDPA));
        Assert.Equivalent(city, DataManager.LoadData<GlobalBuildingData>(DataPath.Buildings), strict: true);
        Assert.Equivalent(client, Assert.Single(DataManager.LoadDataList<ClientStoredData>(DataPath.Clients)!));
        Assert.Equal(6, CityServices.Get.KeyManager.Keys);
        Assert.Equal(TutorialManager.Finished, DataManager.LoadData<int>(DataPath.Tutorial));
        // Asking for more than there is takes only the rest: 1500 of the 3000.
        Assert.Equal(1500, ManagerUser.SpendCoins(3000));
    }

    [Fact]
    public void A_file_of_the_wrong_type_gives_way_to_its_last_good_copy_or_counts_as_missing()
    {
        // The number 7 stands where a user belongs, and no good copy lies behind it. The user
        // therefore counts as missing and starts anew, with "fr" taken from the device's "fr-CA".
        using var run = Start(() => DataManager.SaveData(DataPath.UserInfo, 7), device: "fr-CA");
        DataManager.SaveData(DataPath.Keys, 4);
        // The keys were first saved properly as 4. This user overwrites them, so reading a number
        // has to fall back on the earlier copy.
        DataManager.SaveData(DataPath.Keys, new User());

        Assert.Equivalent(new User { Language = "fr" }, Main.Instance.UserInfo);
        Assert.Equal(4, DataManager.LoadData<int>(DataPath.Keys));
        Assert.True(DataManager.WasSetAside(DataPath.UserInfo) && DataManager.WasSetAside(DataPath.Keys));
        // A slot that had no bad file must not be reported as set aside.
        Assert.False(DataManager.WasSetAside(DataPath.Battery));
    }

    /// <summary>
    /// Each record is written under the type and field names that saves already on disk were written with, whatever
    /// the code now calls them.
    /// </summary>
    [Fact]
    public void Every_record_keeps_the_names_it_was_first_saved_under()
    {
        using var run = Start();
        // Each text is the type name followed by the fields in the order they are written.
        // Spellings such as EquipedParts belong to the files on disk, although the property is
        // EquippedParts; changing them here and in the record would cut players off from their
        // saves.
        var records = new (object Record, string Names)[]
        {
            (new User(), "User: Language FirstTime Muted PrivacyPolicyAccepted Coins"),
            (new SkinStoredData(), "SkinStoredData: PurchasedParts EquipedParts RecentAdquiredParts AllSkinsUnlocked"),
            (new VehicleStoredData(), "VehicleStoredData: SkinDataList ActiveSkinID"),
            (new VehicleSkinData(), "VehicleSkinData: Id IsUnlocked UnlockDay"),
            (
                new BuildingStoredData(),
                "BuildingStoredData: Id ClientEnterTime ClientTotalLockTime CurrentState "
                    + "HasClientInside NClientsQueued InsideClientSkin"
            ),
            (new GlobalBuildingData(), "GlobalBuildingData: CurrentUnlockIndex BuildingDataList"),
            (new ClientStoredData(), "ClientStoredData: Position TargetBuilding CreationTime SkinCombination"),
            (
                new SkinCombination(),
                "SkinCombination: IsFemale BaseSkin Clothes Hair BodyColor VoicePackId " + "_whyNotAnimIgnored"
            ),
            (
                new ManagerCharactersCoolDown.CharacterCoolDownData(),
                "ManagerCharactersCoolDown+CharacterCoolDownData: CharacterId InitialTime State " + "SleepTime"
            ),
            (new SavedDailyRewardsData(), "SavedDailyRewardsData: LastClaimDate LastDayClaimed"),
            (
                new SpecialRewardProgressBar.SpecialRewardProgressBarData(),
                "SpecialRewardProgressBar+SpecialRewardProgressBarData: CurrentReward CurrentValue"
            ),
        };
        foreach (var (record, names) in records)
        {
            // Read with the platform's own decoder rather than SaveFormat, since a name changed in
            // both encoding and decoding would still survive a round trip. A nested type shows a
            // plus sign between the outer and inner names.
            var written = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(SaveFormat.Encode(record)));
            Assert.Equal(names, $"{written.TypeName.FullName}: {string.Join(' ', written.MemberNames)}");
        }
    }

    /// <summary>Folders left by earlier versions: before checksums, and before every first write kept a copy.</summary>
    [Theory]
    [InlineData("BeforeChecksums")]
    [InlineData("BeforeFirstCopies")]
    public void A_folder_of_saves_made_by_an_earlier_version_loads_whole_and_goes_on_with_them(string made)
    {
        // The run writes into its data folder, so it works on a copy and leaves the fixture as it
        // was.
        var folder = Directory.CreateTempSubdirectory("bodrik").FullName;
        var fixture = Path.Combine(AppContext.BaseDirectory, "Core/Frame/Saves", made);
        foreach (var file in Directory.GetFiles(fixture, "*", SearchOption.AllDirectories))
        {
            // Keeps the subfolders, so that "Saves/Clients.binary" lies at the same relative path
            // in the copy.
            var copy = Path.Combine(folder, Path.GetRelativePath(fixture, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        // Decoded before the run starts, because the game may write this file again once it is
        // going.
        var clients = SaveFormat.DecodeList<ClientStoredData>(
            File.ReadAllBytes(Path.Combine(folder, "Saves/Clients.binary"))
        );

        using var run = new Playthrough(SceneNames.City, new() { Data = DataLocation.OnDisk(folder), FirstRun = true });
        // The first pass reads the old files and the second what the game has made of them. The
        // restart after the second pass also comes before the files are checked below.
        for (var start = 0; start < 2; start++, run.Restart())
        {
            run.Wait(1);
            Assert.Equal(("de", 1234), (Main.Instance.UserInfo.Language, Main.Instance.UserInfo.Coins));
            Assert.False(CityServices.Get.TutorialManager.IsTutorialInProgress);
            var street = run.FindAll<ClientView>().Select(view => (view.Data.TargetBuilding, view.Data.CreationTime));
            // The expected superset comes first: every saved client must be on the street, which
            // may hold others too.
            Assert.Subset(
                street.ToHashSet(),
                clients.Select(client => (client.TargetBuilding, client.CreationTime)).ToHashSet()
            );
            Assert.Equal(5, run.Find<StreetScroll>().Position);
        }
        // No old file may have been put aside as unreadable on the way.
        Assert.Empty(Directory.GetFiles(folder, "*.unreadable*", SearchOption.AllDirectories));
        // A save that its checksums prove gets its last good copy as it is read.
        var proven = Directory.GetFiles(folder, "*.sum", SearchOption.AllDirectories).Select(sum => sum[..^4]);
        // Taking the four characters of ".sum" off gives the save itself: "Clients.binary.sum"
        // stands for "Clients.binary", which must have "Clients.binary.last" beside it.
        Assert.All(proven, file => Assert.True(File.Exists(file + ".last"), file));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_wardrobe_and_a_garage_hold_no_more_than_the_catalogues_whatever_the_file_says()
    {
        // A part that the catalogue knows, so it must outlast the clearing out of the invented
        // ones.
        var worn = SkinsSettings.DefaultSkin[0];
        using var run = Start(() =>
        {
            // 5002 entries, of which 5000 are unknown and the last two are the same real part.
            // Only one may remain among the equipped parts.
            List<string> parts = [.. Enumerable.Range(0, 5000).Select(number => $"part {number}"), worn, worn];
            DataManager.SaveData(
                DataPath.DresserSkin,
                new SkinStoredData { EquippedParts = parts, RecentlyAcquiredParts = parts }
            );
            // Starts with the vehicles of the catalogue, then adds 3000 of an unknown one and a
            // second copy of the first.
            var garage = new VehicleStoredData(SkinsSettings.VehicleSkins);
            garage.SkinDataList.AddRange([
                .. Enumerable.Repeat(new VehicleSkinData { Id = "ufo" }, 3000),
                garage.SkinDataList[0],
            ]);
            DataManager.SaveData(DataPath.VehicleSkins, garage);
        });

        var wardrobe = CityServices.Get.OutfitSkinsManager.GetStoredData();
        Assert.Equal([worn], wardrobe.EquippedParts);
        Assert.DoesNotContain("part 1", wardrobe.RecentlyAcquiredParts);
        var garage = CityServices.Get.VehicleSkinsManager.GetStoredData().SkinDataList.Select(vehicle => vehicle.Id);
        // Compares order as well as content, so each vehicle must appear once and in the
        // catalogue's place.
        Assert.Equal(SkinsSettings.VehicleSkins.Select(vehicle => vehicle.Id), garage);
    }

    [Fact]
    public void An_unknown_language_is_neither_loaded_nor_chosen()
    {
        // The unknown "xx" gives way to the device's language, while the rest of the user is kept:
        // the 5 coins are still there.
        using var run = Start(
            () => DataManager.SaveData(DataPath.UserInfo, new User { Language = "xx", Coins = 5 }),
            "de"
        );
        // The refusal is logged as an error, which has to be expected here, and the language stays
        // "de".
        run.Log.ExpectError("Language not found!", () => ManagerUser.ChangeLanguage("ko"));
        Assert.Equivalent(new User { Language = "de", Coins = 5 }, Main.Instance.UserInfo);
    }

    /// <summary>
    /// The region decides for Spanish: "es-MX" gives "la" but "es-ES" gives "es". Catalan and
    /// Galician lead to "es" and "quz-PE" to "la". An Italian device starts in "en", although a
    /// player can choose "it".
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("es-MX", "la")]
    [InlineData("es-ES", "es")]
    [InlineData("ca", "es")]
    [InlineData("gl-ES", "es")]
    [InlineData("quz-PE", "la")]
    [InlineData("it-IT", "en")]
    public void A_new_player_gets_the_language_of_the_device(string device, string language)
    {
        using var run = Start(device: device);
        Assert.Equal(language, Main.Instance.UserInfo.Language);
        // The language was only worked out, not saved, so at this point it still depends on the
        // device.
        Assert.False(DataManager.IsThereStoredData<User>(DataPath.UserInfo));
    }

    [Fact]
    public void Erasing_everything_takes_the_slots_and_preferences_but_no_other_file()
    {
        using var run = Start();
        DataManager.SaveData(DataPath.Keys, 4);
        // This name is not one of the game's own slots, so erasing must leave its 5 in place,
        // while the keys read as 0 again.
        DataManager.SaveData("Other", 5);
        // The test group stands for the preferences. It must be set beforehand, or its absence
        // afterwards would prove nothing.
        Assert.True(Main.Instance.ABTestManager.HasABTestSet());

        DataManager.DeleteAllData();
        Assert.Equal((0, 5), (DataManager.LoadData<int>(DataPath.Keys), DataManager.LoadData<int>("Other")));
        Assert.False(Main.Instance.ABTestManager.HasABTestSet());
    }

    /// <summary>
    /// A record made for these tests, to carry a vector and a date through a slot. Being a C#
    /// record it compares by value, which the equality check after the restart relies on.
    /// </summary>
    private sealed record Visit : ISaveRecord
    {
        public SerializableVector3 Place { get; set; }
        public DateTime Time { get; set; }

        /// <summary>
        /// Serves saving and loading alike: Keep is given the present value, and what it returns is
        /// assigned back. A property missing here would come back with its default.
        /// </summary>
        public void Describe(SaveFields fields) => (Place, Time) = (fields.Keep(Place), fields.Keep(Time));
    }
}
