/*
 * Runs equip scripts on a full player rig. A script sits on a switched-off object; switching that
 * on starts its delay, after which it equips its item and switches the object off again. Script
 * builds this arrangement, together with an equipment whose one slot holds the item or nothing,
 * and the tests then only switch the object on and wait.
 */
using Greywild.Game.Core;
using Greywild.Game.Gathering;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Equipment;
using Greywild.Kits.Shooter;
using Greywild.Tests.Game.Core;

namespace Greywild.Tests.Game.Gathering;

/// <summary>The one-shot equip scripts on the real player: when they fire, and what they put in the hands.</summary>
public sealed class EquipScriptTests : IDisposable
{
    private readonly PlayerRig rig = new();

    /// <summary>
    /// Each row holds a function rather than a script, so the script is made inside the test that
    /// uses it.
    /// </summary>
    public static TheoryData<Func<EquipScript>, float> Delays => new()
    {
        { () => new EquipStoneHatchet(), 0.1f },
        { () => new EquipSniperRifle(), 2 },
    };

    [Theory]
    [MemberData(nameof(Delays))]
    public void AScriptFiresOnceItsDelayAfterItsObjectIsSwitchedOnAndWaitsTheFullDelayAgainNextTime(
        Func<EquipScript> make, float delay)
    {
        var script = Script(make(), holding: true);
        // The second round proves that the delay starts afresh. With a delay of 0.1 the object is
        // still on after 0.05 seconds and off after 0.15.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            script.Entity.Active = true;
            rig.Test.Seconds(delay - 0.05f);
            Assert.True(script.Entity.Active);
            rig.Test.Seconds(0.1f);
            Assert.False(script.Entity.Active);
        }
    }

    [Theory]
    [InlineData(true, "HatchetStone")]
    [InlineData(false, null)]
    public void AScriptPutsItsItemInTheHandsOnlyIfTheEquipmentStillHoldsIt(bool holding, string? weapon)
    {
        // The item may leave the equipment while the delay runs, so an empty slot must leave the
        // hands empty.
        var script = Script(new EquipStoneHatchet(), holding);
        script.Entity.Active = true;
        rig.Test.Seconds(0.3f);
        Assert.Equal(weapon, rig.Player.Get<WeaponHandler>().Current?.Name);
    }

    [Fact]
    public void TheHammerScriptEmptiesTheHandsAndRaisesTheHammerFlag()
    {
        var events = rig.Player.Get<PlayerEvents>();
        // The pickaxe is put in the hands and its flag raised first; otherwise empty hands and a
        // lowered flag would prove nothing.
        Assert.True(events.TrySetWeapon("Pickaxe"));
        var tools = rig.Test.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<WeaponsToolsChecker>();
        tools.pickaxe = true;
        var script = Script(new EquipHammer(), holding: true);
        script.Entity.Active = true;
        rig.Test.Seconds(0.3f);
        Assert.Equal(0, events.WeaponIndex);
        Assert.Equal((false, true), (tools.pickaxe, tools.builderhammer));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A script on a switched-off object of the player, and an equipment that holds its item or not.</summary>
    private EquipScript Script(EquipScript script, bool holding)
    {
        var equipment = rig.Test.Scene.Create("Equipment").Add(new UI_PlayerEquipment
        {
            slotHolder = rig.Test.Scene.Create("Slots"),
        });
        // A null entry stands for an empty slot, so the slot exists in both cases and only its
        // content differs.
        equipment.equipmentSlots.Add(holding ? new UI_Item { itemID = script.ItemId } : null);
        var holder = rig.Player.AddChild(script.GetType().Name);
        // Switched off before the script is added, so the delay cannot start until the test
        // switches the object on.
        holder.Active = false;
        script.SpawnPos = rig.Player.Get<VantorTapline2Input>();
        script.Hand = equipment;
        holder.Add(script);
        rig.Test.Frames();
        return script;
    }
}
