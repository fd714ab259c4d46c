using Greywild.Game.Core;

namespace Greywild.Game.Gathering.Airdrops;

/// <summary>The notice about supply drops: while it is open the game stands still.</summary>
public sealed class AirdropInfoMsg : Component
{
    public const string Tag = "AirdropInfo";

    public Entity? Airdropinfo { get; set; }

    public bool GamePaused { get; private set; }

    /// <summary>Whether it has been shown in this scene: it tells of the drops once.</summary>
    public bool Shown { get; private set; }

    public void showairdropinfo()
    {
        Shown = true;
        GamePaused = true;
        Airdropinfo?.Active = true;
    }

    public void hideairdropinfo()
    {
        GamePaused = false;
        Airdropinfo?.Active = false;
    }

    /// <summary>Metres from a crate that has come down within which the notice first tells of the drops.</summary>
    public float NoticeReach { get; set; } = 14;

    private readonly List<Entity> down = [];

    /// <summary>A crate came down: the hub says so at once, and the notice waits until the player is near one.</summary>
    public void FirstDrop(Entity crate)
    {
        if (down.Count == 0)
            Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>()?.Show(Landed);
        down.Add(crate);
    }

    public static readonly HubMessage Landed = new("A supply drop has come down: follow the orange smoke");

    protected override void OnFrame()
    {
        if (!Shown && down.Count > 0 && Scene.FindTagged(Kits.Shooter.PlayerTags.Body) is { } body)
        {
            foreach (var crate in down)
            {
                if (!crate.IsDestroyed && Vector3.Distance(crate.Position, body.Position) < NoticeReach)
                {
                    showairdropinfo();
                    break;
                }
            }
        }

        // Closed another way (Esc on its panel), the game goes on.
        if (GamePaused && Airdropinfo is { Active: false })
            GamePaused = false;
        RequestTimeScale(GamePaused ? 0 : 1);
    }
}
