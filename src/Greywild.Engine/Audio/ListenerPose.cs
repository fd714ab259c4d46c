namespace Greywild.Engine.Audio;

/// <summary>Where the ears are, and which way the right one points (a unit vector).</summary>
internal readonly record struct ListenerPose(Vector3 Position, Vector3 Right)
{
    public static ListenerPose Origin { get; } = new(Vector3.Zero, Vector3.UnitX);

    public static ListenerPose Of(Entity entity) => new(entity.Position, entity.Right);
}
