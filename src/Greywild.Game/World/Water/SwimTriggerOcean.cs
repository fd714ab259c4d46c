using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Water;

/// <summary>
/// The sea's hunters and the swimmer: while the body is in the sea every sea creature may notice and hunt it, and
/// once it is out of the sea they lose it. Creatures of the land are never touched, so a wolf on the shore still
/// hunts a player who has just come out of the water. A swimmer in the sea cannot sprint.
/// </summary>
public sealed class SwimTriggerOcean : Component
{
    /// <summary>The height of the sea's surface; water at any other height is a lake.</summary>
    public required float SeaLevel { get; init; }

    private Swimmer swimmer = null!;
    private PlayerEvents? events;

    public bool InSea { get; private set; }

    /// <summary>Every sea creature may take up the swimmer.</summary>
    public void findsharks() => SetSeaHunters(notices: true);

    /// <summary>Every sea creature loses the swimmer.</summary>
    public void findsharks1() => SetSeaHunters(notices: false);

    protected override void OnCreate()
    {
        swimmer = Entity.Get<Swimmer>();
        swimmer.WadingChanged += _ => Check();

        // Nobody sprints through the sea.
        events = Entity.Find<PlayerEvents>();
        events?.Run.StartsOnlyIf(() => !SwimsInSea);
    }

    private bool SwimsInSea => InSea && swimmer.IsSwimming;

    protected override void OnFrame()
    {
        // Wading on from one water into another, as a body put straight from the lake into the sea does.
        if (swimmer.IsWading)
            Check();
        if (SwimsInSea && events is { Run.IsActive: true })
            events.Run.Stop();
    }

    protected override void OnStart() => findsharks1();

    private void Check()
    {
        var surface = swimmer.Water?.SurfaceAt(Entity.Position.Xz());
        var inSea = swimmer.IsWading && surface is { } level && MathF.Abs(level - SeaLevel) < 0.01f;
        if (inSea == InSea)
            return;

        InSea = inSea;
        if (inSea)
            findsharks();
        else
            findsharks1();
    }

    private void SetSeaHunters(bool notices)
    {
        foreach (var creature in Scene.All<CreatureAI>())
        {
            if (creature.Traits.Habitat == Habitat.Water)
                creature.IgnoresTarget = !notices;
        }
    }
}
