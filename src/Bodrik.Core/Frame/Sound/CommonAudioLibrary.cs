/*
 * Builds a GameAudio, a clip with the way to play it, for each shared sound as the library is
 * created. Callers take an entry and play it themselves, while the two PlayRandom methods also
 * start the narration. An emotion is looked up in Expressions first, where one of the character's
 * own clips is drawn at random; happy and sad then fall back on a voice pack. The random draws use
 * Game.Current.Dice, so they need a current game.
 */
namespace Bodrik.Core.Frame.Sound;

/// <summary>The sounds that every area shares.</summary>
public sealed class CommonAudioLibrary : AudioLibrary
{
    /// <summary>
    /// Holds common_number_1 to common_number_10 at indexes 0 to 9, so a number sits one below its
    /// value: Three reads index 2, which is common_number_3.
    /// </summary>
    private readonly GameAudio[] _numbers = Numbered(Line, "common_number", 10);

    public GameAudio ScreenShoot { get; } = Effect("common_shutter");
    /// <summary>
    /// Varied sets RandomPitch, so ManagerSound plays the clip on a temporary source at a pitch
    /// between 0.9 and 1.1, where a plain Effect goes through the shared effects source.
    /// </summary>
    public GameAudio Clap { get; } = Varied("common_clap");
    public GameAudio OpenDoor { get; } = Effect("common_door_open");
    public GameAudio CloseDoor { get; } = Effect("common_door_close");
    public GameAudio Wire { get; } = Effect("common_wire");
    public GameAudio OnButtonPress { get; } = Effect("common_button");
    public GameAudio DropCommon { get; } = Varied("common_plop");
    public GameAudio GetBattery { get; } = Effect("common_battery");
    public GameAudio GetKey { get; } = Effect("common_key");
    public GameAudio Pick { get; } = Varied("common_pick");
    public GameAudio Select { get; } = Effect("common_select");
    public GameAudio Drop { get; } = Varied("common_drop");
    public GameAudio Drag { get; } = Varied("common_drag");
    public GameAudio Wrong { get; } = Effect("common_wrong");
    public GameAudio Sparkle { get; } = Effect("common_sparkle");
    public GameAudio Lose { get; } = Effect("common_lose");
    public GameAudio Win { get; } = Effect("common_win");
    public GameAudio Hooray { get; } = Effect("common_hooray");

    public GameAudio One => _numbers[0];
    public GameAudio Two => _numbers[1];
    public GameAudio Three => _numbers[2];
    public GameAudio Four => _numbers[3];
    public GameAudio Five => _numbers[4];
    public GameAudio Six => _numbers[5];
    public GameAudio Seven => _numbers[6];
    public GameAudio Eight => _numbers[7];
    public GameAudio Nine => _numbers[8];
    public GameAudio Ten => _numbers[9];

    /// <summary>
    /// A Line entry is translated only by PlayAsNarration or Speak, which look the clip's name up
    /// again in the child's language; Play treats it as an effect and uses the clip as it stands.
    /// </summary>
    public GameAudio Ready { get; } = Line("common_ready");
    public GameAudio ReadyTwo { get; } = Line("common_steady");
    public GameAudio Go { get; } = Line("common_go");
    public GameAudio SkinPopupIntro { get; } = Line("common_choose_car");
    public GameAudio SkinPopupNotAvailable { get; } = Line("common_car_in_chest");
    public GameAudio SkinComeTomorrow { get; } = Line("common_car_tomorrow");
    public GameAudio SkinReward { get; } = Line("common_new_car");
    public GameAudio ChestsPopupNoKeys { get; } = Line("common_no_keys");
    public IReadOnlyList<GameAudio> Cheers { get; } = Numbered(Line, "common_cheer", 8);
    public IReadOnlyList<GameAudio> NegativeFeedback { get; } = Numbered(Line, "common_try_again", 4);

    /// <summary>The wordless voices of those who have their own; the others borrow a voice pack.</summary>
    public Dictionary<(CharacterId, ExpressionType), GameAudio[]> Expressions { get; } =
        new()
        {
            [(CharacterId.BODRIK, ExpressionType.Surprise)] = [Effect("voices_bodrik_surprise")],
            [(CharacterId.BODRIK, ExpressionType.Happy)] = Numbered(Effect, "voices_bodrik_happy", 3),
            [(CharacterId.BODRIK, ExpressionType.Sad)] = Numbered(Effect, "voices_bodrik_sad", 2),
            [(CharacterId.BODRIK, ExpressionType.Impact)] = Numbered(Effect, "voices_bodrik_impact", 2),
        };

