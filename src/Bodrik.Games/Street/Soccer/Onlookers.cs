namespace Bodrik.Games.Street.Soccer;

/// <summary>The crowd, the team mate and the referee, who answer every kick.</summary>
public sealed class Onlookers : Component
{
    public required Rig Crowd { get; init; }
    public required InGameCharacter TeamMate { get; init; }
    public required InGameCharacter Referee { get; init; }

    public void React(KickResult result)
    {
        var scored = result is KickResult.Goal;
        Crowd.Play(scored ? "cheer" : "gasp", thenLoop: "idle");
        TeamMate.PlayAnimation(scored ? "win" : "common3");
        Referee.PlayAnimation(scored ? "ok" : "hi");
    }
}
