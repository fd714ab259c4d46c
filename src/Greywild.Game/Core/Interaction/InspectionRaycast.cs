namespace Greywild.Game.Core.Interaction;

/// <summary>
/// The long look, from the eyes: it labels what they rest on within reach, and on a release of the interact key
/// uses it through every row of <see cref="Targets"/> that it answers to, in order.
/// </summary>
public sealed class InspectionRaycast : Component
{
    /// <summary>Metres that the look reaches.</summary>
    public int rayLength { get; set; } = 5;

    /// <summary>What the look meets.</summary>
    public Layers layerMaskInteract1 { get; set; } = Layers.Rays;

    /// <summary>Only things with one of these tags are labelled.</summary>
    public required IReadOnlyList<string> tags { get; init; }

    /// <summary>What a release uses, in order; a thing that answers to several rows gets each of them.</summary>
    public required IReadOnlyList<LookTarget> Targets { get; init; }

    public required InteractKey Key { get; init; }

    /// <summary>The label shown last.</summary>
    public ObjectController? raycastedObj { get; private set; }

    protected override void OnFrame()
    {
        if (!LookRay.Cast(Entity, rayLength, out var hit, layerMaskInteract1))
        {
            Label(null);
            return;
        }

        var label = hit.Entity.FindAbove<ObjectController>();
        Label(label is not null && Tagged(label.Entity) ? label : null);
        for (var i = 0; i < Targets.Count; i++)
        {
            if (Targets[i].On(hit.Entity) is { } target)
                Key.Use(Targets[i], target);
        }
    }

    /// <summary>Shows this label, or none; a label that leaves the eyes is hidden.</summary>
    private void Label(ObjectController? label)
    {
        if (raycastedObj is { } shown && (shown != label || shown.IsDestroyed))
            shown.HideObjectName();

        raycastedObj = label;
        label?.ShowObjectName();
    }

    private bool Tagged(Entity entity)
    {
        for (var i = 0; i < tags.Count; i++)
        {
            if (entity.Tag == tags[i])
                return true;
        }

        return false;
    }
}
