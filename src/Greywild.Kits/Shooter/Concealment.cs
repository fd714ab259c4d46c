namespace Greywild.Kits.Shooter;

/// <summary>
/// Takes an object out of sight and out of the way without deactivating it, so that its components (a respawner's
/// wait above all) go on: its renderers, colliders, lights and particles below it are switched off, and later back
/// on, exactly those that were on. Hiding twice or showing twice changes nothing.
/// </summary>
public sealed class Concealment : Component
{
    private readonly List<Component> switchedOff = [];

    public bool IsHidden { get; private set; }

    /// <summary>The concealment of this entity, added the first time that something asks for it.</summary>
    public static Concealment Of(Entity entity) => entity.Find<Concealment>() ?? entity.Add(new Concealment());

    public void Hide()
    {
        if (IsHidden)
            return;

        IsHidden = true;
        foreach (var part in Entity.Subtree())
        {
            foreach (var component in part.Components)
            {
                if (component is MeshRenderer or Collider or Light or ParticleSystem && component.Enabled)
                {
                    component.Enabled = false;
                    switchedOff.Add(component);
                }
            }
        }
    }

    public void Show()
    {
        if (!IsHidden)
            return;

        IsHidden = false;
        foreach (var component in switchedOff)
        {
            if (!component.IsDestroyed)
                component.Enabled = true;
        }

        switchedOff.Clear();
    }
}
