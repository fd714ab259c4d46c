using Greywild.Art.Models.Creatures;
using Greywild.Art.Terrain;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Loot;

namespace Greywild.Content.Places;

/// <summary>
/// Bodies that lie where they fell and may be searched once: a hunter who got out of the ruins but no further, with
/// his gun; bones at the back of the west cave, with the rounds they never fired; a traveller on the lake's shore.
/// </summary>
public static class IslandCorpses
{
    public const string SearchText = "Search Body ?";

    /// <summary>One body: where it lies, which way its head points, what it was and what it gives.</summary>
    private readonly record struct Body(string Name, Vector2 At, float Yaw, Figure Figure, CorpseFind Find);

    private static IReadOnlyList<Body> Bodies(HeightField ground)
    {
        var cave = Greywild2Island.CaveWest;
        var (sin, cos) = MathF.SinCos(IslandCaves.MouthYaw(cave, ground) * Scalar.ToRadians);
        var lake = Greywild2Island.Lake;
        var zone = Greywild2Island.DangerZone.Center;
        var fled = Vector2.Normalize(Greywild2Island.Airstrip.Center - zone);
        return
        [
            new("Fallen Hunter", zone + fled * 96 + new Vector2(fled.Y, -fled.X) * 6, 70, Bestiary.Hunter,
                CorpseFind.Gun),
            new("Old Bones", cave.Center - new Vector2(sin, cos) * 2.2f + new Vector2(cos, -sin) * 2, 150,
                Bestiary.Skeleton, CorpseFind.Ammo),
            new("Drowned Traveller", lake.Center + new Vector2(0, -(lake.Radius + 6)), 200, Bestiary.Hunter,
                CorpseFind.Random),
        ];
    }

    public static void Create(Scene scene, HeightField ground)
    {
        foreach (var body in Bodies(ground))
        {
            // Laid along the slope, from the feet at its origin to the head.
            var length = body.Figure.Height;
            var (sin, cos) = MathF.SinCos(body.Yaw * Scalar.ToRadians);
            var feet = ground.HeightAt(body.At);
            var head = ground.HeightAt(body.At - new Vector2(sin, cos) * length);
            var lying = scene.Create(body.Name, body.At.AtHeight(feet + 0.12f));
            lying.Rotation = Rotations.Euler(MathF.Atan2(head - feet, length) * Scalar.ToDegrees, body.Yaw, 0);
            lying.Layer = Layers.Structure;
            var figure = lying.AddChild("Figure");
            figure.LocalEuler = new Vector3(-88, 0, 0);
            figure.Show(Biped.Make, body.Figure);
            lying.Add(new BoxCollider
            {
                Center = new Vector3(0, 0.15f, -length / 2),
                Size = new Vector3(0.8f, 0.35f, length),
            });
            lying.Add(new GetItemName { ItemName = SearchText });
            lying.Add(new CorpseLoot { Find = body.Find });
        }
    }
}
