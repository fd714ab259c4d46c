namespace Greywild.Art.Modelling;

/// <summary>Turns shapes into the named parts of a model.</summary>
public static class Parts
{
    /// <summary>Thin things seen from both sides, such as grass blades and fern fronds.</summary>
    public static Material DoubleSided { get; } = new() { DoubleSided = true };

    public static Model Part(this Shape shape, string name, Material? material = null) =>
        new(name, shape.ToMesh()) { Material = material ?? Material.Standard };

    /// <summary>A model with no mesh of its own, made of <paramref name="parts"/>.</summary>
    public static Model Assemble(string name, params Model[] parts) => new(name) { Parts = parts };
}
