namespace Greywild.Game.Cooking.Smelting;

/// <summary>
/// A furnace's smelting window and what it stands for: places for metal ore and sulfur ore in its belly, and a load
/// of logs burning under them that leaves its charcoal in the ash pit.
/// </summary>
public sealed class NewFurnace : CookingStation
{
    public Entity FurnaceIvnentoryPanel => Panel;

    public bool Furnacelit => Firelit;

    public bool FurnaceHasWood => FireHasWood;

    protected override string Where => "furnace";
}
