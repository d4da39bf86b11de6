using System.Diagnostics.CodeAnalysis;

namespace Bodrik.Core.City.Buildings;

[SuppressMessage("Naming", "BOD0001", Justification = "Saved with each building: its members keep their letters.")]
public enum BuildingState
{
    EMPTY,
    IN_PROGRESS,
    BUILT,
}

/// <summary>What is saved of one building.</summary>
public sealed class BuildingStoredData : ISaveRecord
{
    public BuildingID Id { get; set; }

    /// <summary>When the stay of the townsperson inside began; none once it was skipped to its end.</summary>
    public DateTime? ClientEnterTime { get; set; }

    /// <summary>The length of that stay, in whole seconds.</summary>
    public float ClientTotalLockTime { get; set; }
    public BuildingState CurrentState { get; set; }
    public bool HasClientInside { get; set; }

    /// <summary>How many townspeople in the street want to come here.</summary>
    public int NClientsQueued { get; set; }
    public SkinCombination InsideClientSkin { get; set; }

    public void Describe(SaveFields fields)
    {
        Id = fields.Keep(Id);
        ClientEnterTime = fields.Keep(ClientEnterTime);
        ClientTotalLockTime = fields.Keep(ClientTotalLockTime);
        CurrentState = fields.Keep(CurrentState);
        HasClientInside = fields.Keep(HasClientInside);
        NClientsQueued = fields.Keep(NClientsQueued);
        InsideClientSkin = fields.Keep(InsideClientSkin);
    }
}

/// <summary>The record of slot Buildings.</summary>
public sealed class GlobalBuildingData : ISaveRecord
{
    /// <summary>The place in the unlock order of the building that construction works on next.</summary>
    public int CurrentUnlockIndex { get; set; } = 1;
    public List<BuildingStoredData> BuildingDataList { get; set; } = [];

    public void Describe(SaveFields fields)
    {
        CurrentUnlockIndex = fields.Keep(CurrentUnlockIndex);
        BuildingDataList = fields.Keep(BuildingDataList);
    }
}
