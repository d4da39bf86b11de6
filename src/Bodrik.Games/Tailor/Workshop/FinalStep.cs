namespace Bodrik.Games.Tailor.Workshop;

/// <summary>Bodrik, dressed, acts out his costume in its own place while its line plays; then the game is won.</summary>
public sealed class FinalStep : TailorStep
{
    public required SceneObject Room { get; init; }

    /// <summary>One a costume, in the order of the picker.</summary>
    public required IReadOnlyList<Scenario> Scenarios { get; init; }

    protected override void Prepare()
    {
        Room.Active = false;
        foreach (var scenario in Scenarios)
            scenario.Object.Active = scenario == Scenarios[Workshop.IndexScene];
    }

    protected override IEnumerator<Wait> Enter()
    {
        yield return Wait.For(Scenarios[Workshop.IndexScene].StartRoutine());
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield break;
    }
}

/// <summary>One costume's last scene: Bodrik plays the loop named after it for as long as its line lasts.</summary>
public sealed class Scenario : Component
{
    public required string Animation { get; init; }
    public required UpdateSkin Skin { get; init; }

    /// <summary>Seconds of the costume's line in its longest language, which time the scene.</summary>
    public required float Narrative { get; init; }

    public IEnumerator<Wait> StartRoutine()
    {
        Skin.Object.Active = true;
        Skin.ApplySkins();
        Skin.Rig.Play("idle", loop: true);
        yield return Wait.Seconds(0.7f);
        Line?.PlayAsNarration(cutPrevious: true);
        Skin.Rig.Play(Animation, loop: true);
        yield return Wait.Seconds(Narrative + 0.3f);
        yield return Wait.Seconds(0.75f);
        Skin.Object.Active = false;
        Minigame.As<Controller>().End(victory: true);
    }

    private GameAudio? Line
    {
        get
        {
            var lines = AudioLibrary.Of<TailorAudioLibrary>();
            return Animation switch
            {
                "wizard" => lines.WizardNarration,
                "cowboy" => lines.CowboyNarration,
                "pirate" => lines.PirateNarration,
                "knight" => lines.KnightNarration,
                "superheroe" => lines.SuperheroNarration,
                "elf" => lines.ElfNarration,
                _ => null,
            };
        }
    }
}
