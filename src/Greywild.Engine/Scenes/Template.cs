namespace Greywild.Engine.Scenes;

/// <summary>
/// A recipe for an entity: each copy is a fresh entity that <paramref name="Build"/> fills with children and
/// components. No component of a copy runs before the whole copy stands.
/// </summary>
public sealed record Template(string Name, Action<Entity> Build);
