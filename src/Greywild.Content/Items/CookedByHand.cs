using Greywild.Art.Effects;
using Greywild.Game.Cooking.ByHand;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Items;

/// <summary>
/// What raw things lying in the world carry, to be cooked by hand on a fire: raw meat and fish hide their cooked
/// selves and a lick of flame, a dirty bottle its boiled self; and an empty bottle fills where it falls into water.
/// </summary>
public static class CookedByHand
{
    /// <summary>Gives a copy of raw meat, raw fish or a dirty bottle what it needs to cook on a fire, and an empty
    /// bottle its filling.</summary>
    public static void Attach(Entity copy, int itemId)
    {
        switch (itemId)
        {
            case RawMeat:
                copy.Add(new IsFoodOnTheCampfire
                {
                    Cooked = Hidden(copy, CookedMeat),
                    CookingFlames = Flames(copy),
                    CookedMsg = "The meat on the fire is cooked",
                });
                break;
            case RawFish:
                copy.Add(new IsFishonCampfire
                {
                    Cooked = Hidden(copy, CookedFish),
                    CookingFlames = Flames(copy),
                    CookedMsg = "The fish on the fire is cooked",
                });
                break;
            case EmptyBottle:
                copy.Add(new Game.Gathering.Water.IsBottleinWater());
                break;
            case DirtyBottle:
                copy.Add(new IsBottleInfire
                {
                    Cooked = Hidden(copy, FullBottle),
                    CookedMsg = "The water in the pot has boiled clean",
                });
                break;
        }
    }

    /// <summary>A hidden copy of what the raw thing becomes, in its place.</summary>
    private static Entity Hidden(Entity copy, int itemId)
    {
        var cooked = copy.AddChild("Cooked");
        ItemTemplates.Records(copy.App)[itemId].Template!.Build(cooked);
        cooked.Active = false;
        return cooked;
    }

    private static Entity Flames(Entity copy)
    {
        var flames = ParticleEffects.Fire(copy.App.Assets);
        flames.Rate = 14;
        flames.Size = new FloatRange(0.1f, 0.18f);
        flames.Lifetime = new FloatRange(0.3f, 0.5f);
        var holder = copy.AddChild("Cooking flames");
        holder.Add(flames);
        holder.Active = false;
        return holder;
    }
}