    /// <summary>
    /// The ids serve both as the key for GetVoicePack and as part of the clip names, so renaming
    /// one means renaming its clips and the ids in BorrowedVoice.
    /// </summary>
    public IReadOnlyList<VoicePack> VoicePacks { get; } =
    [Pack("male_1"), Pack("male_2"), Pack("female_1"), Pack("female_2")];

    /// <summary>The spoken number, from index 0 for one to 9 for ten.</summary>
    public GameAudio GetNumber(int indexNumber) => Entry(_numbers, indexNumber);

    /// <summary>
    /// Cutting clears the queue only while a line is playing, and the new line then takes over the
    /// narration source. With the sound off nothing is spoken.
    /// </summary>
    public void PlayRandomCheering() => Game.Current.Dice.Pick(Cheers).PlayAsNarration(cutPrevious: true);

    public void PlayRandomBadFeedback() => Game.Current.Dice.Pick(NegativeFeedback).PlayAsNarration(cutPrevious: true);

    /// <summary>An unknown name gives a silent pack.</summary>
    public VoicePack GetVoicePack(string id) => VoicePacks.FirstOrDefault(pack => pack.VoicePackId == id) ?? new();

    /// <summary>
    /// For BODRIK this draws one of three clips; DAD, who has no entry in Expressions as built
    /// here, gets voices_male_1_happy.
    /// </summary>
    public GameAudio GetHappyEmotion(CharacterId character) =>
        OwnVoice(character, ExpressionType.Happy) ?? BorrowedVoice(character).OnHappy;

    /// <summary>
    /// A voice pack has no sad clip, so its angry one stands in.
    /// </summary>
    public GameAudio GetSadEmotion(CharacterId character) =>
        OwnVoice(character, ExpressionType.Sad) ?? BorrowedVoice(character).OnAngry;

    /// <summary>
    /// No voice pack covers surprise or impact, so a character without an entry gives null and the
    /// caller has to allow for it.
    /// </summary>
    public GameAudio? GetSurpriseEmotion(CharacterId character) => OwnVoice(character, ExpressionType.Surprise);

    public GameAudio? GetImpactEmotion(CharacterId character) => OwnVoice(character, ExpressionType.Impact);

    /// <summary>
    /// Null means that the pair of character and expression has no entry, which is what lets the
    /// callers' ?? move on to a borrowed voice.
    /// </summary>
    private GameAudio? OwnVoice(CharacterId character, ExpressionType type) =>
        Expressions.TryGetValue((character, type), out var voices) ? Game.Current.Dice.Pick(voices) : null;

    /// <summary>
    /// Whoever is not DAD or GRANDPA gets female_1, including any character added later.
    /// </summary>
    private VoicePack BorrowedVoice(CharacterId character) =>
        GetVoicePack(character is CharacterId.DAD or CharacterId.GRANDPA ? "male_1" : "female_1");

    /// <summary>
    /// Derives the six clip names from the id: "male_1" gives voices_male_1_pick,
    /// voices_male_1_drop and so on.
    /// </summary>
    private static VoicePack Pack(string id) =>
        new()
        {
            VoicePackId = id,
            OnPick = Effect($"voices_{id}_pick"),
            OnDrop = Effect($"voices_{id}_drop"),
            OnCelebrate = Effect($"voices_{id}_celebrate"),
            OnAskForAttention = Effect($"voices_{id}_call"),
            OnHappy = Effect($"voices_{id}_happy"),
            OnAngry = Effect($"voices_{id}_angry"),
        };

    /// <summary>The wordless voice of a townsperson.</summary>
    public sealed record VoicePack
    {
        public string VoicePackId { get; init; } = "";
        /// <summary>
        /// Silence has no clip, so a pack that leaves an entry unset can still be played without a
        /// null check.
        /// </summary>
        public GameAudio OnPick { get; init; } = Silence;
        public GameAudio OnDrop { get; init; } = Silence;
        public GameAudio OnCelebrate { get; init; } = Silence;
        public GameAudio OnAskForAttention { get; init; } = Silence;
        public GameAudio OnHappy { get; init; } = Silence;
        public GameAudio OnAngry { get; init; } = Silence;
    }
}

/// <summary>
/// Forms the second half of the key in Expressions; a new value needs entries there before OwnVoice
/// can return anything for it.
/// </summary>
public enum ExpressionType
{
    Surprise,
    Happy,
    Sad,
    Impact,
}
