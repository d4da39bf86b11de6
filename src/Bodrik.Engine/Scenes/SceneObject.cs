namespace Bodrik.Engine.Scenes;

/// <summary>A thing in a scene: a pose, children, and components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : SceneNode
{
    private readonly List<Component> _components = [];
    private SceneNode _holder;
    private bool _active;
    private bool _demolishing;

    internal SceneObject(SceneNode holder, string name, bool active)
        : base(holder.Game, name)
    {
        _holder = holder;
        _active = active;
        holder.ChildList.Add(this);
        IsDestroyed = holder.IsDestroyed;
        IsActive = ShouldBeActive;
        Layer = Parent?.Layer ?? Layers.Default;
    }

    public Scene Scene => _holder.Home;
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; }

    /// <summary>None for an object at the top of its scene.</summary>
    public SceneObject? Parent => _holder as SceneObject;
    public string Path => $"{Parent?.Path ?? Scene.Name}/{Name}";
    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch. Hooks run inside the change; switching off ends its routines.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among its siblings; a value past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => _holder.ChildList.IndexOf(this);
        set
        {
            if (_holder.ChildList.Remove(this))
                _holder.ChildList.Insert(Math.Clamp(value, 0, _holder.ChildList.Count), this);
        }
    }

    internal override Scene Home => Scene;

    private bool ShouldBeActive => _active && !IsDestroyed && !_demolishing && Parent is not { IsActive: false };

    /// <summary>Attaches a component, which wakes at once unless its scene or template is still being built.</summary>
    public T With<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a type on this very object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    public override T? Find<T>(bool inactiveToo = false)
        where T : class => Get<T>() ?? base.Find<T>(inactiveToo);

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Puts this object and all below it on a layer.</summary>
    public void MoveToLayer(Layers layer)
    {
        Layer = layer;
        foreach (var child in ChildList)
            child.MoveToLayer(layer);
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>
    /// Makes this the last child of another object or, given none, a top object of its scene. An axis that either
    /// parent has flattened keeps its local values.
    /// </summary>
    public void SetParent(SceneNode? parent, bool keepWorldPose = true)
    {
        var holder = parent ?? Scene;
        if (holder == _holder || IsDestroyed || holder.IsDestroyed)
            return;
        if (holder is SceneObject inner && inner.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, z, rotation, formerScale) = (Position, Z, Rotation, ParentScale);
        _holder.ChildList.Remove(this);
        _holder = holder;
        holder.ChildList.Add(this);
        PoseChanged();
        if (keepWorldPose)
            Resume(position, z, rotation, formerScale);
        RefreshActivity();
    }

    /// <summary>Lets this object and its children live until the run ends.</summary>
    public void KeepAcrossScenes() => SetParent(Game.Scenes.Kept);

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => Game.Lifecycle.Doom(this);

    public override string ToString() => Path;

    /// <summary>Hands an event to each woken component that listens for it; a failure ends only that call.</summary>
    /// <returns>Whether there was a listener.</returns>
    internal bool Tell<TListener, TEvent>(TEvent happening, Action<TListener, TEvent> deliver)
    {
        var heard = false;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is not ({ IsAwake: true } component and TListener listener))
                continue;
            heard = true;
            try
            {
                deliver(listener, happening);
            }
            catch (Exception fault)
            {
                Log.Fault(component, fault);
            }
        }
        return heard;
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal override void Collect<T>(List<T> found, bool inactiveToo)
    {
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        base.Collect(found, inactiveToo);
    }

    internal override void Demolish()
    {
        if (!IsDestroyed)
        {
            _demolishing = true;
            RefreshActivity();
            while (_components.Count > 0)
                _components[0].Demolish();
            DemolishChildren();
            IsDestroyed = true;
        }
        _holder.ChildList.Remove(this);
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> affected = [];
        SpreadActivity(affected);
        Game.Lifecycle.Refresh(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        if (!IsActive)
            foreach (var component in _components)
                component.StopAllRoutines();
        foreach (var child in ChildList)
            child.SpreadActivity(affected);
    }
}
