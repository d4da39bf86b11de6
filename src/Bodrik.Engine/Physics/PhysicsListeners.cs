namespace Bodrik.Engine.Physics;

// Both sides of a meeting hear of it after the physics step: every component, enabled or not, on the collider's
// object and on its body's. Within a step all endings come first, then the beginnings, then the stays.

/// <summary>Hears when two colliders begin to overlap, one being a trigger and one having a body.</summary>
public interface ITriggerEnterListener
{
    void TriggerEntered(Collider own, Collider other);
}

/// <summary>Hears of an overlap in every physics step that it lasts, the first included.</summary>
public interface ITriggerStayListener
{
    void TriggerStayed(Collider own, Collider other);
}

/// <summary>Hears when an overlap ends, also because either collider was switched off or destroyed.</summary>
public interface ITriggerExitListener
{
    void TriggerExited(Collider own, Collider other);
}

/// <summary>Hears when two solid colliders touch and part, one of them on a dynamic body.</summary>
public interface IContactListener
{
    void ContactBegan(Collider own, Collider other);

    void ContactEnded(Collider own, Collider other);
}
