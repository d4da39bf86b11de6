/*
 * Opens the classroom with its music and, until SchoolIntroduced is set, its intro. A chosen game
 * first sets off Bodrik's animation.
 */
namespace Bodrik.Core.City.Submenus;

/// <summary>The classroom, where Bodrik jumps for joy at the child's choice.</summary>
public sealed class SubmenuTeacher : SubmenuGame
{
    public required InGameCharacter Bodrik { get; init; }

    public void SetAnimation() => Bodrik.JoinGameAnimation();

    protected override void Start()
    {
        base.Start();
        var sounds = AudioLibrary.Of<SubmenuAudioLibrary>();
        sounds.TeacherMusic.PlayAsMusic();
        if (!CityServices.Get.SchoolIntroduced)
            sounds.TeacherIntro.PlayAsNarration(cutPrevious: true);
        CityServices.Get.SchoolIntroduced = true;
    }

    protected override IEnumerator<Wait> LoadLevelPreAnimation(string level)
    {
        // This method has no yield of its own, so the animation starts as soon as it is called and
        // plays during the base's delay.
        SetAnimation();
        return base.LoadLevelPreAnimation(level);
    }
}
