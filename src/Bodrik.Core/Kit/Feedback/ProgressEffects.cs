/*
 * Turns the outcomes of play into particles, sounds and character animations. Characters add and
 * remove themselves or are added by others through one shared list, which the reactions walk. With
 * that list empty, the end of a round, a win and a loss fall to the off-screen character, while
 * small and wrong steps go without. Callers reach the component through Get, which works once Wake
 * has entered it in the state of the current game.
 */
namespace Bodrik.Core.Kit.Feedback;

/// <summary>Answers what the child does with sparkles, a flash, a cheer and the family's reactions. A scene has one.</summary>
public sealed partial class ProgressEffects : Component
{
    private const float CheerDelay = 0.5f;

    private readonly List<InGameCharacter> _activeCharacters = [];

    // Characters register as they wake.
    public ProgressEffects() => HookOrder = int.MinValue;

    /// <summary>
    /// For callers that cannot do without feedback; Current gives null instead of throwing.
    /// </summary>
    public static ProgressEffects Get =>
        Current ?? throw new InvalidOperationException("This scene has no feedback service.");

    /// <summary>Peeks in when the scene has nobody else to react.</summary>
    public required InGameCharacter OffScreenCharacter { get; init; }

    internal static ProgressEffects? Current => Shared.First.IfAlive();

    private static RunState Shared => Game.Current.State<RunState>();
    private static CommonAudioLibrary Sounds => ManagerSound.Get.CommonSounds;

    /// <summary>
    /// Hands out the live list itself, not a copy, so a reaction must not add or remove a
    /// character: List.ForEach throws when its list changes under way.
    /// </summary>
    private List<InGameCharacter> WhoeverIsThere =>
        _activeCharacters.Count > 0 ? _activeCharacters : [OffScreenCharacter];

    /// <summary>
    /// Duplicates are not filtered: a character added twice reacts twice, and one removal takes out
    /// one entry.
    /// </summary>
    public void AddCurrentCharacter(InGameCharacter character) => _activeCharacters.Add(character);

    public void RemoveCurrentCharacter(InGameCharacter character) => _activeCharacters.Remove(character);

    public void UpdateOffScreenCharacterSkin(GameId id) =>
        OffScreenCharacter.SetSkinByCurrentGame(SkinsSettings.GetSkinByGame(id));

    public void SetOffscreenCharacterPosition(PeekPlace pos) => OffScreenCharacter.SetOffscreenPos(pos);

    /// <summary>A small success, at a world position or in the middle of the view. Nobody peeks in for it.</summary>
    public void SmallStep(
        Vec2? position = null,
        float particlesScale = 1,
        bool forceCheering = false,
        bool forceInGameParticles = false
    )
    {
        SmallProgressParticles(position ?? Middle, playSound: true, particlesScale, forceInGameParticles);
        _activeCharacters.ForEach(character => character.StartGoodActionAnimation());
        if (forceCheering)
            Cheer();
    }

    /// <summary>The end of a round or phase.</summary>
    public void BigStep(bool forceOffscreenCharacter = false)
    {
        // Silent, since the cheer brings the sound.
        WinParticlesBurst(Middle, playSound: false);
        WhoeverIsThere.ForEach(character => character.StartGoodActionAnimation());
        if (forceOffscreenCharacter)
            OffScreenCharacter.StartGoodActionAnimation();
        Cheer();
    }

    public void GameWin(float particlesSize = 1)
    {
        SmallProgressParticles(Middle, playSound: false, particlesSize);
        WhoeverIsThere.ForEach(character => character.StartWinAnimation());
        Cheer();
    }

    public void WrongStep(bool playNarration = true, bool forceOffscreenCharacter = false)
    {
        if (playNarration)
            Sounds.PlayRandomBadFeedback();
        _activeCharacters.ForEach(character => character.StartLoseAnimation());
        if (forceOffscreenCharacter)
            OffScreenCharacter.StartLoseAnimation();
    }

    public void GameLost()
    {
        Sounds.PlayRandomBadFeedback();
        WhoeverIsThere.ForEach(character => character.StartLoseAnimation());
    }

    public void WinGameSoundFX() => Sounds.Win.Play();

    public void LoseGameSoundFX() => Sounds.Lose.Play();

    public void EffectGameSoundFX() => Sounds.Sparkle.Play();

    protected override void Wake()
    {
        // The first to wake keeps the place for as long as Current still finds it; a later one
        // takes over only when Current is null.
        Shared.First = Current ?? this;
        if (ColorOverlay is not null)
            (ColorOverlay.Object.Active, ColorOverlay.Alpha) = (false, 0);
    }

    /// <summary>
    /// Sounds is looked up at the call, and only the playing waits for the delay.
    /// </summary>
    private void Cheer() => Run(Routines.Do(CheerDelay, Sounds.PlayRandomCheering));

    private sealed class RunState
    {
        public ProgressEffects? First { get; set; }
    }
}
