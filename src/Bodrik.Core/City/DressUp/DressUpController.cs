/*
 * Wake readies the room with the saved outfit, the music and the canvas state; Start makes the
 * tabs, presses the first and sets the hint going. A tab press empties the rail and hangs that
 * outfit's parts on it, with ownership and new marks read from OutfitSkinsManager at that moment.
 * Presses on those parts go to OnPartButtonClick, which works with the same character and record.
 * The rail is therefore a snapshot, and a change of ownership shows once the tab is pressed again.
 */
using Bodrik.Core.City.Collections;

namespace Bodrik.Core.City.DressUp;

/// <summary>The dress-up room. This half opens it and keeps the tabs; a tab hangs its outfit's parts on the rail.</summary>
public sealed partial class DressUpController : Component
{
    private const float TabPulseTime = 0.1f;
    private const float PartPopTime = 0.3f;
    private const float PartPopInterval = 0.1f;

    private readonly List<DressUpMenuButton> _tabs = [];
    private DressUpMenuButton? _lastButtonPressed;
    /// <summary>
    /// True while a tab pulses. A press in that time still changes the rail but starts no second
    /// pulse, whichever tab it is on.
    /// </summary>
    private bool _onGoingPressAnimation;

    /// <summary>Each tab with something to wear goes to the front as it is made, so they show in reverse.</summary>
    public required IReadOnlyList<GameId> MainGameIds { get; init; }
    public required SceneObject ProfessionsContainer { get; init; }
    public required SceneObject SkinPartsContainer { get; init; }
    public required Template<DressUpMenuButton> MenuButtonPrefab { get; init; }
    public required Template<DressUpSubMenuButton> SubMenuButtonPrefab { get; init; }
    public required DressUpSkinController SkinCharacterController { get; init; }

    private static OutfitSkinsManager Outfits => CityServices.Get.OutfitSkinsManager;

    /// <summary>A child who waits is shown a part to try on.</summary>
    private HandHints Hints => field ??= new(this, OwnHand.Get);
    /// <summary>
    /// Made on first use, since a field initialiser cannot reach the component's Scene.
    /// </summary>
    private OwnHand OwnHand => field ??= new(() => Scene.Spawn(Hand.Template));
    private static DressUpAudioLibrary Sounds => AudioLibrary.Of<DressUpAudioLibrary>();

    public static bool HasUndiscoveredParts(IEnumerable<string> parts) => parts.Any(Outfits.SkinIsRecentlyAcquired);

    /// <summary>
    /// True if at least one part is owned; an empty outfit gives false.
    /// </summary>
    public static bool GetPurchasesSubmenu(IEnumerable<string> parts) => parts.Any(Outfits.SkinIsPurchased);

    public void OnProfessionButtonPress(DressUpMenuButton tab)
    {
        foreach (var part in SkinPartsContainer.Children)
        {
            // The rail must not keep a place for it until the end of the frame.
            part.Active = false;
            part.Destroy();
        }

        ManagerSound.Get.CommonSounds.OnButtonPress.Play();
        if (!_onGoingPressAnimation)
        {
            _onGoingPressAnimation = true;
            tab.Object.Pulse(TabPulseTime, InOutSine, onComplete: () => _onGoingPressAnimation = false);
        }

        // Off before on, so that pressing the chosen tab again leaves its outline lit.
        _lastButtonPressed?.EnableSelectionOutline(false);
        _lastButtonPressed = tab;
        tab.EnableSelectionOutline(true);
        // Must come before the parts are hung: SetupButton lights the tab's mark again if a part
        // is still new, and clearing it afterwards would hide that.
        tab.DisableExclamation();
        // The parts pop up one after another and overlap: with a pop of 0.3 and a step of 0.1, the
        // third starts at 0.2 and ends at 0.5, while the second runs from 0.1 to 0.4.
        foreach (var (index, part) in tab.GetSkin().SkinParts.Index())
            HangUp(part, tab).Object.ScaleIn(Vec2.One, PartPopTime, OutBack, delay: index * PartPopInterval);
    }

    protected override void Wake()
    {
        ShowChrome();
        SkinCharacterController.SetCurrentSkin(Outfits.GetStoredData().EquippedParts);
        // Whatever the last scene left playing is stopped first; stopped any later, the room's own
        // music and intro would go silent too.
        ManagerSound.StopNarration();
        ManagerSound.StopMusic();
        ManagerSound.StopAllSounds();
        Sounds.BackgroundMusic.PlayAsMusic();
        // When the room is loaded from itself, the child has just been here, and the intro is left
        // out.
        if (Transition.LastScene != SceneNames.DressUp)
            Sounds.Intro.PlayAsNarration(cutPrevious: false);
        // If Showing stayed on Chests after the popups were cleared, OnPartButtonClick would go on
        // returning early and the rail would seem dead.
        Main.Instance.PopupManager.OnRemoveAllExistingPopUps.Listen(this, () => Showing = RoomView.Wardrobe);
    }

    protected override void Start()
    {
        // OfType drops nulls and skins of another type, so a game without a main character outfit
        // gets no tab.
        foreach (var outfit in MainGameIds.Select(SkinsSettings.GetSkinByGame).OfType<MainCharacterSkin>())
            AddTab(outfit);
        if (ProfessionsContainer.Find<DressUpMenuButton>() is { } first)
            OnProfessionButtonPress(first);
        Hints.Again(ShowAPartToTry, firstAfter: HandHints.Stuck);
    }

    /// <summary>The hand taps a part on the rail that he can wear and does not, while the wardrobe shows.</summary>
    private void ShowAPartToTry()
    {
        var parts = SkinPartsContainer.FindAll<DressUpSubMenuButton>();
        var untried = parts.Find(part =>
            Outfits.SkinIsPurchased(part.PartID) && !SkinCharacterController.CurrentSkin.Contains(part.PartID)
        );
        if (Showing == RoomView.Wardrobe && untried is not null)
            Hints.Tap(untried.Object.Position);
    }

    private static void ShowChrome() => Main.Instance.UIController.ApplyCanvasState(UIState.DressUp);

    private void AddTab(MainCharacterSkin outfit)
    {
        var tab = ProfessionsContainer.Spawn(MenuButtonPrefab);
        tab.SetupButton(outfit, () => OnProfessionButtonPress(tab));
        _tabs.Add(tab);

        // Read once, for both the mark and the place. A tab with a new or owned part jumps to the
        // front, so if A and then C qualify, C ends up before A; one with neither stays where
        // Spawn put it.
        var hasNewPart = HasUndiscoveredParts(outfit.SkinParts);
        if (hasNewPart)
            tab.EnableExclamation();
        if (hasNewPart || GetPurchasesSubmenu(outfit.SkinParts))
            tab.Object.SiblingIndex = 0;
    }

    private DressUpSubMenuButton HangUp(string part, DressUpMenuButton tab)
    {
        var button = SkinPartsContainer.Spawn(SubMenuButtonPrefab);
        // First throws if the part has no icon record, so each part of an outfit needs an entry in
        // IconsByPart.
        button.SetupButton(
            SkinsSettings.IconsByPart.First(record => record.SkinPart == part),
            () => OnPartButtonClick(button),
            Outfits.SkinIsPurchased(part),
            Outfits.SkinIsRecentlyAcquired(part),
            tab
        );
        return button;
    }
}
