namespace Greywild.Engine.Saving;

/// <summary>Turns a scene's kept entities into a save, and a save back into entities.</summary>
public static class SceneObjects
{
    /// <summary>Every kept entity of the scene, in the order found, each given an id the first time it is saved.</summary>
    public static SaveGame Pack(Scene scene, KeptKinds kinds, string name, string stamp)
    {
        var save = new SaveGame { savegameName = name, stamp = stamp };
        foreach (var identifier in scene.All<ObjectIdentifier>().ToList())
        {
            if (identifier.dontSave)
            {
                scene.App.Log.Info($"{identifier.Entity.Path} is left out of the save.");
                continue;
            }

            if (identifier.id.Length == 0)
                identifier.SetID();
        }

        foreach (var identifier in scene.All<ObjectIdentifier>().Where(identifier => !identifier.dontSave))
            save.sceneObjects.Add(Pack(identifier, kinds));
        return save;
    }

    /// <summary>
    /// Replaces the scene's kept entities with the save's: those in the scene now go, and the save's are made from
    /// their templates, given back their kept fields and hung under their parents again. What the save names but
    /// the kinds do not know is left out, with a line in the log.
    /// </summary>
    /// <returns>The entities made.</returns>
    public static IReadOnlyList<Entity> Unpack(Scene scene, SaveGame save, KeptKinds kinds)
    {
        var log = scene.App.Log;
        foreach (var kept in scene.All<ObjectIdentifier>().Where(identifier => !identifier.dontSave).ToList())
        {
            if (!kept.Entity.IsDestroyed && kept.Entity.Parent?.FindAbove<ObjectIdentifier>() is null)
                kept.Entity.Destroy();
        }

        var made = new List<Entity>();
        foreach (var record in save.sceneObjects)
        {
            if (!kinds.Templates.TryGetValue(record.prefabName, out var template))
            {
                log.Warning($"A saved game names the template \"{record.prefabName}\", which this scene does not know.");
                continue;
            }

            made.Add(Unpack(scene, template, record, kinds));
        }

        var byId = made.GroupBy(entity => entity.Get<ObjectIdentifier>().id).ToDictionary(group => group.Key, g => g.First());
        foreach (var entity in made)
        {
            var parentId = entity.Get<ObjectIdentifier>().idParent;
            if (parentId.Length > 0 && byId.TryGetValue(parentId, out var parent) && !parent.IsWithin(entity))
                entity.SetParent(parent);
        }

        return made;
    }

    private static SceneObject Pack(ObjectIdentifier identifier, KeptKinds kinds)
    {
        var entity = identifier.Entity;
        var record = new SceneObject
        {
            name = identifier.name.Length > 0 ? identifier.name : entity.Name,
            prefabName = identifier.prefabName,
            id = identifier.id,
            idParent = identifier.ParentId(),
            active = entity.Active,
            position = SavedVector.Of(entity.Position),
            localScale = SavedVector.Of(entity.LocalScale),
            rotation = SavedRotation.Of(entity.Rotation),
        };

        foreach (var component in entity.Components)
        {
            if (component is not IKeptComponent kept || !kinds.Knows(component))
                continue;

            var fields = new SavedFields();
            kept.Keep(fields);
            record.objectComponents.Add(new ObjectComponent
            {
                componentName = KeptKinds.NameOf(component.GetType()),
                fields = new(fields.Values),
            });
        }

        return record;
    }

    private static Entity Unpack(Scene scene, Template template, SceneObject record, KeptKinds kinds)
    {
        var copy = scene.Spawn(template, record.position.Value, record.rotation.Value);
        if (record.name.Length > 0)
            copy.Name = record.name;
        copy.LocalScale = record.localScale.Value;

        var identifier = copy.Find<ObjectIdentifier>() ?? copy.Add(new ObjectIdentifier());
        identifier.prefabName = record.prefabName;
        identifier.id = record.id;
        identifier.idParent = record.idParent;

        foreach (var stored in record.objectComponents)
        {
            if (!kinds.TryGet(stored.componentName, out var kind))
            {
                scene.App.Log.Warning($"A saved game names the component \"{stored.componentName}\", which is not kept.");
                continue;
            }

            var component = copy.Components.FirstOrDefault(component => component.GetType() == kind.Type)
                ?? copy.Add(kind.Make());
            ((IKeptComponent)component).Restore(new SavedFields(new(stored.fields)));
        }

        // What came with the template and is kept on its own is made from its own record.
        foreach (var unsaved in copy.Subtree().Skip(1).Where(Unsaved).ToList())
            unsaved.Destroy();

        copy.Active = record.active;
        return copy;
    }

    private static bool Unsaved(Entity entity) => entity.Find<ObjectIdentifier>() is { id.Length: 0 };
}
