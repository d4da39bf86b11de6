namespace Bodrik.Core.Kit;

/// <summary>What a game may ask of the first run's tutorial, which belongs to the city.</summary>
public interface ITutorial
{
    bool IsTutorialInProgress { get; }

    void OnCompleteStep();

    /// <summary>Adds the steps that the tutorial plays on a finish screen.</summary>
    void AddToFinishScreen(Finish.NewFinishScreen popup);
}

/// <summary>The city's batteries, as a finish screen gives them.</summary>
public interface IBatterySupply
{
    /// <summary>Batteries fly from <paramref name="startPos"/> to the counter.</summary>
    void ShowPhysicalBattery(Vec2 startPos, int quantity, bool gameCameraConversion);
}

/// <summary>The city's keys, as a finish screen gives them.</summary>
public interface IKeySupply
{
    void AddKeysWithAnimation(int amount, float delay = 0);
}
