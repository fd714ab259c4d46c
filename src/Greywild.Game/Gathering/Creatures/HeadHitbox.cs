using Greywild.Game.Core.Hud;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// A zombie's head. A shot takes it off at once with a killing blow to the zombie; a melee blow hurts it less each
/// time, until the head comes off at the third.
/// </summary>
public sealed class HeadHitbox : Component, IDamageable
{
    public required CreatureAI Zombie { get; init; }

    /// <summary>The head that comes off, and the blood that shows in its place.</summary>
    public required Entity Head { get; init; }

    public Entity? Blood { get; init; }

    /// <summary>What a shot to the head deals.</summary>
    public int Damage { get; set; } = 100;

    /// <summary>What the next melee blow deals, before it is lowered.</summary>
    public int DamageMele { get; private set; } = 30;

    /// <summary>Whose weapon is asked whether a blow was a shot or a swing: the player's, found at start.</summary>
    public WeaponHandler? Weapons { get; set; }

    public bool IsOff { get; private set; }

    public void HitHead()
    {
        if (IsOff)
            return;

        IsOff = true;
        Zombie.DealDamage(Damage);
        Fall();
        Head.Active = false;
        Blood?.Active = true;
        Scene.FindTagged(HeadshotReport.ReportTag)?.Find<HeadshotReport>()?.reportheadshot();
    }

    /// <summary>The head that tumbles away, which is gone a while later.</summary>
    public Entity? Fallen { get; private set; }

    // A loose copy of the head's looks tumbles from the neck, knocked up and away from whoever struck it.
    private void Fall()
    {
        var fallen = Scene.Create("Fallen head", Head.Position);
        fallen.Rotation = Head.Rotation;
        foreach (var look in Head.AllBelow<MeshRenderer>())
        {
            var part = fallen.AddChild(look.Entity.Name);
            part.Position = look.Entity.Position;
            part.Rotation = look.Entity.Rotation;
            part.LocalScale = look.Entity.LocalScale;
            part.Add(new MeshRenderer { Mesh = look.Mesh, Material = look.Material, Tint = look.Tint });
        }

        var radius = Head.Find<SphereCollider>() is { } ball ? ball.Radius : 0.12f;
        fallen.Add(new SphereCollider { Radius = radius, Center = new Vector3(0, radius, 0) });
        var body = fallen.Add(new RigidBody { Mass = 4, AngularDrag = 0.8f });
        var away = Weapons is { } hands ? (Head.Position - hands.Entity.Position).Flat().Normalized() : Vector3.Zero;
        body.Velocity = away * 2.5f + Vector3.UnitY * 2.5f;
        body.AngularVelocity = new Vector3(App.Random.Range(-6f, 6f), App.Random.Range(-3f, 3f), 4);
        fallen.Add(new DeadNpc());
        Fallen = fallen;
    }

    public void HitHeadStay()
    {
        Damage = 50;
        Zombie.DealDamage(Damage);
    }

    public void HitHeadMellee()
    {
        DamageMele -= 10;
        if (DamageMele > 0)
            Zombie.DealDamage(DamageMele);
        if (DamageMele <= 1)
            HitHead();
    }

    void IDamageable.Damage(float amount)
    {
        if (Weapons?.Current is Gun)
            HitHead();
        else
            HitHeadMellee();
    }

    protected override void OnStart()
    {
        DamageMele = 30;
        Weapons ??= Scene.FindTagged(PlayerTags.Body)?.Find<WeaponHandler>();
    }
}
