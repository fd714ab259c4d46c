using Greywild.Art.Effects;
using Greywild.Art.Terrain;
using Greywild.Game.World.Zones;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Places;

/// <summary>
/// The volumes that change a place as the player comes and goes. From outside, a column of dark smoke over the
/// danger zone warns of it from far off; inside, the ruins smoulder in small fires with their light. At the old
/// mine's door a lantern on a post lights as the player comes near.
/// </summary>
public static class IslandZones
{
    public const string DangerName = "Danger Zone Volume";
    public const string ColumnName = "Danger Smoke Column";
    public const string EmbersName = "Smouldering Ruins";
    public const string MineLampName = "Mine Door Lamp";

    /// <summary>Metres beyond the zone's edge at which its volume begins.</summary>
    private const float Approach = 8;

    private static readonly Color EmberLight = Color.Hex(0xFF8A3A);

    public static void Create(Scene scene, HeightField ground)
    {
        DangerZoneLooks(scene, ground);
        MineDoorLamp(scene, ground);
    }

    private static void DangerZoneLooks(Scene scene, HeightField ground)
    {
        var app = scene.App;
        var zone = Greywild2Island.DangerZone;
        var middle = zone.Center.AtHeight(ground.HeightAt(zone.Center));

        // The column comes up just after the island has loaded, once every chunk it rises over is in place.
        var column = scene.Create(ColumnName, middle + new Vector3(4, 1, 3));
        foreach (var offset in (ReadOnlySpan<float>)[0, 9])
        {
            var smoke = ParticleEffects.Smoke(app.Assets);
            smoke.Rate = 9;
            smoke.Speed = new FloatRange(1.5f, 2.5f);
            smoke.Lifetime = new FloatRange(10, 14);
            smoke.Size = new FloatRange(3.5f, 5);
            smoke.SizeOverLife = new FloatGradient((0, 0.6f), (1, 3.5f));
            column.AddChild("Smoke", new Vector3(0, offset, 0)).Add(smoke);
        }

        column.Active = false;
        scene.Create("Danger Smoke Timer").Add(new TimedTriggers { triggers = [column] });

        var embers = scene.Create(EmbersName, middle);
        foreach (var at in (ReadOnlySpan<Vector2>)[new(-18, 11), new(9, 22), new(24, -3)])
        {
            var place = zone.Center + at;
            var fire = embers.AddChild("Smoulder", place.AtHeight(ground.HeightAt(place)) - middle);
            var flames = ParticleEffects.Fire(app.Assets);
            flames.Rate = 14;
            fire.AddChild("Flames").Add(flames);
            fire.AddChild("Smoke", new Vector3(0, 0.5f, 0)).Add(ParticleEffects.Smoke(app.Assets));
            var light = fire.AddChild("Light", new Vector3(0, 0.8f, 0));
            light.Add(new Light { Color = EmberLight, Intensity = 1.2f, Range = 8 });
            light.Add(new Flicker());
        }

        embers.Active = false;
        var volume = scene.Create(DangerName, middle);
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new SphereCollider { Radius = zone.Radius + Approach, IsTrigger = true });
        volume.Add(new DangerZoneTrigger { Plane1 = [column], Plane2 = [embers] });
    }

    /// <summary>A lantern on a post beside the mine's door, lit while the player or the truck is near it.</summary>
    private static void MineDoorLamp(Scene scene, HeightField ground)
    {
        var (place, yaw) = IslandMine.Entrance;
        var (sin, cos) = MathF.SinCos(yaw * Scalar.ToRadians);
        var at = place + new Vector2(sin, cos) * 1.2f + new Vector2(cos, -sin) * 2.4f;
        var post = scene.Create(MineLampName, at.AtHeight(ground.HeightAt(at)));
        post.Layer = Layers.Structure;
        post.Show(Art.Models.Props.OldMine.LampPost);
        post.Add(new BoxCollider { Center = new Vector3(0, 1.45f, 0), Size = new Vector3(0.18f, 2.9f, 0.18f) });
        var lamp = post.AddChild("Lamp", new Vector3(0.6f, 2.8f, 0));
        lamp.Show(Art.Models.Props.OldMine.Lantern);
        var light = lamp.AddChild("Light", new Vector3(0, -0.6f, 0));
        light.Add(new Light { Color = EmberLight, Intensity = 1.3f, Range = 9 });
        light.Add(new Flicker { Depth = 0.1f, Speed = 3 });
        light.Active = false;

        var near = post.AddChild("Near", new Vector3(0, 1.5f, 0));
        near.Layer = Layers.IgnoreRays;
        near.Add(new SphereCollider { Radius = 9, IsTrigger = true });
        near.Add(new ObjectTrigger { Plane2 = [light] });
    }
}
