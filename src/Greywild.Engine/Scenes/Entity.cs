using System.Diagnostics.CodeAnalysis;

namespace Greywild.Engine.Scenes;

/// <summary>An object of a scene: a named place in the hierarchy that carries components.</summary>
public sealed partial class Entity
{
    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];
    private string name;
    private string tag = "";
    private bool activeSelf = true;

    internal Entity(Scene scene, string name, Entity? parent)
    {
        Scene = scene;
        this.name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layers.Default;
        Siblings.Add(this);
        RefreshActive();
    }

    public Scene Scene { get; }
    public App App => Scene.App;
    public Entity? Parent { get; private set; }
    public Entity Root => Parent?.Root ?? this;
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Exactly one layer. A new child starts on its parent's.</summary>
    public Layers Layer { get; set; }

    /// <summary>Keeps a root entity, with all below it, when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>True from the moment of <see cref="Destroy"/>.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The template that this entity is a copy of, if any.</summary>
    public Template? Template { get; internal set; }

    public string Name
    {
        get => name;
        set => Rekey(Scene.ByName, ref name, value);
    }

    /// <summary>Empty when the entity has no tag.</summary>
    public string Tag
    {
        get => tag;
        set => Rekey(Scene.ByTag, ref tag, value);
    }

    /// <summary>The entity's own switch. It takes part in the game only if all its ancestors are on too.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;

            activeSelf = value;
            RefreshActive();
        }
    }

    /// <summary>Whether this entity and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among the parent's children. Later siblings of a screen are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? name : $"{Parent.Path}/{name}";

    private List<Entity> Siblings => Parent?.children ?? Scene.RootList;

    public Entity AddChild(string name, Vector3 localPosition = default) =>
        new(Scene, name, this) { LocalPosition = localPosition };

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool Has<T>([NotNullWhen(true)] out T? component)
        where T : class =>
        (component = Find<T>()) is not null;

    /// <summary>Looks on this entity, then on its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class =>
        Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this entity, then on its descendants, inactive ones too.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every such component on this entity and its descendants, inactive ones too.</summary>
    public IEnumerable<T> AllBelow<T>()
        where T : class
    {
        foreach (var entity in Subtree())
        {
            // By index: a component may add another to its entity while the walk is paused on it.
            for (var i = 0; i < entity.components.Count; i++)
            {
                if (entity.components[i] is T found)
                    yield return found;
            }
        }
    }

    /// <summary>This entity and all its descendants, parents first.</summary>
    /// <remarks>
    /// One walk with a stack of its own, where nested enumerators would pass every entity up through each of its
    /// parents: the island is deep and wide, and components look through all of it as they start.
    /// </remarks>
    public IEnumerable<Entity> Subtree()
    {
        yield return this;
        var stack = new Stack<(Entity Parent, int Next)>();
        stack.Push((this, 0));
        while (stack.TryPop(out var top))
        {
            if (top.Next >= top.Parent.children.Count)
                continue;

            stack.Push((top.Parent, top.Next + 1));
            var child = top.Parent.children[top.Next];
            yield return child;
            stack.Push((child, 0));
        }
    }

    /// <summary>The first descendant with this name, active or not, or null.</summary>
    public Entity? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.name == name ? child : child.FindChild(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first descendant with this name, which must be there.</summary>
    public Entity Child(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"{Path} has no child \"{name}\".");

    /// <summary>Whether this entity is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(Entity other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Moves the entity under another, or to the top of the scene with null.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
        }

        RefreshActive();
    }

    /// <summary>
    /// Takes the entity and its descendants out of the game at once. It stays among its parent's children, and its
    /// components get their last step, until the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        RefreshActive();
        Scene.Bury(this);
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    internal void FinishDestruction()
    {
        while (children.Count > 0)
            children[^1].FinishDestruction();
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].FinishDestruction();
        Siblings.Remove(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void Rekey(EntityIndex index, ref string key, string value)
    {
        if (key == value)
            return;

        if (IsActiveInScene)
        {
            index.Remove(key, this);
            index.Add(value, this);
        }

        key = value;
    }

    // Flags first, steps second: a component that wakes can already find every entity that woke with it.
    private void RefreshActive()
    {
        if (RefreshFlags())
            RefreshComponents();
    }

    private bool RefreshFlags()
    {
        var active = activeSelf && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        Scene.Index(this);
        foreach (var child in children)
            child.RefreshFlags();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.activeSelf)
                child.RefreshComponents();

            // A component may have moved this child elsewhere, and the next one into its place.
            if (i < children.Count && children[i] != child)
                i--;
        }
    }
}
