namespace Greywild.Engine.Scenes;

/// <summary>What kind of thing an entity is to rays, contacts and cameras. One flag is a layer; several a mask.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1 << 0,

    /// <summary>Zones and blockers that rays pass through unless they ask for this layer.</summary>
    IgnoreRays = 1 << 1,
    Ground = 1 << 2,
    Water = 1 << 3,
    Player = 1 << 4,

    /// <summary>Hands and what they hold, drawn by a camera of their own so that they never poke into a wall.</summary>
    Held = 1 << 5,
    Creature = 1 << 6,
    Item = 1 << 7,
    Structure = 1 << 8,
    Vehicle = 1 << 9,

    /// <summary>Chips, shells and falling trunks: they bounce on the world but are in nobody's way.</summary>
    Debris = 1 << 10,
    Projectile = 1 << 11,

    All = ~0,

    /// <summary>What a ray meets when it names no layers.</summary>
    Rays = All & ~(IgnoreRays | Player | Held | Debris),

    /// <summary>What one can stand on and hide behind.</summary>
    Solid = Default | Ground | Structure | Vehicle,
}
