/*
 * Keeps a list of entities per key, oldest entry first, which Scene.Index and Entity.Rekey update
 * as entities wake, sleep or change name or tag.
 */
namespace Greywild.Engine.Scenes;

/// <summary>The active entities by name or by tag.</summary>
internal sealed class EntityIndex
{
    private readonly Dictionary<string, List<Entity>> entries = [];

    /// <summary>
    /// A known key gives the live list, even once emptied; an unknown one gives a fixed empty
    /// array.
    /// </summary>
    public IReadOnlyList<Entity> All(string key) => entries.TryGetValue(key, out var list) ? list : Array.Empty<Entity>();

    public Entity? First(string key) => entries.TryGetValue(key, out var list) && list.Count > 0 ? list[0] : null;

    public void Add(string key, Entity entity)
    {
        if (key.Length == 0)
            return;

        if (!entries.TryGetValue(key, out var list))
            entries[key] = list = [];
        list.Add(entity);
    }

    public void Remove(string key, Entity entity)
    {
        // What came last tends to go first.
        if (entries.TryGetValue(key, out var list) && list.LastIndexOf(entity) is >= 0 and var index)
            list.RemoveAt(index);
    }
}
