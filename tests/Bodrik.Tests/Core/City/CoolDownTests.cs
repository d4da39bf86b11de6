/*
 * Follows a character's cool-down through the static manager: acting marks her, quitting puts her
 * to sleep, and finishing the timer or deleting the data clears her.
 */
using Bodrik.Playtest;
using static Bodrik.Core.City.Timers.ManagerCharactersCoolDown;
using static Bodrik.Core.Frame.CharacterId;

namespace Bodrik.Tests.Core.City;

public class CoolDownTests
{
    [Fact]
    public void Whoever_has_acted_sleeps_from_quitting_until_her_timer_is_finished()
    {
        using var run = new Playthrough(_ => { });
        CharacterFinishTimer(DAD, save: true);
        CharacterStartAction(MOM);
        // Acting twice must leave the same state as acting once.
        CharacterStartAction(MOM);
        Assert.Equal(CoolDownState.MUST_SLEEP, GetCharacterDataFromList(MOM)!.State);
        var quitAt = run.Game.Clock.Now;
        OnQuit();

        run.Restart();
        // An action while she sleeps neither wakes her nor moves the start of her sleep.
        CharacterStartAction(MOM);
        Assert.Equal(CoolDownState.SLEEPING, GetCharacterDataFromList(MOM)!.State);
        Assert.Equal(
            (quitAt, 90, 0),
            (GetCharacterInitialTime(MOM), GetCharacterSleepTime(MOM), GetCharacterSleepTime(DAD))
        );

        // Without saving, just the copy in memory is reset, so LoadData brings the sleep back.
        CharacterFinishTimer(MOM, save: false);
        Assert.Equal(new CharacterCoolDownData { CharacterId = MOM }, GetCharacterDataFromList(MOM));
        LoadData();
        Assert.Equal(quitAt, GetCharacterInitialTime(MOM));

        DeleteData();
        LoadData();
        Assert.Null(GetCharacterDataFromList(MOM));
    }
}
