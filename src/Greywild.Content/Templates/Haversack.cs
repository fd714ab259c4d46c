using Greywild.Content.Items;
using Greywild.Content.Screens;
using Greywild.Game.Core;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Saving;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>
/// The inventory root "Haversack": the item list and the bag, wired to the bag window, the HUD's info line and the
/// player's eyes.
/// </summary>
public static class Haversack
{
    /// <summary>Metres in front of and below the eyes where dropped items appear.</summary>
    private static readonly Vector3 DropPoint = new(0, -0.4f, 1.1f);

    public static Entity Create(Scene scene, Entity player, Entity hud, BagScreen.Parts bag)
    {
        var root = scene.Create(UI_Inventory.RootTag);
        root.Tag = UI_Inventory.RootTag;
        root.Add(new AudioSource { SpatialBlend = 0, Group = scene.App.Audio.Mixer.Interface });
        var list = root.Add(new UI_ItemsList { allItems = ItemTemplates.Records(scene.App) });

        var eyes = player.Child(FirstPersonController.HeadName);
        var drop = eyes.AddChild("DropPos", DropPoint);
        var info = hud.Child("InfoLine");
        root.Add(new UI_Inventory
        {
            itemsList = list,
            inventory = bag.Panel,
            slotGOHolder = bag.SlotHolder,
            extraInfoUI = info.Child("Text").Get<Label>(),
            extraInfoBG = info,
            dropPos = drop,
            cam = eyes,
            Messages = hud.Get<CraftingAndHealthMsgs>(),
        });
        root.Add(new UI_SaveSystem());
        return root;
    }
}
