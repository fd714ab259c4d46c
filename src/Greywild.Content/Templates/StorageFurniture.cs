using Greywild.Art.Models.Building;
using Greywild.Art.Sounds;
using Greywild.Content.Screens;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Inventory.Storage;

namespace Greywild.Content.Templates;

/// <summary>
/// What makes a placed storage crate or chest hold things: the crate's drop volume over its lid and the bin under it,
/// the chest's slots, the name that the look shows, and their sounds.
/// </summary>
public static class StorageFurniture
{
    /// <summary>The crate is a metre cube; its volume stands over the lid, where what the bag lets fall lands.</summary>
    private static readonly Vector3 DropInCentre = new(0, 1.3f, 0);
    private static readonly Vector3 DropInSize = new(1.4f, 1.0f, 1.4f);

    /// <summary>Gives a crate or a chest what it needs; other pieces are left as they are.</summary>
    public static void Furnish(Entity piece, PieceForm form)
    {
        switch (form)
        {
            case PieceForm.StorageCrate:
                Crate(piece);
                break;
            case PieceForm.Chest:
                Chest(piece);
                break;
        }
    }

    private static void Crate(Entity crate)
    {
        crate.Add(new GetItemName { ItemName = "Storage Crate" });
        crate.Add(new AudioSource { MinDistance = 1.5f, MaxDistance = 20 });
        var bin = crate.AddChild("Bin");
        bin.Active = false;
        var drop = crate.AddChild("DropPoint", DropInCentre + new Vector3(0, 0.2f, 0));
        var volume = crate.AddChild("ItemTrigger", DropInCentre);
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Size = DropInSize, IsTrigger = true });
        var box = crate.Add(new OpenCloseStorageBox { ItemTrigger = volume, Bin = bin, DropPoint = drop });
        volume.Add(new StorageBoxTrigger { Crate = box });

        var near = crate.AddChild("StoreBoxHelper", new Vector3(0, 1, 0));
        near.Layer = Layers.IgnoreRays;
        near.Add(new BoxCollider { Size = new Vector3(HelperReach, 2, HelperReach), IsTrigger = true });
        var hint = crate.Scene.FindNamed(LookHud.HintName);
        near.Add(new StoreBoxHelper { StorageMsg = hint, Text = hint?.Child(LookHud.HintTextName).Find<Label>() });
    }

    /// <summary>Metres across the ground about the crate where its hint shows.</summary>
    private const float HelperReach = 4;

    private static void Chest(Entity chest)
    {
        var app = chest.App;
        chest.Add(new GetItemName { ItemName = "Chest" });
        chest.Add(new AudioSource { MinDistance = 1.5f, MaxDistance = 20 });
        chest.Add(new UI_Container
        {
            openSound = app.Assets.Get(SoundCatalogue.DoorOpen.Make, 0),
            closeSound = app.Assets.Get(SoundCatalogue.DoorShut.Make, 0),
            HiddenWhileOpen = chest.Scene.FindNamed(BagScreen.CanvasName) is { } canvas ? [.. Stations.Beside(canvas)] : [],
        });
    }
}
