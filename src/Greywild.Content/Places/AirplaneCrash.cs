using Greywild.Art.Effects;
using Greywild.Art.Models.Vehicles;
using Greywild.Content.Templates;
using Greywild.Game.World.Vehicles.Aircraft;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Places;

/// <summary>
/// What an airplane's crash leaves on the island: the blast, the burning wreck, and the sea and lake volumes where a
/// plane that comes down on the water ditches.
/// </summary>
internal static class AirplaneCrash
{
    /// <summary>A crash's wreck: the broken plane, smoking and burning a while, heavy enough to settle where it falls.</summary>
    public static Template Wreck { get; } = new("AirplaneWreck", BuildWreck);

    /// <summary>The blast of a crash: fire, smoke and debris, a flash and the bang.</summary>
    public static Template Blast { get; } = new("AirplaneBlast", BuildBlast);

    /// <summary>The sea round the island and the lake, each up to just under its surface, where a plane ditches.</summary>
    public static void PlaceDitching(Scene scene, Entity plane, EnterAirPlane seat, crashit crash, AirPlaneFuel fuel)
    {
        var layout = Greywild2Island.Layout;
        var seaTop = Greywild2Island.SeaLevel - 0.1f;
        var lake = Greywild2Island.Lake;
        (string Name, Vector3 Middle, Vector3 Size)[] waters =
        [
            ("Sea ditching", new Vector3(0, (layout.SeaBed + seaTop) / 2, 0),
                new Vector3(2 * layout.Extent, seaTop - layout.SeaBed, 2 * layout.Extent)),
            ("Lake ditching", lake.Center.AtHeight(lake.Level - 3.1f), new Vector3(2 * lake.Radius, 6, 2 * lake.Radius)),
        ];
        foreach (var (name, middle, size) in waters)
        {
            var water = scene.Create(name, middle);
            water.Layer = Layers.IgnoreRays;
            water.Add(new BoxCollider { IsTrigger = true, Size = size });
            water.Add(new CrashTrigger { Airplane = plane, Exit = seat, Crash = crash, AirPlaneFuel = fuel });
        }
    }

    private static void BuildWreck(Entity entity)
    {
        var assets = entity.App.Assets;
        entity.Layer = Layers.Structure;
        entity.Show(Airplane.Wreck);
        entity.Add(new BoxCollider { Center = new Vector3(0, 0.75f, -0.8f), Size = new Vector3(3.2f, 1.5f, 7.4f) });
        entity.Add(new RigidBody { Mass = 900, AngularDrag = 2, Drag = 0.3f, Friction = 0.9f });
        var smoke = entity.AddChild("Smoke", new Vector3(0, 1.2f, 1.4f));
        smoke.Add(ParticleEffects.Smoke(assets));
        var fire = entity.AddChild("Fire", new Vector3(0.2f, 0.9f, 1.8f));
        var flames = ParticleEffects.Fire(assets);
        flames.Rate = 40;
        flames.Size = new FloatRange(0.4f, 0.8f);
        flames.Shape = EmitterShape.Cone(20, radius: 0.6f);
        fire.Add(flames);
        fire.Add(new Light { Color = Color.Hex(0xFF9040), Intensity = 2, Range = 9 });
        fire.Add(new Flicker());
    }

    /// <summary>A grenade's blast made larger: a brighter flash, higher up, a wider reach and a lower bang.</summary>
    private static void BuildBlast(Entity entity) => Missiles.LayBlast(entity, new Vector3(0, 1.5f, 0), 10, 30,
        new Explosion { Radius = 9, Damage = 40, Push = 20, Shake = 8, Pitch = 0.8f });
}
