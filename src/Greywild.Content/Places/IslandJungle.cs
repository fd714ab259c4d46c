using Greywild.Art.Effects;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Game.World.Zones;

namespace Greywild.Content.Places;

/// <summary>
/// The bamboo grove as a jungle. Walking in, the air closes round the player in a green haze, the birds heard from
/// outside fall quiet under the hum of insects, and leaves drift down from the canopy; walking out, the sky clears.
/// </summary>
public static class IslandJungle
{
    public const string VolumeName = "Jungle Volume";
    public const string FogBoxName = "Jungle Fog Box";
    public const string LifeName = "Jungle Life";
    public const string BirdsName = "Grove Birds";
    public const string InsectsName = "Jungle Insects";

    /// <summary>Seconds over which the haze thickens or clears.</summary>
    private const float HazeSeconds = 4;

    /// <summary>Metres beyond the grove's edge at which the jungle begins.</summary>
    private const float Approach = 10;

    private static readonly Color LeafColor = Color.Hex(0x7FA34A);

    public static void Create(Scene scene, HeightField ground)
    {
        var app = scene.App;
        var grove = Greywild2Island.BambooGrove;
        var middle = grove.Center.AtHeight(ground.HeightAt(grove.Center));
        var root = scene.Create("Jungle", middle);

        var box = root.AddChild(FogBoxName);
        var thickness = box.AddChild(FogBox.ThicknessName);
        thickness.LocalScale = new Vector3(0.0001f);
        var clips = box.Add(new ClipPlayer
        {
            Clips =
            [
                new ClipBuilder(skychange.ThickenClip, HazeSeconds)
                    .Scale(FogBox.ThicknessName, (0, 0.0001f), (HazeSeconds, 1)).Build(),
                new ClipBuilder(skychange.ClearClip, HazeSeconds)
                    .Scale(FogBox.ThicknessName, (0, 1), (HazeSeconds, 0.0001f)).Build(),
            ],
        });
        box.Add(new FogBox());

        // Heard from outside the grove, and lost under the canopy.
        var birds = root.AddChild(BirdsName, new Vector3(0, 6, 0));
        birds.Add(new AudioSource
        {
            Clip = app.Assets.Get(SoundCatalogue.Birds.Make, 0),
            Loop = true,
            PlayOnEnable = true,
            MinDistance = 20,
            MaxDistance = grove.Radius + 70,
            Volume = 0.6f,
        });
        var insects = root.AddChild(InsectsName, new Vector3(0, 2, 0));
        insects.Add(new AudioSource
        {
            Clip = app.Assets.Get(SoundCatalogue.Insects.Make, 0),
            Loop = true,
            PlayOnEnable = true,
            SpatialBlend = 0,
            Volume = 0.45f,
        });
        insects.Active = false;

        var life = root.AddChild(LifeName, new Vector3(0, 9, 0));
        life.Add(FallingLeaves(app));

        var volume = root.AddChild(VolumeName, new Vector3(0, 2, 0));
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new SphereCollider { Radius = grove.Radius + Approach, IsTrigger = true });
        volume.Add(new Oceantrigger { OutsideJungle = [birds], InsideJungle = [insects] });
        volume.Add(new JungleTrigger { jungle = life });
        volume.Add(new skychange { FogBox = clips });
    }

    /// <summary>Leaves that flutter down out of the canopy, turning as they fall.</summary>
    private static ParticleSystem FallingLeaves(App app)
    {
        var leaves = ParticleEffects.Chips(app.Assets).Steady(8);
        leaves.Shape = EmitterShape.Box(new Vector3(40, 1, 40));
        leaves.Speed = new FloatRange(0, 0.3f);
        leaves.Gravity = 0.35f;
        leaves.Drag = 0.6f;
        leaves.Lifetime = new FloatRange(8, 12);
        leaves.Size = new FloatRange(0.14f, 0.24f);
        leaves.Spin = new FloatRange(-120, 120);
        leaves.Color = LeafColor;
        return leaves;
    }
}
