/*
 * Chooses the creature's state and carries it out. OnFrame calls Think when thinkIn runs out, and
 * then Act each frame while game time runs. Think works from distance, senses and StateTime and
 * changes state through Enter; Act turns the current state into steering or a strike, and its
 * Wander step moves between Wander and Graze by itself. Enter zeroes StateTime, thinkIn and
 * struck, so a change of state is followed by a new decision on the next frame.
 */
using Greywild.Kits.Shooter;

namespace Greywild.Kits.Creatures;

// What the creature decides a few times a second, and what it does every frame in between.
public sealed partial class CreatureAI
{
    /// <summary>Seconds between decisions while awake, and while asleep.</summary>
    private const float AwakeThought = 0.2f;

    private const float SleepingThought = 1;

    /// <summary>Seconds a hunter keeps after a target that it cannot see before it gives up.</summary>
    private const float Persistence = 6;

    /// <summary>How near a companion keeps to whom it follows, in metres.</summary>
    private const float Heel = 3;

    private float thinkIn;
    /// <summary>
    /// Set by Damage and Rouse and cleared by Settle. It outlasts sleep, so a creature roused while
    /// asleep goes to Notice as soon as it wakes.
    /// </summary>
    private bool provoked;
    private bool struck;
    private float unseenFor;
    private Vector3? goal;
    private float pauseFor;

    private void Think()
    {
        // A missing, destroyed or switched-off target counts as infinitely far, which sends a
        // creature with no leader to sleep.
        var toTarget = Target is { IsDestroyed: false, IsActiveInScene: true } target
            ? target.Position - Entity.Position
            : (Vector3?)null;
        var distance = toTarget?.Length() ?? float.PositiveInfinity;
        var companion = Traits.Temper == Temper.Companion;
        var nearest = companion && FollowTarget is { } leader ? (leader.Position - Entity.Position).Length() : distance;
        if (nearest > Traits.SleepRange)
        {
            Enter(CreatureState.Asleep);
            return;
        }

        // Wake changes State at once, so the rest of this decision already runs for the woken
        // creature.
        if (State == CreatureState.Asleep)
            Wake();

        var sees = !IgnoresTarget && toTarget is { } way && Senses(way, distance);
        // Counted by decisions, 0.2 a time: about thirty in a row without sensing the target use
        // up the 6 of Persistence.
        unseenFor = sees ? 0 : unseenFor + AwakeThought;
        var targetDown = Target?.Find<PlayerDamageHandler>() is { IsDead: true };
        if (IgnoresTarget && State is CreatureState.Notice or CreatureState.Chase or CreatureState.Attack)
        {
            Settle();
            return;
        }

        switch (State)
        {
            case CreatureState.Wander or CreatureState.Graze when !companion && !targetDown:
                if ((sees && Traits.Temper is Temper.Timid or Temper.Hostile) || provoked)
                    Enter(CreatureState.Notice);
                break;
            case CreatureState.Notice when StateTime >= Traits.NoticeSeconds:
                Enter(Traits.Temper == Temper.Timid ? CreatureState.Flee : CreatureState.Chase);
                break;
            case CreatureState.Flinch when StateTime >= Traits.FlinchSeconds:
                // A companion told to stay follows again after a blow; with nobody to follow, the
                // next decision sends it wandering.
                Enter(companion ? CreatureState.Follow
                    : Traits.Temper == Temper.Timid ? CreatureState.Flee : CreatureState.Chase);
                break;
            case CreatureState.Flee when distance > Traits.SafeRange:
                Settle();
                break;
            case CreatureState.Chase:
                // Tested before the attack, so a dead player within reach is left alone.
                if (targetDown || distance > Traits.SafeRange || unseenFor > Persistence)
                    Settle();
                else if (distance <= Traits.AttackRange)
                    Enter(CreatureState.Attack);
                break;
            case CreatureState.Attack when StateTime >= Traits.AttackSeconds:
                // Enter ignores a state already in force, so a further attack has to pass through
                // Chase to reset StateTime and struck.
                Enter(CreatureState.Chase);
                break;
            case CreatureState.Follow or CreatureState.Stay when FollowTarget is null:
                Enter(CreatureState.Wander);
                break;
        }
    }

    /// <summary>Calms down where it is: this is its home now.</summary>
    private void Settle()
    {
        provoked = false;
        Home = Entity.Position;
        // A goal kept from before would lead it back to the old home.
        goal = null;
        pauseFor = 0;
        Enter(CreatureState.Wander);
    }

