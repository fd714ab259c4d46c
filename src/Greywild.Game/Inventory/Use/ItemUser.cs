using Greywild.Game.Core;

namespace Greywild.Game.Inventory.Use;

/// <summary>Who a used item acts on: the player's vitals and health, the message hub and the by-products.</summary>
public sealed record ItemUser(
    PlayerVitalsExample? Vitals,
    kx_FPPlayerDamageHandler? Health,
    CraftingAndHealthMsgs? Hub,
    HasPlayerGotWeapon? ByProducts)
{
    /// <summary>Finds them on the player and on the HUD canvas "GameCanvas".</summary>
    public static ItemUser Of(Entity? player, Scene scene)
    {
        var canvas = scene.FindTagged(CraftingAndHealthMsgs.CanvasTag);
        return new ItemUser(
            player?.FindBelow<PlayerVitalsExample>(),
            player?.FindBelow<kx_FPPlayerDamageHandler>(),
            canvas?.Find<CraftingAndHealthMsgs>(),
            canvas?.Find<HasPlayerGotWeapon>());
    }
}
