namespace Greywild.Kits.Shooter;

/// <summary>What the feet stand on, for the sound of a step.</summary>
public enum GroundSurface
{
    Sand,
    Grass,
    Forest,
    Rock,
    Wood,
    Stone,
    Water,
}

/// <summary>Says what the ground is at a place: the scene's terrain provides one, from its paint.</summary>
public interface IGroundSurfaces
{
    GroundSurface SurfaceAt(Vector3 point);
}

/// <summary>Says what a collider's entity is made of, such as planks or paving, for the sound of a step.</summary>
public sealed class SurfaceTag : Component
{
    public GroundSurface Surface { get; init; } = GroundSurface.Stone;
}
