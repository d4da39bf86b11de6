/*
 * Puts the parental gate over the city and checks what lets a player through it. The constructor
 * opens the gate with two callbacks and listens for the popup being hidden. All three write to one
 * list, so a test can assert the order of events as well as their number.
 */
namespace Bodrik.Tests.Core.Frame;

public class GateTests : FrameBench
{
    private readonly List<string> _events = [];
    private readonly ParentalControl _gate;

    public GateTests()
    {
        _gate = Popups.ShowParentalControlScreen(() => _events.Add("solved"), () => _events.Add("closed"));
        Popups.OnHidingPopup.Listen(Popups, () => _events.Add("unlisted"));
        Run.Wait(1);
    }

    /// <summary>
    /// Worked out from the sum on screen: a text that begins "7x8=" splits into "7" and "8", which
    /// gives "56".
    /// </summary>
    private string Product =>
        $"{_gate.OperationText.Text.Split('x', '=')[..2].Select(int.Parse).Aggregate((a, b) => a * b)}";

    [Fact]
    public void Only_the_right_product_lets_the_action_through_and_only_once()
    {
        // The entry holds two digits, so the third is dropped.
        Type("987");
        Assert.Equal("98", _gate.ResultText.Text);
        Finger.Tap(Run.Find("tick"));
        // Neither a wrong product nor the back key may close the gate or leave the city.
        Finger.PressBack();
        Run.Wait(1);
        Assert.Equal(("", SceneNames.City), (_gate.ResultText.Text, Run.Scene.Name));
        Assert.Empty(_events);

        Type(Product);
        Finger.Tap(Run.Find("tick"));
        // The second tap must not add another "solved".
        Finger.Tap(Run.Find("tick"));
        Run.WaitUntil(() => !ParentalControl.ParentalControlOpened, within: 1.5f);

        Assert.Equal(["solved", "unlisted", "closed"], _events);
    }

    [Fact]
    public void The_back_button_takes_it_off_the_stack_and_never_solves_it()
    {
        Type(Product);
        Finger.Tap(_gate.BackButton);
        // The right product is still typed in, so a check or a second hide after closing could
        // report it as solved.
        _gate.CallbackCheck();
        _gate.HideAnimated();
        Run.Wait(1);

        Assert.Equal(["unlisted", "closed"], _events);
        Assert.Empty(Popups.CurrentShowingPopups);
        Assert.Null(ParentalControl.Instance);
    }

    private void Type(string digits)
    {
        foreach (var digit in digits)
            Finger.Tap(Run.Find($"Key {digit}"));
    }
}
