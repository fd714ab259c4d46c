using Greywild.Art.Effects;
using Greywild.Art.Models.Props;
using Greywild.Art.Models.Vehicles;
using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Airdrops;
using Greywild.Game.World.Map;

namespace Greywild.Content.Templates;

/// <summary>
/// The supply drops: the crate that comes down under its parachute and shows a smoke signal and a map marker once
/// down, and the two planes, the one that drops crates over the drop zone and the one that passes by the clock.
/// </summary>
public static class Airdrops
{
    public const string LidName = "Lid";
    public const string ChuteName = "Parachute";
    public const string MarkerName = "Location";

    /// <summary>What a crate may hold, by item id: food, water, medicine and rounds.</summary>
    private static readonly int[] Supplies = [0, 6, 8, 18, 25, 26, 55, 62, 16];

    /// <summary>The crate: seen from far off by its orange canopy, and by its smoke once it is down.</summary>
    public static Template Crate(Func<Vector2, float?> waterAt) => new("Supply Drop", crate =>
    {
        var app = crate.App;
        crate.Layer = Layers.Structure;
        crate.Show(SupplyDrop.Box);
        crate.Tag = CampProps.PropTag;
        crate.Add(new BoxCollider
        {
            Size = SupplyDrop.Size + new Vector3(0.04f),
            Center = new Vector3(0, SupplyDrop.Size.Y / 2, 0),
        });
        var lid = crate.AddChild(LidName, SupplyDrop.Hinge);
        lid.Show(SupplyDrop.Lid);
        var chute = crate.AddChild(ChuteName, new Vector3(0, SupplyDrop.Size.Y, 0));
        chute.Show(Canopy.Make);
        chute.LocalScale = new Vector3(0.8f);
        chute.Add(new parachutetrigger());

        var marker = crate.AddChild(MarkerName, new Vector3(0, SupplyDrop.Size.Y, 0));
        var smoke = ParticleEffects.Smoke(app.Assets);
        smoke.ColorOverLife = new Gradient((0, Color.Hex(0xFF8A3D).WithAlpha(0.75f)),
            (0.5f, Color.Hex(0xF6B27A).WithAlpha(0.45f)), (1, Color.Hex(0xE9E2D8).WithAlpha(0)));
        smoke.Rate = 14;
        smoke.Lifetime = new FloatRange(4, 6);
        smoke.Speed = new FloatRange(1.5f, 2.5f);
        smoke.MaxParticles = 90;
        marker.Add(smoke);
        marker.Add(new MapMarker { markerSprite = app.Assets.Get(MapIcons.Drop), markerSize = 11 });

        crate.Add(new ObjectController { objectName = "Supply Drop" });
        crate.Add(new GetItemName { ItemName = "Open Supply Drop" });
        crate.Add(new checkdrop { Parachute = chute, locationhelper = marker, WaterAt = waterAt });
        crate.Add(new OpenCrate
        {
            Crate = lid,
            Supplies = Supplies,
            Sound = crate.Add(new AudioSource { Clip = app.Assets.Get(SoundCatalogue.UiOpen.Make, 0), MaxDistance = 25 }),
        });
    });

    /// <summary>A supply plane: its body, a spinning propeller, the engine's drone and the box that volumes feel.</summary>
    public static Template Plane(string tag, Template? crate, float airspeed) => new("Supply plane", plane =>
    {
        var app = plane.App;
        plane.Tag = tag;
        plane.Layer = Layers.IgnoreRays;
        PassingPlane.Dress(plane, minDistance: 20, maxDistance: 700, volume: 0.7f);
        plane.Add(new BoxCollider { Size = new Vector3(10, 3, 8), Center = new Vector3(0, 1, 0), IsTrigger = true });
        plane.Add(new PlaneManager
        {
            Airspeed = airspeed,
            Bomb = crate,
            DropPos = plane.AddChild("Hold", new Vector3(0, -1.5f, -2.5f)),
        });
    });
}
