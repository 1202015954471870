namespace Wickmore.Engine;

/// <summary>An object of the scene: a name, a place in the hierarchy and the components that give it behaviour.</summary>
public sealed partial class Node : SceneObject
{
    public const string DefaultLayer = "Default";

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Makes an active node; a child starts on its parent's layer.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? DefaultLayer;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public string Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This node's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this node and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool OutlivesScene { get; private set; }

    private List<Node> Siblings => Parent is null ? Stage.RootList : Parent._children;

    /// <summary>Switches the node on or off. Its components, and its children's, hear of it before this returns.</summary>
    public void SetActive(bool active)
    {
        if (!IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    public void SetParent(Node? parent, bool keepWorld = false)
    {
        var (position, rotation) = (Position, Rotation);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
        }

        RefreshActivity();
    }

    public void SetLayerWithChildren(string layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerWithChildren(layer);
        }
    }

    /// <summary>Lets this node's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.OutlivesScene = true;

    /// <summary>The direct child of that name, active or not.</summary>
    public Node? Child(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>The first node of that name at any depth below this one, active or not.</summary>
    public Node? Descendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node it wakes at once, or when the running assembly ends.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = true)
        where T : class
    {
        if (!includeInactive && !IsActive)
        {
            return null;
        }

        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every such component on this node and below it, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !IsActive)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.Collect(found, includeInactive);
        }
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        while (_components.Count > 0)
        {
            _components[0].DestroyNow();
        }

        while (_children.Count > 0)
        {
            _children[0].DestroyNow();
        }

        Siblings.Remove(this);
        IsDestroyed = true;
    }

    // The whole tree changes before any component hears, so a parent that wakes already sees its children active.
    private void RefreshActivity()
    {
        if (UpdateActiveFlags())
        {
            Stage.NoteChange();
            NotifyComponents();
        }
    }

    private bool UpdateActiveFlags()
    {
        var active = ActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (var child in _children)
        {
            child.UpdateActiveFlags();
        }

        return true;
    }

    // Callbacks may add components and children, hence the index loops.
    private void NotifyComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].ActiveSelf)
            {
                _children[i].NotifyComponents();
            }
        }
    }
}
