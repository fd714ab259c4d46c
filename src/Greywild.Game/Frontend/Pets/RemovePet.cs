using Greywild.Kits.Creatures;

namespace Greywild.Game.Frontend.Pets;

/// <summary>Takes a dead pet's body away a few seconds after it falls, and has the pets' list cleaned.</summary>
public sealed class RemovePet : Component
{
    public float timeLeft { get; private set; } = 5;

    public required CreatureAI Mind { get; init; }

    public required SpawnCompanion Owner { get; init; }

    /// <summary>How long after the body goes its entry leaves the list, in seconds.</summary>
    private const float ListDelay = 2;

    protected override void OnFrame()
    {
        if (!Mind.IsDead)
            return;

        timeLeft -= Clock.Delta;
        if (timeLeft >= 0)
            return;

        var owner = Owner;
        owner.After(ListDelay, owner.CheckPetList);
        Entity.Destroy();
    }
}

/// <summary>A pet's death counts for nothing: its watcher only hands the body on.</summary>
public sealed class PetDeath : Gathering.Creatures.KillWatcher;