    /// <summary>In plain sight within its sight range, or within earshot; walls and hills hide.</summary>
    private bool Senses(Vector3 way, float distance)
    {
        // Hearing needs no clear line; cover hides the target only beyond this range.
        if (distance <= Traits.HearingRange)
            return true;
        if (distance > Traits.SightRange)
            return false;

        var eyes = Entity.Position + Vector3.UnitY * Traits.EyeHeight;
        var head = Target!.Position + Vector3.UnitY * 1.5f;
        var look = head - eyes;
        var length = look.Length();
        // The ray ends at the target's head, so nothing behind it can hide it.
        return !App.Physics.RayCast(new Ray(eyes, look / length), out _, length, Layers.Solid);
    }

    private void Act(float seconds)
    {
        var steer = steering!;
        var toTarget = Target is { } target ? (target.Position - Entity.Position).Flat() : Vector3.Zero;
        switch (State)
        {
            case CreatureState.Asleep or CreatureState.Dead or CreatureState.Flinch or CreatureState.Stay:
                steer.Stop();
                break;
            case CreatureState.Notice or CreatureState.Attack:
                steer.Face(toTarget, seconds);
                // One blow for each attack: with AttackSeconds 2 and StrikeAt 0.5 it falls one
                // second in.
                if (State == CreatureState.Attack && !struck && StateTime >= Traits.AttackSeconds * Traits.StrikeAt)
                    Strike(toTarget.Length());
                break;
            case CreatureState.Flee:
                steer.Go(-toTarget, Traits.RunSpeed, seconds);
                break;
            case CreatureState.Chase:
                steer.Go(toTarget, Traits.RunSpeed, seconds);
                break;
            case CreatureState.Follow when FollowTarget is { } leader:
                var toLeader = (leader.Position - Entity.Position).Flat();
                // It stands within 3 m of the leader, walks up to 9 m and runs beyond that.
                var far = toLeader.Length() > Heel * 3;
                if (toLeader.Length() > Heel)
                    steer.Go(toLeader, far ? Traits.RunSpeed : Traits.WalkSpeed, seconds);
                else
                    steer.Stop();
                break;
            case CreatureState.Wander or CreatureState.Graze:
                Wander(steer, seconds);
                break;
        }
    }

    /// <summary>Walks to a spot near home, then stands or grazes a while, and picks another.</summary>
    private void Wander(CreatureSteering steer, float seconds)
    {
        if (pauseFor > 0)
        {
            pauseFor -= seconds;
            steer.Stop();
            // This ends a graze; after plain standing the state is already Wander and Enter does
            // nothing.
            if (pauseFor <= 0)
                Enter(CreatureState.Wander);
            return;
        }

        var random = Random;
        goal ??= Home!.Value + random.InCircle(Traits.WanderRadius).AtHeight(0);
        var way = (goal.Value - Entity.Position).Flat();
        // The time limit drops a spot that it cannot reach. Standing counts towards it: after a 7
        // s stand about 8 s remain for the walk, while after a graze the full 15 do.
        if (way.Length() < 1 || StateTime > 15 || steer.Blocked)
        {
            goal = null;
            pauseFor = random.Range(2.5f, 7);
            // Without a graze the state stays Wander, so StateTime is reset by hand; left above
            // 15, it would drop the next goal at once.
            if (random.Chance(Traits.GrazeShare))
                Enter(CreatureState.Graze);
            else
                StateTime = 0;
            steer.Stop();
            return;
        }

        steer.Go(way, Traits.WalkSpeed, seconds);
    }

    /// <summary>The blow of a strike lands if the target is still within reach and nothing stands between.</summary>
    private void Strike(float distance)
    {
        // Set before the checks, so a miss also uses up this attack's blow.
        struck = true;
        // The reach is wider than the range that starts an attack: with AttackRange 2, a target
        // that has backed off to 2.6 m is still hit.
        if (Target is not { } target || distance > Traits.AttackRange * 1.3f)
            return;

        var eyes = Entity.Position + Vector3.UnitY * Traits.EyeHeight;
        var look = target.Position + Vector3.UnitY * 1.2f - eyes;
        // Ground is left out here, unlike in Senses, so a rise between the two does not stop the
        // blow.
        if (App.Physics.RayCast(new Ray(eyes, look.Normalized()), out _, look.Length(), Layers.Solid & ~Layers.Ground))
            return;

        Damageables.Damage(target, Traits.AttackDamage);
        Struck?.Invoke();
    }
}
