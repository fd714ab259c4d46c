namespace Greywild.Engine.Graphics;

/// <summary>Looks along its entity's forward. Of the running cameras, the one of highest priority is seen.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom to the top of the picture, in degrees.</summary>
    public float FieldOfView { get; set; } = 65;

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 4000;
    public Layers Layers { get; set; } = Layers.All & ~Layers.Held;
    public int Priority { get; set; }

    /// <summary>Drawn over the main camera's picture, while that camera is on its own entity or an ancestor.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>The ray through the middle of the picture.</summary>
    public Ray Sight => new(Entity.Position, Entity.Forward);

    private float PixelsPerUnit => App.Input.ScreenSize.Y / 2 / MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);

    public Ray RayThrough(Vector2 pixel)
    {
        var offset = (pixel - App.Input.ScreenSize / 2) / PixelsPerUnit;
        return new Ray(Entity.Position, Entity.Rotation.Rotate(new Vector3(offset.X, -offset.Y, 1)).Normalized());
    }

    /// <summary>The pixel at which a point is seen, or null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var local = Entity.ToLocalDirection(point - Entity.Position);
        return local.Z <= 0 ? null : App.Input.ScreenSize / 2 + new Vector2(local.X, -local.Y) / local.Z * PixelsPerUnit;
    }

    /// <summary>Among equals, the camera created later wins.</summary>
    internal bool Outranks(Camera other) => (Priority, Order).CompareTo((other.Priority, other.Order)) > 0;

    protected internal override void OnEnabled() => App.Graphics.Cameras.Add(this);

    protected internal override void OnDisabled() => App.Graphics.Cameras.Remove(this);
}
