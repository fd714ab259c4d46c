using Greywild.Art.Models.Creatures;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Game.Frontend.Shop;
using Greywild.Game.Inventory;
using Model = Greywild.Art.Models.Props.ShopBuilding;

namespace Greywild.Content.Places;

/// <summary>
/// The shop in the village: the house with its walls, floor, counter and shelves as colliders, a warm lamp inside,
/// the keeper behind the counter, the ground before the counter where the shop's menu opens, and the counter's
/// top where what is bought lies when the bag is full.
/// </summary>
public static class VillageShop
{
    public const string Name = "Shop";
    public const string CounterName = "Counter";
    public const string KeeperName = "Keeper";

    /// <summary>The ground before the counter where the menu opens, in metres across, high and deep.</summary>
    private static readonly Vector3 CounterGround = new(Model.CounterLength, 2, 1.8f);

    private static readonly Color LampColor = Color.Hex(0xFFCF8A);

    public static Shopping Place(Scene scene, HeightField ground, UI_Inventory bag)
    {
        var (place, facing) = Greywild2Island.Shop;
        var yaw = Rotations.YawOf((place - facing).AtHeight(0));
        var root = scene.Create(Name);
        root.Position = place.AtHeight(ground.HeightAt(place));
        root.Rotation = Rotations.Yaw(yaw);
        root.Layer = Layers.Structure;
        root.Show(Model.Make);
        foreach (var (center, size) in Colliders())
            root.Add(new BoxCollider { Center = center, Size = size });

        var lamp = root.AddChild("Lamp", new Vector3(0, Model.WallHeight - 0.4f, 0));
        lamp.Add(new Light { Color = LampColor, Intensity = 1.4f, Range = 9 });

        var keeper = root.AddChild(KeeperName, new Vector3(0, Model.FloorHeight, Model.CounterZ + 0.75f));
        keeper.LocalRotation = Rotations.Yaw(180);
        keeper.Show(Biped.Make, Bestiary.Shopkeeper);
        var voice = keeper.Add(new AudioSource { MinDistance = 2, MaxDistance = 30, IgnoresPause = true });

        var counterTop = Model.FloorHeight + Model.CounterHeight + 0.05f;
        var drop = root.AddChild("Counter top", new Vector3(-0.6f, counterTop, Model.CounterZ - 0.1f));
        var shop = ShopScreen.Create(scene, bag, drop);

        var counter = root.AddChild(CounterName, new Vector3(0, Model.FloorHeight + CounterGround.Y / 2,
            Model.CounterZ - Model.CounterDepth / 2 - CounterGround.Z / 2));
        counter.Add(new BoxCollider { IsTrigger = true, Size = CounterGround });
        counter.Add(new ShopCounter
        {
            Shop = shop,
            Voice = voice,
            Greetings = [scene.App.Assets.Get(SoundCatalogue.UiOpen.Make, 0)],
        });
        return shop;
    }

    /// <summary>Where the shop's player stands at the counter, facing the keeper, in world space.</summary>
    public static (Vector3 Feet, float Yaw) AtCounter(Entity shop)
    {
        var counter = shop.Child(CounterName);
        var yaw = Rotations.YawOf(shop.Forward);
        var back = counter.Position - shop.Forward * 0.6f;
        return (back with { Y = shop.Position.Y + Model.FloorHeight + 0.05f }, yaw);
    }

    /// <summary>The walls either side of the doorway and over it, the floor, the counter and the shelves.</summary>
    private static IEnumerable<(Vector3 Center, Vector3 Size)> Colliders()
    {
        const float h = Model.WallHeight;
        const float w = Model.Wall;
        const float halfWidth = Model.Width / 2;
        const float halfDepth = Model.Depth / 2;
        const float door = Model.DoorWidth / 2;
        var beside = halfWidth - door;
        yield return (new Vector3(0, h / 2, halfDepth - w / 2), new Vector3(Model.Width, h, w));
        yield return (new Vector3(-halfWidth + w / 2, h / 2, 0), new Vector3(w, h, Model.Depth));
        yield return (new Vector3(halfWidth - w / 2, h / 2, 0), new Vector3(w, h, Model.Depth));
        yield return (new Vector3(-(door + beside / 2), h / 2, -halfDepth + w / 2), new Vector3(beside, h, w));
        yield return (new Vector3(door + beside / 2, h / 2, -halfDepth + w / 2), new Vector3(beside, h, w));
        yield return (new Vector3(0, (Model.DoorHeight + h) / 2, -halfDepth + w / 2),
            new Vector3(Model.DoorWidth, h - Model.DoorHeight, w));
        yield return (new Vector3(0, Model.FloorHeight / 2, 0), new Vector3(Model.Width, Model.FloorHeight, Model.Depth));
        yield return (new Vector3(0, Model.FloorHeight + Model.CounterHeight / 2, Model.CounterZ),
            new Vector3(Model.CounterLength, Model.CounterHeight, Model.CounterDepth));
        yield return (new Vector3(0, Model.FloorHeight + 1.1f, halfDepth - w - 0.25f), new Vector3(Model.Width - 1.2f, 2.2f, 0.45f));
        foreach (var side in new[] { -1f, 1f })
            yield return (new Vector3(side * (halfWidth - w - 0.25f), Model.FloorHeight + 1.1f, -0.6f), new Vector3(0.45f, 2.2f, 3.4f));
    }
}
