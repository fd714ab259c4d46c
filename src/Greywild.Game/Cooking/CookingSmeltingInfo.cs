namespace Greywild.Game.Cooking;

/// <summary>
/// Flags about the stations around the player, on the HUD canvas. The workbench's volume sets
/// <see cref="AtWorkbench"/> while the player stands at a bench, and the crafting panel reads it.
/// </summary>
public sealed class CookingSmeltingInfo : Component
{
    public bool AtWorkbench { get; set; }
}
