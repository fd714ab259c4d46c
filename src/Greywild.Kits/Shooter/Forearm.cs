namespace Greywild.Kits.Shooter;

/// <summary>
/// Keeps a held forearm running from the wrist towards its elbow, wherever the swing takes the hand, so that the arm
/// always comes into view from the shoulder's side of the picture instead of turning rigidly with the tool. It sits
/// on the forearm's part, whose origin is the wrist.
/// </summary>
public sealed class Forearm : Component
{
    private Entity frame = null!;

    /// <summary>The way from the wrist to the elbow as the forearm is modelled, in its own frame.</summary>
    public required Vector3 Along { get; init; }

    /// <summary>Where the elbow is, in the frame of the weapon that the hand holds: low, out to the side, behind.</summary>
    public required Vector3 Elbow { get; init; }

    /// <summary>The frame that <see cref="Elbow"/> is given in for a hand that holds no weapon; by default the weapon's.</summary>
    public Entity? Frame { get; init; }

    protected override void OnCreate() =>
        frame = Frame ?? Entity.FindAbove<Weapon>()?.Entity
            ?? throw new InvalidOperationException($"{Entity.Path} is a forearm outside any weapon.");

    protected override void OnLateFrame()
    {
        var parent = Entity.Parent!.Rotation;
        var modelled = parent.Rotate(Along);
        var wanted = frame.ToWorld(Elbow) - Entity.Position;
        Entity.Rotation = Rotations.Between(modelled, wanted) * parent;
    }
}
