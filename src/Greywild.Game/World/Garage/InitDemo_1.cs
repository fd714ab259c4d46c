namespace Greywild.Game.World.Garage;

/// <summary>Scatters copies of its templates over the open field at random, each turned a random way.</summary>
public sealed class InitDemo_1 : Component
{
    public required IReadOnlyList<Template> Prefabs { get; init; }

    public int PrefabNum { get; init; } = 60;

    /// <summary>Metres above the ground at which the copies stand.</summary>
    public float PosY { get; init; }

    /// <summary>Metres, the square in which they are scattered: from and to, on both axes.</summary>
    public (float From, float To) Field { get; init; } = (70, 930);

    /// <summary>Nothing is placed where this says no.</summary>
    public Func<Vector2, bool> Allowed { get; init; } = _ => true;

    protected override void OnStart()
    {
        if (Prefabs.Count == 0)
            return;

        var random = App.Random;
        var placed = 0;
        for (var tries = 0; placed < PrefabNum && tries < PrefabNum * 20; tries++)
        {
            var spot = new Vector2(random.Range(Field.From, Field.To), random.Range(Field.From, Field.To));
            if (!Allowed(spot))
                continue;

            Scene.Spawn(random.Pick(Prefabs), spot.AtHeight(PosY), Rotations.Yaw(random.Range(0, 360)));
            placed++;
        }
    }
}
