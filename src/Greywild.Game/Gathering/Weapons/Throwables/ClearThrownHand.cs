namespace Greywild.Game.Gathering.Weapons.Throwables;

/// <summary>
/// On something thrown: as it starts, it tells the player's <see cref="ClearThrowWeapons"/> that it has left the
/// hand, which then empties the hand slot. Each throwable has its line below.
/// </summary>
public abstract class ClearThrownHand : Component
{
    /// <summary>The player, found by its body's tag at start.</summary>
    public Entity? player { get; private set; }

    protected override void OnStart() => player = ClearThrowWeapons.Tell(Scene);
}

public sealed class ClearGrenade : ClearThrownHand;

public sealed class ClearBottleBomb : ClearThrownHand;

public sealed class ClearC4 : ClearThrownHand;
