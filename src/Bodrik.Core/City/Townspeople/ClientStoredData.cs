using Bodrik.Core.City.Buildings;

namespace Bodrik.Core.City.Townspeople;

/// <summary>What is saved of one townsperson.</summary>
public sealed class ClientStoredData : ISaveRecord
{
    /// <summary>Where she first stood.</summary>
    public SerializableVector3 Position { get; set; }
    public BuildingID TargetBuilding { get; set; }

    /// <summary>Her mood counts from here.</summary>
    public DateTime? CreationTime { get; set; }
    public SkinCombination SkinCombination { get; set; }

    public void Describe(SaveFields fields)
    {
        Position = fields.Keep(Position);
        TargetBuilding = fields.Keep(TargetBuilding);
        CreationTime = fields.Keep(CreationTime);
        SkinCombination = fields.Keep(SkinCombination);
    }
}
