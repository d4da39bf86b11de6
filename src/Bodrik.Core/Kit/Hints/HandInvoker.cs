using static Bodrik.Core.Kit.Hints.HandAnimation;

namespace Bodrik.Core.Kit.Hints;

/// <summary>
/// A script for the hand, which the caller runs as a routine of its own. Clearing it ends whatever was playing it, for
/// good, and so does the hand's destruction.
/// </summary>
public sealed class HandInvoker(Hand hand)
{
    private const float UsualPause = 0.5f;

    // Clearing replaces the list, which is how a routine in mid-gesture learns that its script is gone.
    private List<Command> _commands = [];

    public void AddCommand(params ReadOnlySpan<Command> commands) => _commands.AddRange(commands);

    /// <summary>Adds the command and plays the oldest one, which is this one if the script was empty.</summary>
    public IEnumerator<Wait> Execute(Command command, float waitTime = UsualPause)
    {
        _commands.Add(command);
        yield return Wait.For(Play(_commands, _commands[0], waitTime));
    }

    /// <summary>Plays the script again and again. A command added meanwhile joins the next pass.</summary>
    public IEnumerator<Wait> ExecuteLoop(float waitTime = UsualPause)
    {
        var script = _commands;
        while (script.Count > 0 && IsCurrent(script))
            foreach (var command in script.ToArray())
                yield return Wait.For(Play(script, command, waitTime));
    }

    /// <summary>Empties the script and stops the hand where it is, still in view.</summary>
    public void ClearQueue()
    {
        hand.StopActiveCoroutines();
        _commands = [];
    }

    /// <summary>Empties the script and puts the hand away.</summary>
    public void Dismiss()
    {
        ClearQueue();
        hand.Dismiss();
    }

    private IEnumerator<Wait> Play(List<Command> script, Command command, float waitTime)
    {
        var move = Move(command, waitTime);
        IEnumerator<Wait>[] gestures = command.Animation switch
        {
            Click => [move, hand.Click()],
            ClickAndRelease => [move, hand.Click(), hand.Release()],
            Hold => [hand.Hold(), move],
            Idle => [hand.Idle(), move],
            _ => [hand.Hold(), move, hand.Release()],
        };
        foreach (var gesture in gestures)
            while (IsCurrent(script) && gesture.MoveNext())
                yield return gesture.Current;
    }

    private IEnumerator<Wait> Move(Command command, float waitTime)
    {
        if (command.SwipeAngle is { } angle)
            hand.StartVisualSwipe(angle);
        yield return Wait.For(command.Execute(hand));
        yield return Wait.Seconds(waitTime);
    }

    private bool IsCurrent(List<Command> script) => script == _commands && hand.IsAlive();
}
