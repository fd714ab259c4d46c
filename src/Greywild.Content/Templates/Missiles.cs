using Greywild.Art.Effects;
using Greywild.Art.Models.Items;
using Greywild.Art.Sounds;
using Greywild.Game.Core.Hud;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Creatures;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Gathering.Weapons.Throwables;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>
/// What the bows and the throwing hand loose into the world: arrows and bolts that can be taken up again where they
/// rest, the spear, the grenade, the bottle bomb and the C4 charge, and their blasts and burning fuel.
/// </summary>
public static class Missiles
{
    /// <summary>The blast of a grenade or C4, and the burst of burning fuel that a bottle bomb leaves.</summary>
    public static Template Blast { get; } =
        new("Blast", entity => LayBlast(entity, new Vector3(0, 0.8f, 0), 9, 22, new Explosion()));
    public static Template FireBurst { get; } = new("Fire Burst", BuildFireBurst);

    public static Template Arrow { get; } =
        new("Arrow", entity => BuildArrow(entity, 57, "Arrow_bullet", "Wooden Arrow"));
    public static Template Bolt { get; } =
        new("Bolt", entity => BuildArrow(entity, 58, "NewMetalBolt", "Crossbow Bolt"));
    public static Template Spear { get; } = new("Thrown Spear", BuildSpear);
    public static Template Grenade { get; } = new("Thrown Grenade", entity =>
        BuildCharge(entity, 27, new InheritedGrenade { ExplosionPrefab = Blast }, new ClearGrenade(),
            new Vector3(0.07f)));
    public static Template BottleBomb { get; } = new("Thrown Bottle Bomb", entity =>
        BuildCharge(entity, 28, new kx_MotolovCocktail { ExplosionPrefab = FireBurst }, new ClearBottleBomb(),
            new Vector3(0.08f, 0.2f, 0.08f)));
    public static Template C4 { get; } = new("Thrown C4", entity =>
        BuildCharge(entity, 30, new StickyGrenade { ExplosionPrefab = Blast }, new ClearC4(),
            new Vector3(0.16f, 0.075f, 0.09f)));

