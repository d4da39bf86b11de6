/*
 * Opens the hospital's room with its music, and speaks the intro only while HospitalIntroduced is
 * unset, then sets it so later visits skip the speech.
 */
namespace Bodrik.Core.City.Submenus;

/// <summary>The hospital's waiting room.</summary>
public sealed class DoctorSubmenu : SubmenuGame
{
    protected override void Start()
    {
        base.Start();
        var sounds = AudioLibrary.Of<SubmenuAudioLibrary>();
        sounds.DoctorMusic.PlayAsMusic();
        if (!CityServices.Get.HospitalIntroduced)
            sounds.DoctorIntro.PlayAsNarration(cutPrevious: true);
        CityServices.Get.HospitalIntroduced = true;
    }
}
