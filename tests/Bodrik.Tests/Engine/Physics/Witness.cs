/*
 * Turns trigger and contact callbacks into lines of text or a count, so that a test can compare a
 * whole sequence at once. The caller owns the list, and witnesses that share it write in the order
 * of their calls.
 */
namespace Bodrik.Tests.Engine.Physics;

/// <summary>Writes down the meetings that its object hears of, as "own enter other".</summary>
internal sealed class Witness(List<string> heard)
    : Component,
        ITriggerEnterListener,
        ITriggerStayListener,
        ITriggerExitListener,
        IContactListener
{
    public Action? OnEnter { get; init; }
    public int Stays { get; private set; }

    public void TriggerEntered(Collider own, Collider other)
    {
        Note(own, "enter", other);
        // Runs after the note, so an exit caused by the handler is listed behind its enter.
        OnEnter?.Invoke();
    }

    public void TriggerStayed(Collider own, Collider other) => Stays++;

    public void TriggerExited(Collider own, Collider other) => Note(own, "exit", other);

    public void ContactBegan(Collider own, Collider other) => Note(own, "touch", other);

    public void ContactEnded(Collider own, Collider other) => Note(own, "part", other);

    private void Note(Collider own, string what, Collider other) =>
        heard.Add($"{own.Object.Name} {what} {other.Object.Name}");
}
