/*
 * Sets ruins and spike traps at fixed offsets, with heights read from the terrain. A ruin's index
 * in RuinPlaces is also its model seed: Preparations requests seeds 0 to 5 ahead of time, and
 * Place then shows the same ones. Ruin and Trap each build one entity with its colliders, and a
 * trap also gets its sound and trigger.
 */
using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Game.Gathering.Creatures;

namespace Greywild.Content.Places;

/// <summary>
/// The ruined settlement of the danger zone: the corners of houses round its middle, spike traps between them, and
/// two more traps on the way to the hunters' camp.
/// </summary>
public static class DangerZone
{
    /// <summary>Each ruin's place from the zone's middle, in metres, and the way its corner faces.</summary>
    private static readonly (Vector2 At, float Yaw)[] RuinPlaces =
    [
        (new(-22, 14), 20), (new(12, 26), 110), (new(28, -6), 200), (new(-6, -30), 290), (new(-34, -12), 60),
        (new(4, 2), 160),
    ];

    /// <summary>
    /// Offsets in metres from the zone's middle. The two traps near the camp are not listed, since
    /// Place measures them from the camp.
    /// </summary>
    private static readonly Vector2[] TrapPlaces = [new(-10, 8), new(18, 10), new(6, -16), new(-20, -20)];

    /// <summary>The ruins' models, made on other threads while the island loads.</summary>
    public static IEnumerable<Action> Preparations(App app) =>
        Enumerable.Range(0, RuinPlaces.Length).Select(seed => (Action)(() => app.Assets.Get(Ruins.Corner, seed)));

    public static void Place(Scene scene, TerrainData ground)
    {
        var middle = Greywild2Island.DangerZone.Center;
        for (var i = 0; i < RuinPlaces.Length; i++)
        {
            var (at, yaw) = RuinPlaces[i];
            // Passing the index as seed ties model to position, so reordering RuinPlaces changes
            // which model stands where.
            Ruin(scene, ground, middle + at, yaw, i);
        }

        foreach (var at in TrapPlaces)
            Trap(scene, ground, middle + at);
        var camp = Greywild2Island.HuntersCamp.Center;
        // A unit vector from the camp towards the village, so the distances below are in metres.
        // The two centres must differ, or it has no direction.
        var toCamp = Vector2.Normalize(Greywild2Island.Village.Center - camp);
        // Swapping the components and negating one gives the sideways direction: (0, 1) becomes
        // (1, 0). This trap lies 4 metres to one side of the line and the next 5 metres to the
        // other, 8 metres further on.
        Trap(scene, ground, camp + toCamp * 48 + new Vector2(toCamp.Y, -toCamp.X) * 4);
        Trap(scene, ground, camp + toCamp * 56 - new Vector2(toCamp.Y, -toCamp.X) * 5);
    }

    private static void Ruin(Scene scene, TerrainData ground, Vector2 place, float yaw, int seed)
    {
        // Sunk 10 centimetres because the height is sampled only at the corner, and the ground may
        // dip along the walls.
        var ruin = scene.Create("Ruin", place.AtHeight(ground.Field.HeightAt(place) - 0.1f));
        ruin.Rotation = Rotations.Yaw(yaw);
        ruin.Show(Ruins.Corner, seed);
        var half = Ruins.WallThickness / 2;
        var height = Ruins.WallHeight;
        // The entity's origin is the ruin's outer corner: this wall runs from it along X, hence
        // centres of half the length and half the thickness.
        ruin.Add(new BoxCollider
        {
            Center = new Vector3(Ruins.WallLength / 2, height / 2, half),
            Size = new Vector3(Ruins.WallLength, height, Ruins.WallThickness),
        });
        // The second wall runs along Z from the same corner at four fifths of the length, and the
        // two boxes overlap there.
        var side = Ruins.WallLength * 0.8f;
        ruin.Add(new BoxCollider
        {
            Center = new Vector3(half, height / 2, side / 2),
            Size = new Vector3(Ruins.WallThickness, height, side),
        });
    }

    private static void Trap(Scene scene, TerrainData ground, Vector2 place)
    {
        var trap = scene.Create("Spike trap", place.AtHeight(ground.Field.HeightAt(place)));
        trap.Show(SpikeTrap.Make);
        trap.Layer = Layers.IgnoreRays;
        trap.Add(new BoxCollider
        {
            IsTrigger = true, Center = new Vector3(0, 0.4f, 0), Size = new Vector3(SpikeTrap.Size, 0.8f, SpikeTrap.Size),
        });
        // Added before the trigger, which needs the returned source as its StabAudio.
        var stab = trap.Add(new AudioSource { Clip = scene.App.Assets.Get(SoundCatalogue.HitFlesh.Make, 0) });
        trap.Add(new TrapTrigger { StabAudio = stab });
    }
}
