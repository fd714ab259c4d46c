namespace Greywild.Engine.Scenes;

/// <summary>Everything that is in the game now. Loading replaces its entities, all but those that survive.</summary>
public sealed class Scene
{
    private readonly List<Component> beingBuilt = [];
    private readonly Queue<Entity> destroyedEntities = new();
    private readonly Queue<Component> removedComponents = new();
    private readonly Dictionary<Type, Component> remembered = [];
    private int buildDepth;

    internal Scene(App app)
    {
        App = app;
        Steps = new Steps(app);
        Routines = new Routines(app);
    }

    public App App { get; }

    /// <summary>The name of the scene loaded last.</summary>
    public string Name { get; internal set; } = "";

    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];
    internal EntityIndex ByName { get; } = new();
    internal EntityIndex ByTag { get; } = new();
    internal Steps Steps { get; }
    internal Routines Routines { get; }

    /// <summary>Makes an empty entity at the top of the scene.</summary>
    public Entity Create(string name, Vector3 position = default) => new(this, name, null) { LocalPosition = position };

    /// <summary>Makes a copy of a template at a place in the world.</summary>
    public Entity Spawn(Template template, Vector3 position = default, Quaternion? rotation = null) =>
        Copy(template, null, position, rotation);

    /// <summary>Makes a copy of a template under a parent; position and rotation are relative to the parent.</summary>
    public Entity Spawn(Template template, Entity parent, Vector3 position = default, Quaternion? rotation = null) =>
        Copy(template, parent, position, rotation);

    /// <summary>Holds back the first steps of all components added inside, until everything has been wired.</summary>
    public void Build(Action build)
    {
        var first = beingBuilt.Count;
        buildDepth++;
        try
        {
            build();
        }
        finally
        {
            if (--buildDepth == 0)
                Wake(first);
        }
    }

    /// <summary>An active entity with this name, or null.</summary>
    public Entity? FindNamed(string name) => ByName.First(name);

    /// <summary>An active entity with this tag, or null.</summary>
    public Entity? FindTagged(string tag) => ByTag.First(tag);

    /// <summary>An active entity with this name, which must be there.</summary>
    public Entity Named(string name) =>
        FindNamed(name) ?? throw new InvalidOperationException($"No active entity is named \"{name}\".");

    /// <summary>An active entity with this tag, which must be there.</summary>
    public Entity Tagged(string tag) =>
        FindTagged(tag) ?? throw new InvalidOperationException($"No active entity is tagged \"{tag}\".");

    /// <summary>The active entities with this tag. The list is live: copy it before deactivating its members.</summary>
    public IReadOnlyList<Entity> AllTagged(string tag) => ByTag.All(tag);

    /// <summary>Every such component in the scene, on inactive entities too. It walks the whole scene.</summary>
    public IEnumerable<T> All<T>()
        where T : class =>
        RootList.SelectMany(root => root.AllBelow<T>()).Where(found => found is Component { IsDestroyed: false });

    /// <summary>
    /// A component that the scene holds one of, found by <paramref name="find"/> the first time and remembered until
    /// it is destroyed, so that the many things that look for it as they start walk the scene once between them.
    /// </summary>
    public T? Remembered<T>(Func<Scene, T?> find)
        where T : Component
    {
        if (remembered.TryGetValue(typeof(T), out var known) && !known.IsDestroyed)
            return (T)known;

        var found = find(this);
        if (found is null)
            remembered.Remove(typeof(T));
        else
            remembered[typeof(T)] = found;
        return found;
    }

    internal void Admit(Component component)
    {
        if (buildDepth == 0)
        {
            component.Refresh();
            return;
        }

        component.IsBeingBuilt = true;
        beingBuilt.Add(component);
    }

    internal void Index(Entity entity)
    {
        if (entity.IsActiveInScene)
        {
            ByName.Add(entity.Name, entity);
            ByTag.Add(entity.Tag, entity);
        }
        else
        {
            ByName.Remove(entity.Name, entity);
            ByTag.Remove(entity.Tag, entity);
        }
    }

    internal void Bury(Entity entity) => destroyedEntities.Enqueue(entity);

    internal void Bury(Component component) => removedComponents.Enqueue(component);

    internal void FinishDestruction()
    {
        while (removedComponents.TryDequeue(out var component))
        {
            component.FinishDestruction();
            component.Entity.Remove(component);
        }

        while (destroyedEntities.TryDequeue(out var entity))
            entity.FinishDestruction();
    }

    internal void Clear(bool keepSurvivors)
    {
        // Newest first, so that what was built on top of something goes before it.
        foreach (var root in Enumerable.Reverse(RootList).Where(root => !(keepSurvivors && root.SurvivesLoads)).ToList())
            root.Destroy();
        FinishDestruction();
        remembered.Clear();
    }

    private Entity Copy(Template template, Entity? parent, Vector3 position, Quaternion? rotation)
    {
        var copy = new Entity(this, template.Name, parent)
        {
            Template = template,
            LocalPosition = position,
            LocalRotation = rotation ?? Quaternion.Identity,
        };
        Build(() => template.Build(copy));
        return copy;
    }

    // A component may spawn a template as it wakes; that nested build wakes and trims only its own part of the list.
    private void Wake(int first)
    {
        var end = beingBuilt.Count;
        for (var i = first; i < end; i++)
        {
            beingBuilt[i].IsBeingBuilt = false;
            beingBuilt[i].Refresh();
        }

        beingBuilt.RemoveRange(first, end - first);
    }
}
