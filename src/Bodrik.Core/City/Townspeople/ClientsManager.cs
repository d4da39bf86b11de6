/*
 * Fills the street up to the level's number of townspeople and keeps their records on disk. Once
 * the test variant is known, Start restores the saved ones, if there are any, and
 * CheckForNextSpawn adds those still missing. When a ClientView reports a successful trip,
 * OnClientSatisfied drops her and fills the gap a few seconds later. The list _spawnedClients is
 * what the counting, the choice of spots, the hints and the saving all work from, so Add and
 * OnClientSatisfied must keep it true.
 */
using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Taxi;

namespace Bodrik.Core.City.Townspeople;

/// <summary>Keeps the street filled with townspeople, each wanting a building, and saves them.</summary>
public sealed class ClientsManager : Component
{
    private const int RepeatsAllowed = 3;
    private const int FramesBetweenHints = 120;

    private readonly List<ClientView> _spawnedClients = [];
    private BuildingView? _lastBuildingTargeted;
    private int _clientsTargetingSameBuilding;

    public required CityClientsSettings Settings { get; init; }
    public required TripsManager TripsManager { get; init; }
    public required BuildingManager BuildingManager { get; init; }
    public required Template<ClientView> ClientPrefab { get; init; }

    /// <summary>Lies on the city layer, which the townspeople are put into.</summary>
    public required SpawnMap SpawnZone { get; init; }

    /// <summary>Raised for each townsperson who comes after the first ones.</summary>
    public Signal<ClientView> OnClientSpawn { get; } = new();

    /// <summary>Raised when a tap has sent a townsperson on her way.</summary>
    public Signal<ClientView> OnTravel { get; } = new();

    /// <summary>In the order they came, passengers included.</summary>
    public IReadOnlyList<ClientView> CurrentMapClients => _spawnedClients;

    /// <summary>
    /// A level past the end of the list gets the last entry: with 5 entries, level 8 finds nothing
    /// and falls back to index 4. The list must not be empty.
    /// </summary>
    private ClientSettingsPerLevel SettingsTier =>
        Settings.ClientSettingsPerLevel.ElementAtOrDefault(CityServices.Get.XPManager.CurrentLevel)
        ?? Settings.ClientSettingsPerLevel[^1];

    internal void OnClientSatisfied(ClientView client)
    {
        // She has to be out of the list before the save, or her record would be written again.
        _spawnedClients.Remove(client);
        SaveClientsState();
        Run(Routines.Do(Dice.Range(3, 4), () => CheckForNextSpawn(isInitialSpawn: false)));
    }

    protected override void Start() => Run(WaitForRemoteConfig());

    protected override void Tick()
    {
        // True in frames 1, 121, 241 and so on.
        if (Clock.Frame % FramesBetweenHints == 1)
            ShowOneHint();

        // Letter keys arrive in developer mode only.
        if (Game.Keys.WentDown(Key.P) && _spawnedClients.Count < Settings.SkinCombinations.Count)
            SpawnClient(initialSpawn: false);
    }

    /// <summary>A hand taps on the one who has waited longest, and on nobody else: a street of hands shows no way.</summary>
    private void ShowOneHint()
    {
        // MinBy gives null when nobody wants a hint, and then the loop calls ShowHint(false) on
        // everyone.
        var longest = _spawnedClients.Where(client => client.WantsHint).MinBy(client => client.Data.CreationTime);
        foreach (var client in _spawnedClients)
            client.ShowHint(client == longest);
    }

    private IEnumerator<Wait> WaitForRemoteConfig()
    {
        var test = Main.Instance.ABTestManager;
        while (!test.HasABTestSet())
            yield return Wait.NextFrame;
        // In this mode the street is neither restored nor filled.
        if (test.IsAutoProgressMode())
            yield break;

        // Tells whether a list was stored, not whether anyone in it could be restored. After a
        // stored list, those who fill the gaps count as newcomers and are announced.
        var restored = DataManager.IsThereStoredList<ClientStoredData>(DataPath.Clients);
        if (restored)
            LoadClients();
        CheckForNextSpawn(isInitialSpawn: !restored);
    }

    private void LoadClients()
    {
        // No more than the street ever holds, whatever the file says.
        var room = Settings.ClientSettingsPerLevel.Max(tier => tier.MaxPeople);
        // Take comes before the building check, so a record whose building is not found still uses
        // up a place. It is skipped here and gone from the next save. The saved position is not
        // used; a free spot is drawn anew.
        foreach (var record in DataManager.LoadDataList<ClientStoredData>(DataPath.Clients)!.Take(room))
            if (BuildingManager.GetBuildingById(record.TargetBuilding) is { } target)
                Add(record, target, FreeSpot());
    }

    private void CheckForNextSpawn(bool isInitialSpawn)
    {
        // The number of tries is fixed beforehand, so a spawn that finds no building cannot make
        // this loop endless. With room for 5 and 3 present it tries twice; with too many present,
        // not at all.
        for (var missing = SettingsTier.MaxPeople - _spawnedClients.Count; missing > 0; missing--)
            SpawnClient(isInitialSpawn);
        SaveClientsState();
    }

    private void SpawnClient(bool initialSpawn)
    {
        if (GetTargetBuilding() is not { } target)
        {
            Log.Info("No avaliable buildings");
            return;
        }
        // The first pick of a building is no repeat: from a count of 0, picks A, A, A, A count 1,
        // 2, 3, and the fourth is swapped for another building. If no other is open, A stays, and
        // the count still starts over.
        if (target == _lastBuildingTargeted && ++_clientsTargetingSameBuilding == RepeatsAllowed)
        {
            target = GetTargetBuilding(except: target) ?? target;
            _clientsTargetingSameBuilding = 0;
        }
        _lastBuildingTargeted = target;

        var spot = FreeSpot();
        var look = Settings.GetRandomCombination(
            _spawnedClients.Select(other => other.GetSkinCombination()),
            family: true
        );
        var client = Add(
            new()
            {
                Position = spot,
                TargetBuilding = target.Data.Id,
                CreationTime = Clock.Now,
                SkinCombination = look,
            },
            target,
            spot
        );
        target.Expect();
        // The first townspeople are simply there, without scaling in and without the signal.
        if (initialSpawn)
            return;
        client.Reappear();
        OnClientSpawn.Raise(client);
    }

    private BuildingView? GetTargetBuilding(BuildingView? except = null)
    {
        var open = BuildingManager.GetBuiltAvailableBuildings();
        // Leaves out buildings whose queue is full for this level; with no exception given, the
        // first test removes nothing. The result is null when none remain.
        open.RemoveAll(view => view == except || view.Data.NClientsQueued >= SettingsTier.MaxPeopleQueued);
        return open.Count > 0 ? Dice.Pick(open) : null;
    }

    /// <summary>
    /// Passengers are still in the list, so their spots stay taken and a cancelled trip can bring
    /// them back.
    /// </summary>
    private Vec2 FreeSpot() => SpawnZone.DrawSpot([.. _spawnedClients.Select(client => client.Spot)]);

    /// <summary>
    /// The spawn must come first, since SetupClient reads the parent and position it gives.
    /// </summary>
    private ClientView Add(ClientStoredData record, BuildingView target, Vec2 spot)
    {
        var client = SpawnZone.Object.Spawn(ClientPrefab, spot);
        client.SetupClient(this, record, target);
        _spawnedClients.Add(client);
        return client;
    }

    private void SaveClientsState() =>
        DataManager.SaveDataList(DataPath.Clients, _spawnedClients.Select(client => client.Data));
}
