using Bodrik.Core.Frame.Coins;

namespace Bodrik.Core.City.Entrances;

/// <summary>Makes the button on its object ask for coins once, and open a game from then on.</summary>
public sealed class CurrencyLockedButton : Component
{
    public required GameId GameId { get; init; }
    public int Price { get; init; } = 500;

    /// <summary>The lock and the price.</summary>
    public required SceneObject StarsLockInfo { get; init; }
    public required SceneReference RelatedScene { get; init; }

    public bool IsUnlocked => Game.Preferences.HasKey(UnlockKey);

    private string UnlockKey => $"CurrencyLockedGame_{GameId}";

    public void Unlock()
    {
        ProgressEffects.Get.WinParticlesBurst(Object);
        StarsLockInfo.Active = false;
        Game.Preferences.SetInt(UnlockKey, 1);
    }

    protected override void Start()
    {
        StarsLockInfo.Active = !IsUnlocked;
        Object.Get<AppDefaultButton>()!.OnClick += OnClick;
    }

    private void OnClick()
    {
        if (IsUnlocked)
            Transition.Load(RelatedScene);
        else if (Wallet.Instance?.TryPay(Price) is true)
            Unlock();
    }
}
