namespace Greywild.Game.Gathering.Plants;

/// <summary>Sets a new leaf at its height as it first appears, where it was put across the ground.</summary>
public sealed class SetLeaftransform : Component
{
    /// <summary>The world height, in metres, that the leaf takes.</summary>
    public float Height { get; set; } = 3020;

    protected override void OnStart() => Entity.Position = Entity.Position with { Y = Height };
}
