using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Mechanisms;

/// <summary>
/// A ladder's volume: while the player's body is in it and faces the ladder, gravity lets go and W and S climb up
/// and down, and the climber keeps to the rungs. Turning away or leaving it gives the player back to walking.
/// </summary>
public sealed class SimpleClimbLadder : Component, ITriggerHandler
{
    /// <summary>How far from straight at the ladder the player may look and still climb, in degrees.</summary>
    public const float FacingDegrees = 80;

    public Entity? AdvancedPlayerMobile { get; private set; }

    /// <summary>Where the rungs are, which the climber must face: by default the ladder that holds the volume.</summary>
    public Entity? Rungs { get; init; }

    /// <summary>Metres from the rungs beyond which a climber is held back against them.</summary>
    public float Reach { get; init; } = 0.6f;

    public bool PlayerInside { get; private set; }

    public bool Climbing { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            PlayerInside = true;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;
        PlayerInside = false;
        LetGo();
    }

    protected override void OnEnabled() => AdvancedPlayerMobile ??= Scene.FindTagged(PlayerTags.Body);

    protected override void OnPhysicsStep()
    {
        if (!PlayerInside || AdvancedPlayerMobile?.Find<FirstPersonController>() is not { } feet)
            return;

        var rungs = (Rungs ?? Entity.Parent ?? Entity).Position;
        var toRungs = (rungs - AdvancedPlayerMobile.Position).Flat();
        var facing = AdvancedPlayerMobile.Forward.Flat().Normalized();
        var faces = toRungs.LengthSquared() < 1e-4f ||
            Vector3.Dot(facing, toRungs.Normalized()) >= MathF.Cos(FacingDegrees * Scalar.ToRadians);
        if (faces)
        {
            feet.GravityScale = 0;
            feet.FreeFly = true;
            Climbing = true;

            // Going down backwards keeps to the rungs; on the ground S steps away.
            var away = toRungs.Length() - Reach;
            if (away > 0 && !feet.IsGrounded)
                AdvancedPlayerMobile.Position += toRungs.Normalized() * away;
        }
        else
        {
            LetGo();
        }
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        if (!Climbing || AdvancedPlayerMobile?.Find<FirstPersonController>() is not { } feet)
            return;
        feet.GravityScale = 1;
        feet.FreeFly = false;
        Climbing = false;
    }
}