    /// <summary>An arrow or bolt in flight, its point at the origin; where it rests a hand can take it up.</summary>
    private static void BuildArrow(Entity entity, int itemId, string kind, string name)
    {
        entity.Layer = Layers.Projectile;
        var length = itemId == 57 ? 0.72f : 0.36f;
        entity.AddChild("Shaft", new Vector3(0, -0.015f, -length / 2 - 0.03f)).Show(ItemModels.Model, itemId);
        var reach = entity.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(0.12f, 0.12f, length),
            Center = new Vector3(0, 0, -length / 2),
        });
        entity.Add(new Projectile { Damage = 50 });
        entity.Add(new GetItemName { ItemName = name });
        entity.Add(new ArrowLive { Kind = kind, ArrowPickup = reach, Bin = LyingBin(entity) });
    }

    /// <summary>The spear in flight, its point leading; taken up again it is the spear in the bag.</summary>
    private static void BuildSpear(Entity entity)
    {
        entity.Layer = Layers.Projectile;
        entity.AddChild("Spear", new Vector3(0, 0, -1.1f)).Show(ItemModels.Model, 54);
        var reach = entity.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(0.15f, 0.15f, 1.4f),
            Center = new Vector3(0, 0, -0.7f),
        });
        entity.Add(new Projectile { Damage = 70, Gravity = 9, Embed = 0.2f });
        entity.Add(new GetItemName { ItemName = "Wooden Spear" });
        entity.Add(new WoodSpearLive { ItemId = 54, ArrowPickup = reach, Bin = LyingBin(entity) });
    }

    /// <summary>What retires an arrow or spear left lying, off until it lands.</summary>
    private static BinArrow LyingBin(Entity entity)
    {
        var bin = entity.Add(new BinArrow());
        bin.Enabled = false;
        return bin;
    }

    /// <summary>A grenade, bottle bomb or C4 in the air: its model about its middle, a body that bounces and rolls.</summary>
    private static void BuildCharge(Entity entity, int itemId, ThrownCharge charge, ClearThrownHand hand, Vector3 size)
    {
        entity.Layer = Layers.Projectile;
        entity.Show(ItemModels.Model, itemId);
        entity.Add(new BoxCollider { Size = size, Center = new Vector3(0, itemId == 28 ? 0 : size.Y * 0.1f, 0) });
        entity.Add(new RigidBody
        {
            Mass = 0.5f,
            Continuous = true,
            Bounciness = charge is kx_MotolovCocktail ? 0 : 0.3f,
            Friction = 0.9f,
            AngularDrag = 1.5f,
            Drag = 0.1f,
        });
        entity.Add(charge);
        entity.Add(hand);
        entity.Add(new HitMarkerTrigger());
        if (charge is kx_MotolovCocktail)
            Kindle(entity.Child("bottle bomb").Child("fuse"));
        if (charge is StickyGrenade)
            entity.Child("c4").Child("light").Add(new Light { Color = Color.Hex(0xFF3020), Intensity = 0.8f, Range = 1.5f });
    }

    /// <summary>The burning rag of a bottle bomb: a small flame and its glow.</summary>
    internal static void Kindle(Entity rag, bool held = false)
    {
        var flame = ParticleEffects.Fire(rag.App.Assets);
        flame.WorldSpace = !held;
        flame.Rate = 30;
        flame.Size = new FloatRange(0.05f, 0.09f);
        flame.Shape = EmitterShape.Cone(10, radius: 0.01f);
        rag.Add(flame);
        rag.Add(new Light { Color = Color.Hex(0xFFA040), Intensity = 1.2f, Range = 5 });
        rag.Add(new Flicker());
    }

    /// <summary>
    /// Lays a blast on the entity: a flash over it (its strength, and its reach in metres), the fireball, smoke and
    /// debris, and the explosion, which is given the flash and the bang.
    /// </summary>
    public static Explosion LayBlast(Entity entity, Vector3 flashAt, float intensity, float range, Explosion explosion)
    {
        var app = entity.App;
        explosion.Flash = Flash(entity, flashAt, intensity, range);
        entity.Add(ParticleEffects.Fireball(app.Assets));
        entity.Add(ParticleEffects.BlastSmoke(app.Assets));
        entity.Add(ParticleEffects.BlastDebris(app.Assets));
        explosion.Clips = PlayerTemplate.Clips(app, SoundCatalogue.Explosion);
        return entity.Add(explosion);
    }

    private static Light Flash(Entity entity, Vector3 at, float intensity, float range) =>
        entity.AddChild("Flash", at)
            .Add(new Light { Color = Color.Hex(0xFFB060), Intensity = intensity, Range = range });

    /// <summary>A burst of burning fuel that lingers, and sets alight what runs through it.</summary>
    private static void BuildFireBurst(Entity entity)
    {
        var app = entity.App;
        var assets = app.Assets;
        var flash = Flash(entity, new Vector3(0, 0.8f, 0), 4, 10);
        entity.Add(ParticleEffects.Fireball(assets));
        var flames = ParticleEffects.Fire(assets);
        flames.Rate = 90;
        flames.MaxParticles = 150;
        flames.Shape = EmitterShape.Cone(25, radius: 1.2f);
        flames.Size = new FloatRange(0.8f, 1.3f);
        entity.Add(flames);
        var glow = entity.AddChild("Glow", new Vector3(0, 0.6f, 0));
        glow.Add(new Light { Color = Color.Hex(0xFF9040), Intensity = 2.2f, Range = 9 });
        glow.Add(new Flicker());

        // The burning fuel catches on a creature that runs through it, and goes with it.
        entity.Layer = Layers.IgnoreRays;
        entity.Add(new SphereCollider { IsTrigger = true, Radius = 1.6f, Center = new Vector3(0, 0.5f, 0) });
        entity.Add(new AttachFireTrigger { Fire = entity });
        entity.Add(new Explosion
        {
            Radius = 4,
            Damage = 45,
            Push = 3,
            Shake = 2,
            Flash = flash,
            Clips = PlayerTemplate.Clips(app, SoundCatalogue.Explosion),
            Volume = 0.7f,
            Pitch = 1.6f,
            BurnSeconds = 7,
            BurnDamage = 12,
            Flames = flames,
            Lifetime = 1.5f,
        });
    }
}
