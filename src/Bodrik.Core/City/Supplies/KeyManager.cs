/*
 * Keeps the number of keys in step across the label, the listeners and the saved data, because
 * changes after Wake go through AddKeys. Wake restores the saved number. AddKeysWithAnimation
 * spawns flying keys that each call AddKeys(1) on arrival, so a key still in flight is neither
 * counted nor saved.
 */
namespace Bodrik.Core.City.Supplies;

/// <summary>Counts and saves the keys that open chests.</summary>
public sealed class KeyManager : Component, IKeySupply
{
    private const float BetweenKeys = 0.25f;

    private LumenAnimation? _pulse;

    public required Label KeysCounter { get; init; }
    public required Template<SceneObject> KeyPrefab { get; init; }

    /// <summary>Raised with the new count.</summary>
    public Signal<int> OnKeysUpdated { get; } = new();

    public int Keys { get; private set; }

    public bool HasKeys() => Keys > 0;

    public void AddKeys(int amount)
    {
        Keys += amount;
        KeysCounter.Text = $"{Keys}";
        OnKeysUpdated.Raise(Keys);
        DataManager.SaveData(DataPath.Keys, Keys);
    }

    public void RemoveKey() => AddKeys(-1);

    /// <summary>Flies keys from the middle of the screen to the counter; each counts as it arrives.</summary>
    public void AddKeysWithAnimation(int amount, float delay = 0) =>
        Run(
            Routines.Do(
                delay + BetweenKeys,
                () =>
                {
                    // The keys are spawned together in this one call; for three of them, the moves
                    // are delayed by 0, 0.25 and 0.5 s.
                    for (var i = 0; i < amount; i++)
                        Fly(i * BetweenKeys);
                }
            )
        );

    protected override void Wake()
    {
        // With nothing stored, the starting 0 is written at once.
        if (DataManager.TryLoadData<int>(DataPath.Keys, out var stored))
            Keys = stored;
        else
            DataManager.SaveData(DataPath.Keys, Keys);
        KeysCounter.Text = $"{Keys}";
    }

    [AddToDevPanel("Add 20 Keys")]
    private static void AddKeysDebug() => CityServices.Get.KeyManager.AddKeys(20);

    private void Fly(float delay)
    {
        // A sibling of the counter, so that the counter's local position can serve as the target
        // of the move.
        var key = KeysCounter.Object.Parent!.Spawn(KeyPrefab);
        key.Position = Vec2.Zero;
        key.Scale(1.25f, 0.5f, InOutSine, onComplete: () => key.Scale(0.25f, 0.5f, InOutSine));
        key.Animate(1.5f, InQuad, rotation: 359);
        key.Move(KeysCounter.Object.LocalPosition, 1, InQuad, delay, localPos: true, () => OnKeysReachCounter(key));
    }

    private void OnKeysReachCounter(SceneObject key)
    {
        ManagerSound.Get.CommonSounds.GetKey.Play();
        key.ScaleOut(0.25f, OutBack, key.Destroy);
        // Starts a pulse only when none is running, so keys that land close together do not stack
        // them.
        if (_pulse is not { IsDone: false })
            _pulse = KeysCounter.Object.Pulse(0.2f, InOutSine);
        AddKeys(1);
    }
}
