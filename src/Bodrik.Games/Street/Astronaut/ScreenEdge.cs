namespace Bodrik.Games.Street.Astronaut;

/// <summary>
/// A solid edge of the view, which the ship cannot pass. While the ship leans on it the flight stands still; once it
/// leaves, the flight goes on.
/// </summary>
public sealed class ScreenEdge : Component, IContactListener
{
    /// <summary>Its height in the view, from 0 at the foot to 1 at the top.</summary>
    public required float ViewportY { get; init; }

    public bool IsTop => ViewportY > 0.5f;

    public void ContactBegan(Collider own, Collider other)
    {
        if (other.Object.Get<Ship>() is not null)
            Controller.Current.LeanOnEdge(this);
    }

    public void ContactEnded(Collider own, Collider other)
    {
        if (other.Object.Get<Ship>() is not null)
            Controller.Current.LeaveEdge(this);
    }

    protected override void Wake() => Object.Position = Camera.Main.ViewportToWorld(new(0.5f, ViewportY));
}
