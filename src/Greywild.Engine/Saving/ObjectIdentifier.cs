namespace Greywild.Engine.Saving;

/// <summary>
/// Marks an entity that a saved game keeps: the template that it is made again from, its identity, and the identity
/// of the kept entity that it hangs under. An entity without one is part of the scene and is built with it.
/// </summary>
public sealed class ObjectIdentifier : Component
{
    /// <summary>The name that the entity is given back; empty keeps the template's.</summary>
    public string name { get; set; } = "";

    /// <summary>The template that a loaded game makes the entity from.</summary>
    public string prefabName { get; set; } = "";

    /// <summary>A GUID as text; empty until the entity is first saved.</summary>
    public string id { get; set; } = "";

    /// <summary>The id of the kept entity above this one, as the last load found it; empty for one at the top.</summary>
    public string idParent { get; set; } = "";

    /// <summary>Leaves this entity out of every save.</summary>
    public bool dontSave { get; set; }

    /// <summary>
    /// Marks a copy of a template as kept by a saved game, unless it is already; an entity of no template stays part
    /// of the scene.
    /// </summary>
    public static Entity Keep(Entity copy)
    {
        if (copy.Template is { } template && copy.Find<ObjectIdentifier>() is null)
            copy.Add(new ObjectIdentifier { prefabName = template.Name });
        return copy;
    }

    /// <summary>Gives the entity a fresh id, as its first save does.</summary>
    public void SetID() => id = NewId(App.Random);

    /// <summary>The id of the nearest kept entity above this one, or empty at the top.</summary>
    public string ParentId() => Entity.Parent?.FindAbove<ObjectIdentifier>()?.id ?? "";

    /// <summary>A GUID's text from the game's seeded random source, so that a run can be repeated.</summary>
    private static string NewId(Rng random)
    {
        Span<byte> bytes = stackalloc byte[16];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)random.Int(0, 256);
        return new Guid(bytes).ToString();
    }
}
