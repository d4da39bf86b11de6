namespace Bodrik.Games.Tailor.Workshop;

/// <summary>Bodrik, dressed, acts out his costume in its own place while its line plays; then the game is won.</summary>
public sealed class FinalStep : WorkshopStep
{
    public required SceneObject Room { get; init; }

    /// <summary>One a costume, in the order of the picker.</summary>
    public required IReadOnlyList<CostumeShow> Shows { get; init; }

    protected override void Prepare()
    {
        Room.Active = false;
        foreach (var show in Shows)
            show.Object.Active = show.Costume == Workshop.Costume;
    }

    protected override IEnumerator<Wait> Enter()
    {
        yield return Wait.For(Shows.First(show => show.Costume == Workshop.Costume).Play());
    }
}

/// <summary>One costume's last scene: Bodrik plays the loop named after it for as long as its line lasts.</summary>
public sealed class CostumeShow : Component
{
    public required Costume Costume { get; init; }
    public required UpdateSkin Skin { get; init; }

    public IEnumerator<Wait> Play()
    {
        Skin.Object.Active = true;
        Skin.ApplySkins();
        Skin.Rig.Play("idle", loop: true);
        yield return Wait.Seconds(0.7f);
        Line?.PlayAsNarration(cutPrevious: true);
        Skin.Rig.Play(Costume.Word, loop: true);
        yield return Wait.Seconds(Costume.Narrative + 0.3f);
        yield return Wait.Seconds(0.75f);
        Skin.Object.Active = false;
        Minigame.As<Controller>().ShownOff();
    }

    private GameAudio? Line
    {
        get
        {
            var lines = AudioLibrary.Of<WorkshopAudioLibrary>();
            return Costume.Word switch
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
