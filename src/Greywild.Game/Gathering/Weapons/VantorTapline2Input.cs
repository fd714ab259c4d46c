using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Gathering.Weapons;

/// <summary>
/// The bridge between the touch rig and the shooter kit on the player: it puts equipped items into the hands by the
/// kit's weapon names, empties the hands, sets the look sensitivity, and shows only the on-screen controls that the
/// hands can use now. Switching it off (a seat, a vehicle) cuts the player off from input until it is on again.
/// </summary>
public sealed class VantorTapline2Input : Component
{
    /// <summary>The stored look sensitivity while zooming; <see cref="PlayerInput.SensitivityKey"/> is the other.</summary>
    public const string ZoomSensitivityKey = "sliderzoom";

    /// <summary>The kit's weapon name for each item that goes into the hands, by item id.</summary>
    public static IReadOnlyDictionary<int, string> WeaponNames { get; } = new Dictionary<int, string>
    {
        [30] = "C4",
        [27] = "Grenade",
        [28] = "MotolovCocktail",
        [54] = "WoodSpear",
        [53] = "CrossBow",
        [52] = "WoodenBow",
        [50] = "Shotgun",
        [49] = "Submachinegun",
        [51] = "Revolver",
        [48] = "Pistol",
        [39] = "SniperRifle",
        [38] = "AxeMetal",
        [40] = "HatchetStone",
        [41] = "Machete",
        [42] = "Pickaxe",
        [43] = "FireTorch",
        [46] = "WoodClub",
        [47] = "SpikedWoodClub",
        [59] = "ZASawBladeAxe",
        [60] = "ZBLantern",
        [61] = "ZCAssaultRifle",
        [31] = "BroadSword",
        [32] = "LongSword",
    };

    /// <summary>The normal look sensitivity, and the one while zooming.</summary>
    public float slider { get; set; } = 5;

    public float sliderzoom { get; set; } = PlayerInput.DefaultSensitivity;

    private PlayerEvents events = null!;
    private PlayerInput input = null!;
    private Rig? rig;
    private WeaponsToolsChecker? tools;

    /// <summary>Puts an item into the hands by its id; an item that the hands cannot hold changes nothing.</summary>
    /// <returns>Whether the hands took it; the kit refuses quietly a weapon that it does not have.</returns>
    public bool EquipItem(int itemId) =>
        WeaponNames.TryGetValue(itemId, out var weapon) && events.TrySetWeapon(weapon);

    /// <summary>Empties the hands, and no tool is in them any more.</summary>
    public void hideweapon()
    {
        events.TrySetWeapon(0);
        if (tools is null)
            return;

        tools.pickaxe = false;
        tools.builderhammer = false;
    }

    /// <summary>The building hammer: empty hands and the hammer flag.</summary>
    public void EquipBuilderHammer()
    {
        hideweapon();
        tools?.builderhammer = true;
    }

    /// <summary>The fishing rod and the rope hook are held by the hand modes, so the hands are only emptied.</summary>
    public void EquipFishingRod() => hideweapon();

    public void EquipRopeHook() => hideweapon();

    /// <summary>Shows the on-screen controls that the hands can use now.</summary>
    public void SyncControlVisibility(bool skipAnim)
    {
        if (rig is null)
            return;

        var climbing = events.Climb.IsActive;
        var aims = events.WeaponIndex >= 1 && events.MaxAmmo >= 1;
        rig.SetSwitch("Gameplay", !events.Paused);
        rig.SetSwitch(RigButtons.Zoom, aims && !climbing);
        rig.SetSwitch(RigButtons.Reload, aims && !climbing);
        rig.SetSwitch(RigButtons.Interact, events.CanInteract);
        rig.SetSwitch(RigButtons.Run, !climbing);
        rig.SetSwitch(RigButtons.Attack, aims || events.WeaponIndex > 0);
        rig.ApplySwitches(skipAnim);
    }

    protected override void OnCreate()
    {
        events = Entity.Get<PlayerEvents>();
        input = Entity.Get<PlayerInput>();
        rig = Entity.Find<Rig>();
    }

    protected override void OnStart()
    {
        tools = Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<WeaponsToolsChecker>();
        slider = Store.GetFloat(PlayerInput.SensitivityKey);
        sliderzoom = Store.GetFloat(ZoomSensitivityKey);
        if (slider == 0)
            slider = PlayerInput.DefaultSensitivity;
        if (sliderzoom == 0)
            sliderzoom = PlayerInput.DefaultSensitivity;
        input.Sensitivity = slider;
        SyncControlVisibility(skipAnim: true);
    }

    protected override void OnEnabled()
    {
        if (input is not null)
            input.Enabled = true;
    }

    protected override void OnDisabled() => input.Enabled = false;

    protected override void OnFrame()
    {
        SyncControlVisibility(skipAnim: false);
        input.Sensitivity = events.Zoom.IsActive ? sliderzoom : slider;
    }
}
