using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// What falls from the dead, such as a zombie's head: as it appears the hit marker steps aside for the head-shot
/// badge, and it is gone <see cref="LifeTime"/> seconds later.
/// </summary>
public sealed class DeadNpc : Component
{
    public HitMarker? HitMarker { get; private set; }

    public float LifeTime { get; set; } = 10;

    protected override void OnStart()
    {
        HitMarker = Scene.FindTagged(HitMarker.MarkerTag)?.Find<HitMarker>();
        HitMarker?.Hide();
        After(LifeTime, Entity.Destroy);
    }
}
