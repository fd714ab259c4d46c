using Greywild.Art.Models.Creatures;
using Greywild.Art.Models.Vehicles;

namespace Greywild.Art.Icons;

/// <summary>The shop's pictures of what is not an item: the pets from their own models, and the vehicles.</summary>
public static class ShopPictures
{
    /// <summary>What a shop picture shows.</summary>
    public enum Subject
    {
        Pig,
        Sheep,
        Chicken,
        Goat,
        Truck,
        Airplane,
        Boat,
    }

    public static Texture Picture(Subject subject) =>
        new(ItemIcons.Size, ItemIcons.Size, () => ItemIcons.Paint(Model(subject), 35, 14));

    private static Model Model(Subject subject) => subject switch
    {
        Subject.Pig => Quadruped.Make(Bestiary.Pig),
        Subject.Sheep => Quadruped.Make(Bestiary.Sheep),
        Subject.Goat => Quadruped.Make(Bestiary.Goat),
        Subject.Chicken => Fowl.Make(),
        Subject.Truck => ShopVehicles.Truck(),
        Subject.Boat => ShopVehicles.Boat(),
        _ => Airplane.Make(),
    };
}
