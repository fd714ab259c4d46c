namespace Greywild.Engine.Scenes;

// Where an entity is. World values are worked out when they are asked for and kept until something above moves.
public sealed partial class Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool worldIsStale = true;
    private int poseVersion;

    /// <summary>Raised when the world pose changes, once until it has been read again. Keep handlers trivial.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>(pitch, yaw, roll) in degrees, relative to the parent.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>(pitch, yaw, roll) in degrees.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the entity's own axes; exact unless a turned child has a stretched parent.</summary>
    public Vector3 Scale => Fresh().worldScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Differs from its last value whenever the world pose may have changed.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) => ToLocalDirection(worldPoint - Position) / Scale;

    public Vector3 ToLocalDirection(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    public void LookAt(Vector3 target) => Rotation = Rotations.Facing(target - Position);

    /// <summary>Turns about the entity's own axes by (pitch, yaw, roll) degrees.</summary>
    public void Turn(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
        Moved?.Invoke();
    }

    private Entity Fresh()
    {
        if (!worldIsStale)
            return this;

        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent?.Fresh() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }

        worldIsStale = false;
        poseVersion++;
        return this;
    }
}
