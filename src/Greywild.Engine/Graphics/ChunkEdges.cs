namespace Greywild.Engine.Graphics;

/// <summary>Sides of a square chunk of ground, by the way that they face on the map.</summary>
[Flags]
public enum ChunkEdges
{
    None = 0,

    /// <summary>The side at the chunk's least x.</summary>
    West = 1,

    East = 2,

    /// <summary>The side at the chunk's least z.</summary>
    South = 4,

    North = 8,
    All = West | East | South | North,
}
