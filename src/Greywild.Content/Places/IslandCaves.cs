using Greywild.Art.Effects;
using Greywild.Art.Models.Rocks;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Game.World.Caves;
using Greywild.Game.World.Water;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Places;

/// <summary>
/// The two caves in their knolls of rock on the hillsides, their mouths looking down the slope. Inside, the sky goes dark and the
/// drips echo; a lantern and two torches left by someone before light as the player comes in, and a haze hangs in
/// the air.
/// </summary>
public static class IslandCaves
{
    public const string Suffix = " Rock";

    /// <summary>Metres of wall that each of the collider's boxes stands for.</summary>
    private const int WallBoxes = 16;

    private static readonly Color LampColor = Color.Hex(0xFFAE55);

    /// <summary>Where the torches stand, in the room's metres with its mouth at +z: one either side, near the wall.</summary>
    private static readonly Vector3[] TorchSpots = [new(6.2f, 0, -2.6f), new(-6.4f, 0, 2.2f)];

    public static IReadOnlyList<Site> Caves => [Greywild2Island.CaveWest, Greywild2Island.CaveEast];

    /// <summary>The way a cave's mouth faces: down the hillside, where the ground beyond its knoll is lowest.</summary>
    public static float MouthYaw(Site cave, HeightField ground)
    {
        var (best, lowest) = (0f, float.PositiveInfinity);
        for (var heading = 0; heading < 360; heading += 15)
        {
            var (sin, cos) = MathF.SinCos(heading * Scalar.ToRadians);
            var height = ground.HeightAt(cave.Center + new Vector2(sin, cos) * 24);
            if (height < lowest)
                (best, lowest) = (heading, height);
        }

        return best;
    }

    public static void Create(Scene scene, HeightField ground, Entity player)
    {
        for (var i = 0; i < Caves.Count; i++)
        {
            var site = Caves[i];
            var cave = scene.Create(site.Name + Suffix, site.Center.AtHeight(ground.HeightAt(site.Center)));
            cave.Rotation = Rotations.Yaw(MouthYaw(site, ground));
            cave.Layer = Layers.Structure;
            cave.Show(Cave.Make, i + 1);
            cave.Add(new SurfaceTag { Surface = GroundSurface.Rock });
            Walls(cave);
            Inside(cave, player);
        }
    }

    /// <summary>Boxes round the room, but for its mouth, so that the rock cannot be walked through.</summary>
    private static void Walls(Entity cave)
    {
        var from = Cave.MouthDegrees * Scalar.ToRadians;
        var sweep = MathF.Tau - 2 * from;
        var length = sweep * Cave.Radius / WallBoxes;
        for (var i = 0; i < WallBoxes; i++)
        {
            var angle = from + sweep * (i + 0.5f) / WallBoxes;
            var (sin, cos) = MathF.SinCos(angle);
            var wall = cave.AddChild("Wall", new Vector3(sin, 0, cos) * (Cave.Radius - 0.2f));
            wall.LocalEuler = new Vector3(0, angle * Scalar.ToDegrees, 0);
            wall.Add(new BoxCollider { Center = new Vector3(0, 2, 0), Size = new Vector3(length + 0.4f, 4, 1.2f) });
        }
    }

    /// <summary>The room's air: the zone that takes the sky indoors, its lantern, the drips and the haze.</summary>
    private static void Inside(Entity cave, Entity player)
    {
        var app = cave.App;
        var lantern = cave.AddChild("Lantern", new Vector3(-3.2f, 0, -4.5f));
        lantern.Show(Rocks.Rock, 5);
        var lamp = lantern.AddChild("Lamp", new Vector3(0, 0.95f, 0));
        lamp.Show(Art.Models.Props.OldMine.Lantern);
        lamp.Child("lantern").LocalPosition = new Vector3(0, 0.85f, 0);
        var light = lamp.AddChild("Light", new Vector3(0, 0.3f, 0));
        light.Add(new Light { Color = LampColor, Intensity = 1.4f, Range = 10 });
        light.Add(new Kits.Shooter.Flicker { Depth = 0.12f, Speed = 3 });
        lamp.Active = false;
        var torches = TorchSpots.Select(spot => Torch(cave, spot)).ToList();

        var drips = cave.AddChild("Drips", new Vector3(1, 3, -3));
        drips.Add(new AudioSource
        {
            Clip = app.Assets.Get(SoundCatalogue.CaveDrips.Make, 0),
            Loop = true,
            PlayOnEnable = true,
            MaxDistance = 18,
            Volume = 0.7f,
        });
        drips.Active = false;
        var haze = cave.AddChild("Haze", new Vector3(0, 1.5f, -2));
        haze.Add(Haze(app));
        haze.Active = false;

        var room = cave.AddChild("Room", new Vector3(0, 1.5f, -0.8f));
        room.Layer = Layers.IgnoreRays;
        room.Add(new SphereCollider { Radius = Cave.Radius - 1.2f, IsTrigger = true });
        room.Add(new CaveInteriorZone { objs = [drips] });
        room.Add(new CaveLightsTrigger { objs = [lamp, .. torches] });
        room.Add(new CaveTrigger { Cave = haze });
        room.Add(new CheckInCaveTrigger { player = player });
    }

    /// <summary>A torch in its cairn, by the wall, lit with the lantern as the player comes in.</summary>
    private static Entity Torch(Entity cave, Vector3 spot)
    {
        var torch = cave.AddChild("Torch", spot);
        torch.Show(Art.Models.Props.OldMine.StandingTorch);
        torch.Add(new BoxCollider { Center = new Vector3(0, 0.25f, 0), Size = new Vector3(0.55f, 0.5f, 0.55f) });
        var flame = torch.AddChild("Flame", Art.Models.Props.OldMine.TorchFlame - new Vector3(0, 0.14f, 0));
        var fire = ParticleEffects.Fire(cave.App.Assets);
        fire.Rate = 44;
        fire.Shape = EmitterShape.Cone(14, radius: 0.05f);
        fire.Speed = new FloatRange(0.1f, 0.3f);
        fire.Lifetime = new FloatRange(0.4f, 0.7f);
        fire.Size = new FloatRange(0.22f, 0.34f);
        flame.Add(fire);
        flame.Add(new Light { Color = LampColor, Intensity = 1.3f, Range = 9 });
        flame.Add(new Kits.Shooter.Flicker { Depth = 0.2f, Speed = 6, Seed = (int)(spot.X * 7 + spot.Z * 13) });
        flame.Add(new AudioSource
        {
            Clip = cave.App.Assets.Get(SoundCatalogue.Torch.Make, 0),
            Loop = true,
            PlayOnEnable = true,
            MaxDistance = 8,
            Volume = 0.35f,
        });
        torch.Active = false;
        return torch;
    }

    /// <summary>Motes of dust drifting slowly in the dark, lit where a lamp reaches them.</summary>
    private static ParticleSystem Haze(App app)
    {
        return ParticleEffects.Dust(app.Assets).Drifting(6, new Vector3(8, 2.5f, 8),
            new FloatRange(0.05f, 0.2f), -0.02f, new FloatRange(4, 7));
    }
}
