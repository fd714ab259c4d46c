using Greywild.Game.Core.Interaction;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons;

/// <summary>
/// A loosed arrow or bolt once it has flown: while it flies its glow shows; where it comes to rest, stuck in what it
/// struck or lying on the ground, the player can take it up again with the interact key, back into the spare bank
/// of its kind. Left lying for <see cref="lifetime"/> seconds it is retired to the bin.
/// </summary>
public class ArrowLive : Component
{
    private Projectile? flight;
    private bool landed;

    /// <summary>The spare bank that a taken-up arrow goes back to.</summary>
    public string? Kind { get; set; }

    /// <summary>The item that a taken-up copy becomes in the bag instead, such as the spear; -1 for none.</summary>
    public int ItemId { get; set; } = -1;

    /// <summary>Seconds that it lies before it is retired.</summary>
    public float lifetime { get; set; } = 180;

    /// <summary>Retires it once it has lain <see cref="lifetime"/> seconds; on from the landing.</summary>
    public Creatures.BinArrow? Bin { get; set; }

    /// <summary>Shown while it flies.</summary>
    public Entity? Glow { get; set; }

    /// <summary>The reach of the hand that takes it up, on once it has landed.</summary>
    public Collider? ArrowPickup { get; set; }

    public bool hit => landed;

    /// <summary>Takes it up: back into its bank or the bag. A full bank leaves it lying.</summary>
    public void PickUp()
    {
        if (!landed)
            return;

        if (ItemId >= 0)
        {
            if (Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is not { } bag)
                return;

            bag.AddItem1(ItemId, 1);
        }
        else if (Kind is null || Scene.FindTagged(PlayerTags.Body)?.Find<AmmoBanks>()?.Add(Kind, 1) is not > 0)
        {
            return;
        }

        Entity.Destroy();
    }

    protected override void OnStart()
    {
        flight = Entity.Find<Projectile>();
        ArrowPickup?.Enabled = false;
        if (flight is null)
            return;

        flight.Landed += Land;
    }

    private void Land()
    {
        landed = true;
        if (Bin is { } bin)
        {
            bin.LifeTime = lifetime;
            bin.Enabled = true;
        }

        Glow?.Active = false;
        ArrowPickup?.Enabled = true;
        if (Entity.Find<GetItemName>() is { } label)
            label.pickupitem = true;
    }
}

/// <summary>
/// A thrown wooden spear: the same flight and rest as an arrow, taken up again as the spear itself. As it starts it
/// tells the hand that it has left it.
/// </summary>
public sealed class WoodSpearLive : ArrowLive
{
    protected override void OnStart()
    {
        base.OnStart();
        Throwables.ClearThrowWeapons.Tell(Scene);
    }
}
