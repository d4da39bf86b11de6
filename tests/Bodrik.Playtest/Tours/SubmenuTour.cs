using Bodrik.Core.City.Submenus;

namespace Bodrik.Playtest.Tours;

/// <summary>Greets everybody in the room, tries every toy, and chooses the last game on offer.</summary>
[
    Plays(SceneNames.BoardGamesSubmenu),
    Plays(SceneNames.DoctorSubmenu),
    Plays(SceneNames.TeacherSubmenu),
    Plays(SceneNames.FireStation)
]
public sealed class SubmenuTour : Player
{
    public override void Play(Finger finger)
    {
        var people = FindAll<InGameCharacter>(character => character.IgnoreAnchorsPosition);
        foreach (var thing in people.Concat<Component>(FindAll<SimpleTouch>()))
        {
            finger.Tap(thing);
            Wait(1);
        }

        if (Find<SubmenuGame>().Buttons is not [.., var last])
            return;
        finger.Tap(last);
        Run.WaitForScene(last.Object.Name);
    }
}
