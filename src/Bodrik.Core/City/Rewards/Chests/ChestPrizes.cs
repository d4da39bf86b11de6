using Bodrik.Core.City.Collections;
using Bodrik.Core.City.DressUp;
using Bodrik.Core.City.Taxi.Travel;

namespace Bodrik.Core.City.Rewards.Chests;

public enum ChestRewardType
{
    DressUp,
    VehicleSkins,
    Mixed,
}

/// <summary>Decides what is in a chest and hands it over. The thing the child asked for is remembered until she has it.</summary>
internal sealed class ChestPrizes
{
    private const string TargetKey = "TargetChestReward";
    private const string CategoryKey = "TargetChestCategory";

    private string _targetRewardID = "";

    /// <summary>The kind of the thing she asked for, if she is still waiting for one.</summary>
    public static ChestRewardType? WantedKind =>
        Preferences.GetString(CategoryKey) switch
        {
            "" => null,
            nameof(ChestRewardType.VehicleSkins) => ChestRewardType.VehicleSkins,
            _ => ChestRewardType.DressUp,
        };

    private static Preferences Preferences => Game.Current.Preferences;
    private static Dice Dice => Game.Current.Dice;
    private static OutfitSkinsManager Outfits => CityServices.Get.OutfitSkinsManager;
    private static VehicleSkinsManager Vehicles => CityServices.Get.VehicleSkinsManager;

    private bool TargetIsOwned =>
        Outfits.SkinIsPurchased(_targetRewardID)
        || Vehicles.GetStoredData().GetVehicleByID(_targetRewardID) is { IsUnlocked: true };

    /// <summary>A kind of which something is left; none when she owns everything.</summary>
    public static ChestRewardType? DrawKind() =>
        (Vehicles.AllChestVehiclesUnlocked(), Outfits.AllSkinsUnlocked()) switch
        {
            (true, true) => null,
            (true, false) => ChestRewardType.DressUp,
            (false, true) => ChestRewardType.VehicleSkins,
            _ => Dice.Chance(0.5f) ? ChestRewardType.VehicleSkins : ChestRewardType.DressUp,
        };

    /// <summary>Unlocks and saves a prize, and returns its picture.</summary>
    public static Drawing Give(ChestRewardType kind, string id) =>
        kind == ChestRewardType.VehicleSkins ? GiveVehicle(id) : GiveOutfitPart(id);

    /// <summary>Without a target, a mixed board takes up the one that is remembered.</summary>
    public void Aim(ChestRewardType mode, string? targetRewardID)
    {
        _targetRewardID = targetRewardID ?? "";
        if (_targetRewardID != "")
        {
            Preferences.SetString(TargetKey, _targetRewardID);
            Preferences.SetString(CategoryKey, $"{mode}");
        }
        else if (mode == ChestRewardType.Mixed)
            TakeUpStoredTarget();
        Log.Info($"Opening chests, target: {_targetRewardID}");
    }

    /// <summary>The target is as likely in this chest as in any that is still closed. Empty when nothing is left.</summary>
    public string Draw(ChestRewardType kind, int openedBefore, int chests)
    {
        var (chance, random) = (1f / (chests - openedBefore), Dice.Range(0, 1));
        Log.Info($"Already opened: {openedBefore} | Chance of target: {chance} | random: {random}");
        if (random < chance && _targetRewardID is not "" and var target && !TargetIsOwned)
        {
            ForgetTarget();
            return target;
        }

        var other = kind == ChestRewardType.VehicleSkins ? RandomLockedVehicle() : Outfits.GetRandomLockedSkin();
        if (other == "")
            ForgetTarget();
        return other;
    }

    private static string RandomLockedVehicle()
    {
        // An old save may hold a vehicle that is no longer drawn.
        var locked = Vehicles
            .GetStoredData()
            .SkinDataList.FindAll(vehicle =>
                vehicle is { IsUnlocked: false, IsDaily: false } && TravelSequences.Has(vehicle.Id)
            );
        return locked.Count > 0 ? Dice.Pick(locked).Id : "";
    }

    private static Drawing GiveVehicle(string id)
    {
        if (!Vehicles.UnlockAndChoose(id))
            throw new InvalidOperationException($"The garage has no {id}.");
        ManagerSound.Get.CommonSounds.SkinReward.PlayAsNarration(cutPrevious: false);
        return SkinsSettings.GetVehicleSpriteByID(id);
    }

    private static Drawing GiveOutfitPart(string id)
    {
        var icon = SkinsSettings.IconsByPart.First(part => part.SkinPart == id).Icon;
        Outfits.SavePurchasedSkin(id, avoidDataSave: false);
        AudioLibrary.Of<DressUpAudioLibrary>().Reward.PlayAsNarration(cutPrevious: false);
        return icon;
    }

    private void TakeUpStoredTarget()
    {
        _targetRewardID = Preferences.GetString(TargetKey);
        if (!TargetIsOwned)
            return;
        Log.Info("Skin Already Purchased");
        ForgetTarget();
    }

    private void ForgetTarget()
    {
        _targetRewardID = "";
        Preferences.DeleteKey(TargetKey);
        Preferences.DeleteKey(CategoryKey);
    }
}
