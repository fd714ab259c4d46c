namespace Greywild.Engine.Saving;

/// <summary>
/// What a loaded game may make: templates by name, and the component classes whose fields it may restore, by the
/// class's full name. A save that names anything else makes nothing of it.
/// </summary>
public sealed class KeptKinds
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, (Type Type, Func<Component> Make)> components = [];

    public IReadOnlyDictionary<string, Template> Templates => templates;

    /// <summary>Adds a template; a second one of the same name is refused, so that a name always means one thing.</summary>
    public KeptKinds Template(Template template)
    {
        if (!templates.TryAdd(template.Name, template) && templates[template.Name] != template)
            throw new ArgumentException($"Two kept templates are named \"{template.Name}\".", nameof(template));
        return this;
    }

    /// <summary>Adds a component class whose kept fields a loaded entity gets back, made fresh where it lacks one.</summary>
    public KeptKinds Component<T>()
        where T : Component, IKeptComponent, new()
    {
        components[NameOf(typeof(T))] = (typeof(T), static () => new T());
        return this;
    }

    public static string NameOf(Type type) => type.FullName ?? type.Name;

    internal bool Knows(Component component) => components.ContainsKey(NameOf(component.GetType()));

    internal bool TryGet(string name, out (Type Type, Func<Component> Make) kind) => components.TryGetValue(name, out kind);
}
