namespace Bodrik.Core.Frame.DevTools;

/// <summary>
/// Offers a static method in the developer panel. It may take an int, a string or a bool, and does nothing
/// where the scene has nothing for it to act on. Given a type, it is offered only while a scene holds a component of it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AddToDevPanelAttribute(string buttonName, Type? shownWith = null) : Attribute
{
    public string CommandName => buttonName;
    public Type? ShownWith => shownWith;
}

/// <summary>Lists a non-public int or float field in the developer panel, where it can be given another value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TestingValueAttribute(string displayName) : Attribute
{
    public string DisplayName => displayName;
}
