using Greywild.Game.Core.Messages;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// A spider's death notice: switched on as the spider dies, it tells the player ("Spider Killed Exp+10") and takes
/// itself away <see cref="Lasts"/> seconds later.
/// </summary>
public sealed class SpiderDeadMsgandCleanup : Component
{
    public PlayerMsgManager? MiniMapCircle { get; private set; }

    public float Lasts { get; set; } = 30;

    public float destroyTimer { get; private set; }

    protected override void OnStart()
    {
        MiniMapCircle = Scene.FindNamed(PlayerMsgManager.ObjectName)?.Find<PlayerMsgManager>();
        MiniMapCircle?.spiderdead();
    }

    protected override void OnFrame()
    {
        destroyTimer += Clock.Delta;
        if (destroyTimer >= Lasts)
            Entity.Destroy();
    }
}
