namespace Bodrik.Core.City.Submenus;

/// <summary>The hospital's waiting room.</summary>
public sealed class DoctorSubmenu : SubmenuGame
{
    protected override void Start()
    {
        base.Start();
        var sounds = ManagerSound.Get.DoctorAudioLibrary;
        sounds.SubmenuMusic.PlayAsMusic();
        if (Main.Instance.FirstSesionDoctorSubmenu)
            sounds.SubmenuIntroNarration.PlayAsNarration(cutPrevious: true);
        Main.Instance.FirstSesionDoctorSubmenu = false;
    }
}
