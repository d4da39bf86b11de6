/*
 * Checks how long the lobby waits before moving to the city, what holds it back and what accepting
 * the policy stores. The playthrough is a field, and xUnit builds a new instance for each test, so
 * every test starts from its own lobby.
 */
using System.Text.RegularExpressions;
using Bodrik.Core.City.Opening;

namespace Bodrik.Tests.Core.City;

public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// An empty city is enough, since the tests look no further than the change of scene.
    /// </summary>
    private readonly Playthrough _run = new(SceneNames.Lobby, new() { Scenes = { [SceneNames.City] = _ => { } } });

    private static readonly Regex AsIfSent = new("send|remote|receiv|web|javascript", RegexOptions.IgnoreCase);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, 3.5f)]
    [InlineData(false, 5.5f)]
    public void It_waits_longer_while_no_variant_is_stored(bool stored, float seconds)
    {
        // Clearing the preferences removes the stored variant, which lengthens the wait from 3.5
        // to 5.5 seconds.
        if (!stored)
            _run.Game.Preferences.DeleteAll();

        _run.WaitUntil(() => Transition.IsUnderWay);

        Assert.Equal(seconds, _run.Game.Clock.Time, tolerance: 0.1f);
        Assert.False(DataManager.IsThereStoredData<User>(DataPath.UserInfo));

        // The game sends nothing, and its log must not read to a parent as if it did.
        Assert.DoesNotContain(_run.Log.Lines, line => AsIfSent.IsMatch(line));
    }

    [Fact]
    public void It_waits_for_an_open_gate()
    {
        var gate = Main.Instance.PopupManager.ShowParentalControlScreen(onSolved: null);
        // Eight seconds outlasts even the longer wait, so it is the gate that holds the lobby.
        _run.Wait(8);
        Assert.Equal(SceneNames.Lobby, _run.Scene.Name);

        _run.Finger.Tap(gate.BackButton);
        _run.WaitForScene(SceneNames.City, within: 2);
    }

    [Fact]
    public void Accepting_the_policy_saves_it()
    {
        _run.Find<LobbyController>().ShowPolicy();
        _run.Wait(2);
        _run.Finger.Tap(_run.Find("tick"));

        Assert.True(DataManager.LoadData<User>(DataPath.UserInfo)!.PrivacyPolicyAccepted);
        _run.WaitForScene(SceneNames.City);
    }
}
