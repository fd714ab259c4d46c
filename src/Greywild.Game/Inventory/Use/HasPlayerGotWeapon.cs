using Greywild.Kits.Shooter;

namespace Greywild.Game.Inventory.Use;

/// <summary>
/// Gives back what consuming leaves over: the empty bottle, the tin's metal, the planks of a log and the ammunition
/// of a box. A by-product that the bag has no room for stays lying at the player's feet. A box's rounds go into the
/// player's spare bank of their kind; a box that its bank has no room for, or of a kind that has no bank yet (for a
/// gun that the hands cannot hold), goes back into the bag whole, so no round is lost.
/// </summary>
public sealed class HasPlayerGotWeapon : Component
{
    public const int PlanksId = 14;
    public const int SniperAmmo = 24;
    public const int ShotgunAmmo = 25;
    public const int PistolAmmo = 26;
    public const int SmgAmmo = 55;
    public const int RevolverAmmo = 56;
    public const int WoodArrows = 57;
    public const int CrossbowBolts = 58;
    public const int AssaultRifleAmmo = 62;

    /// <summary>Planks that a log gives besides the one that the plank copy stands for.</summary>
    public const int PlanksPerLog = 10;

    /// <summary>Set once each gun has been in the player's hands; the markers on the guns set them.</summary>
    public bool haspistol { get; set; }
    public bool hassniper { get; set; }
    public bool hasshotgun { get; set; }

    public required UI_Inventory Haversack { get; init; }

    /// <summary>Where by-products appear: the player.</summary>
    public required Entity player { get; init; }

    public required UI_Item Metal { get; init; }
    public required UI_Item EmptyWaterBottle { get; init; }
    public required UI_Item WoodPlanks { get; init; }

    /// <summary>The player's spare ammunition, where the player has any.</summary>
    public AmmoBanks? Banks { get; init; }

    /// <summary>What each box of ammunition holds, by the box's item id: the kind of round and how many.</summary>
    public IReadOnlyDictionary<int, (string Kind, int Rounds)> Boxes { get; init; } =
        new Dictionary<int, (string, int)>();

    public void spawnbottle() => GiveCopy(EmptyWaterBottle);

    public void spawnmetal() => GiveCopy(Metal);

    public void spawnplanks()
    {
        GiveCopy(WoodPlanks);
        Haversack.AddItem1(PlanksId, PlanksPerLog);
    }

    /// <summary>A box's rounds into the spare bank of their kind, or the box back into the bag if they do not fit.</summary>
    public void spawnammo(int ammunition)
    {
        if (Banks is { } banks && Boxes.TryGetValue(ammunition, out var box) && banks.Room(box.Kind) >= box.Rounds)
            banks.Add(box.Kind, box.Rounds);
        else
            Haversack.AddItem1(ammunition, 1);
    }

    /// <summary>A copy made at the player's feet and handed to the bag, which leaves it there when full.</summary>
    private void GiveCopy(UI_Item template)
    {
        if (Haversack.itemsList.MakeCopy(template, player.Position, player.Rotation)?.Find<UI_Item>() is { } copy)
            Haversack.PickupItem(copy);
    }
}
