using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Content.Items;
using Greywild.Content.Screens;
using Greywild.Game.Core;
using Greywild.Game.Gathering;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Equipment;
using Greywild.Game.Inventory.Hotbar;
using Greywild.Game.Inventory.Saving;
using Greywild.Game.Inventory.Slots;
using Greywild.Game.Inventory.Use;
using Greywild.Kits.Shooter;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Templates;

/// <summary>
/// The inventory root "Haversack": the item list, the bag and the hotbar, wired to the bag window, the HUD's info
/// line and hotbar and the player's eyes; beside it the equipment "PlayerEquipment" and, on the HUD, the
/// by-products of consuming.
/// </summary>
public static class Haversack
{
    /// <summary>Metres in front of and below the eyes where dropped items appear.</summary>
    private static readonly Vector3 DropPoint = new(0, -0.4f, 1.1f);

    /// <summary>The item ids of the by-products that consuming gives back.</summary>
    private const int Planks = 14;

    /// <summary>Metres that the eyes reach to pick up what they rest on: as far as a hand goes, and a step.</summary>
    private const float PickupReach = 3;

    public static Entity Create(Scene scene, Entity player, Entity hud, BagScreen.Parts bag)
    {
        var root = scene.Create(UI_Inventory.RootTag);
        root.Tag = UI_Inventory.RootTag;
        root.Add(new AudioSource { SpatialBlend = 0, Group = scene.App.Audio.Mixer.Interface });
        var list = root.Add(new UI_ItemsList { allItems = ItemTemplates.Records(scene.App) });
        root.Add(new UI_ItemActivate { itemList = list });

        var eyes = player.Child(FirstPersonController.HeadName);
        var drop = eyes.AddChild("DropPos", DropPoint);
        var info = hud.Child("InfoLine");
        var preview = bag.Preview;
        var inventory = root.Add(new UI_Inventory
        {
            itemsList = list,
            inventory = bag.Panel,
            slotGOHolder = bag.SlotHolder,
            extraInfoUI = info.Child("Text").Get<Label>(),
            extraInfoBG = info,
            dropPos = drop,
            cam = eyes,
            pickupRange = PickupReach,
            player = player,
            Messages = hud.Get<CraftingAndHealthMsgs>(),
            components =
            [
                player.Child("Crosshair"), player.Child("OnScreenControls"), .. OptionalCanvas(scene, SkyHud.CanvasName),
                .. OptionalCanvas(scene, MissionScreens.ButtonCanvasName),

                // The bag's windows reach over where the minimap stands, which would peep out from behind them.
                .. OptionalCanvas(scene, MapScreens.MinimapCanvasName),
            ],
            contextMenu = bag.ContextMenu.Panel,
            previewPanel = preview.Panel,
            itemName = preview.Name,
            itemPreview = preview.Description,
            itemIcon = preview.Icon,
            durBar = preview.Durability,
            ecButton = preview.UseButton,
            CoinsText = bag.Coins,
            WeightText = bag.Weight,
            pickupItemSound = scene.App.Assets.Get(SoundCatalogue.UiPickUp.Make, 0),
            Sounds = new BagSounds(
                SoundCatalogue.UiBagOpen.Clips(scene.App),
                SoundCatalogue.UiBagClose.Clips(scene.App),
                SoundCatalogue.UiDrop.Clips(scene.App),
                SoundCatalogue.UiRefuse.Clips(scene.App)),
        });
        bag.Panel.Add(new ModalPanel { Close = inventory.ToggleIn });
        // Esc closes the context menu before the bag.
        bag.ContextMenu.Panel.Add(new ModalPanel());
        inventory.ContextButton = bag.ContextMenu.Panel.Add(new UI_ContextButton
        {
            inv = inventory,
            UseButton = bag.ContextMenu.Use.Get<Button>(),
            UseCaption = bag.ContextMenu.Use.Child(WidgetBuilder.TextName).Get<Label>(),
        });
        bag.Canvas.Add(new DragIcon
        {
            Icon = bag.DragIcon,
            Count = bag.DragIcon.Entity.Child(UI_Inventory.SlotText).Get<Label>(),
            inv = inventory,
        });
        foreach (var slot in bag.SlotHolder.Children)
            slot.Add(new UI_Slot { inv = inventory });

        AddHotbar(root, hud, inventory, player);
        AddEquipment(scene, bag, inventory, new BridgeHands(
            player.Get<VantorTapline2Input>(), hud.Find<WeaponsToolsChecker>()));
        hud.Add(new HasPlayerGotWeapon
        {
            Haversack = inventory,
            player = player,
            Metal = list.allItems[MetalScrap],
            EmptyWaterBottle = list.allItems[EmptyBottle],
            WoodPlanks = list.allItems[Planks],
            Banks = player.Find<AmmoBanks>(),
            Boxes = HeldGuns.Ammunition.ToDictionary(row => row.BoxItemId, row => (row.Kind, row.PerBox)),
        });
        root.Add(new UI_SaveSystem
        {
            htbar = SlotLists.Of(inventory.Hotbar!.Window),
            equip = SlotLists.Of(inventory.playerEquipment!.Window),
        });
        return root;
    }

    /// <summary>A canvas that the bag hides while it is open, where the scene has one.</summary>
    private static Entity[] OptionalCanvas(Scene scene, string name) =>
        scene.FindNamed(name) is { } canvas ? [canvas] : [];

    private static void AddHotbar(Entity root, Entity hud, UI_Inventory inventory, Entity player)
    {
        var slots = hud.Scene.Named(GameHud.HotbarName).Child("Slots");
        foreach (var slot in slots.Children)
            slot.Add(new UI_HotbarSlot { inv = inventory });
        inventory.Hotbar = root.Add(new UI_Hotbar
        {
            slotsHolder = slots,
            invitems = inventory,
            player = player,
            KeyCaps = [.. slots.Children.Select(slot => slot.Child(GameHud.KeyCapName).Child("Label").Get<Label>())],
        });
    }

    private static void AddEquipment(Scene scene, BagScreen.Parts bag, UI_Inventory inventory, IHands hands)
    {
        foreach (var slot in bag.EquipmentSlots.Children)
            slot.Add(new UI_EquipSlot
            {
                inv = inventory,
                equipmentType = ItemTable.Hand,
                emptyIcon = scene.App.Assets.Get(HudIcons.Icon, HudGlyph.Tools),
            });
        var holder = scene.Create(UI_PlayerEquipment.ObjectName);
        inventory.playerEquipment = holder.Add(new UI_PlayerEquipment { slotHolder = bag.EquipmentSlots, Hands = hands });
    }
}
