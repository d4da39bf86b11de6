namespace Bodrik.Games.Food.MathBalance;

public sealed partial class Controller
{
    private const float HintWait = 0.55f;
    private const float AboveScale = 0.5f;

    private Routine? _dragHint;

    /// <summary>Seconds the hand takes from a bag to the scale.</summary>
    public float HandTime { get; init; } = 3;

    /// <summary>Whether the hints still show: until the first right check.</summary>
    public bool HandEnabled { get; private set; }

    /// <summary>Shows a bag of the first weight's kind going onto the scale, and then the tick.</summary>
    public void HandDragTutorial()
    {
        // Only the newest hint may move the hand.
        _dragHint?.Stop();
        _dragHint = Hints.Script(DragHint());
    }

    public void HandClickTutorial() => Hints.Tap(Check.Position);

    /// <summary>Plays an animation of the character's, for a scene's events.</summary>
    public void SetAnim(string name, bool loop) => Character.GetRig.Play(name, loop);

    public void AddAnim(string name, bool loop, float delay) => Character.GetRig.Queue(name, loop, delay: delay);

    private IEnumerator<Wait> DragHint()
    {
        yield return Wait.Seconds(HintWait);
        var first = _spawned.Count > 0 ? _spawned[0].Weight : -1;
        var spawner = Spawns.FirstOrDefault(spawn => spawn.Weight == first) ?? Spawns[0];
        Hints.Drag(spawner.Object.Position, Balance.Object.Position + (0, AboveScale), HandTime);
        yield return Wait.Until(() => Balance.CorrectBalance);
        Hints.Hide();
        HandClickTutorial();
    }

    private void EndHints()
    {
        HandEnabled = false;
        Hints.End();
    }
}
