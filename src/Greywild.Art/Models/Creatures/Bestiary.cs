namespace Greywild.Art.Models.Creatures;

/// <summary>The island's creatures as the modelling kit makes them: a row of proportions and colours for each.</summary>
public static class Bestiary
{
    public static Beast Stag { get; } = new()
    {
        Name = "stag", Length = 1.25f, Girth = 0.23f, Depth = 0.29f, BodyHeight = 1.05f, Chest = 1.12f,
        Shoulders = 0.05f, LegRadius = 0.038f, NeckLength = 0.45f, NeckRise = 55, NeckRadius = 0.11f,
        HeadRadius = 0.12f, SnoutLength = 0.2f, SnoutRadius = 0.058f, SnoutDrop = 0.45f,
        EarLength = 0.15f, EarWidth = 0.05f, EarSpread = 60, TailLength = 0.13f, TailRadius = 0.04f, TailDroop = 35,
        Headgear = Headgear.Antlers, Coat = Palette.StagCoat, Belly = Palette.StagBelly, TailTip = Palette.StagBelly,
        Muzzle = Palette.StagBelly, Shag = 0.008f,
    };

    public static Beast Rabbit { get; } = new()
    {
        Name = "rabbit", Length = 0.3f, Girth = 0.085f, Depth = 0.095f, BodyHeight = 0.17f, Chest = 0.85f,
        LegRadius = 0.017f, Stance = 0.7f, NeckLength = 0.06f, NeckRise = 45, NeckRadius = 0.05f,
        HeadRadius = 0.058f, SnoutLength = 0.04f, SnoutRadius = 0.033f, SnoutDrop = 0.3f,
        EarLength = 0.13f, EarWidth = 0.026f, EarSpread = 8, TailLength = 0.035f, TailRadius = 0.03f, TailDroop = -20,
        BushyTail = true, Coat = Palette.RabbitCoat, Belly = Palette.RabbitBelly, TailTip = Palette.RabbitBelly,
        Feet = Palette.RabbitCoat, Shag = 0.006f,
    };

    public static Beast Boar { get; } = new()
    {
        Name = "boar", Length = 1.05f, Girth = 0.25f, Depth = 0.29f, BodyHeight = 0.56f, Chest = 1.2f,
        Shoulders = 0.09f, LegRadius = 0.042f, NeckLength = 0.16f, NeckRise = 5, NeckRadius = 0.17f,
        HeadRadius = 0.15f, SnoutLength = 0.26f, SnoutRadius = 0.075f, SnoutDrop = 0.35f,
        EarLength = 0.1f, EarWidth = 0.05f, EarSpread = 45, TailLength = 0.2f, TailRadius = 0.015f, TailDroop = 70,
        Headgear = Headgear.Tusks, Coat = Palette.BoarCoat, Belly = Palette.BoarCoat, Muzzle = Palette.BoarCoat,
        Feet = Palette.Hoof, Shag = 0.028f,
    };

    public static Beast Wolf { get; } = new()
    {
        Name = "wolf", Length = 0.95f, Girth = 0.16f, Depth = 0.2f, BodyHeight = 0.64f, Chest = 1.25f,
        Shoulders = 0.03f, LegRadius = 0.037f, NeckLength = 0.3f, NeckRise = 32, NeckRadius = 0.1f,
        HeadRadius = 0.1f, SnoutLength = 0.21f, SnoutRadius = 0.048f, SnoutDrop = 0.12f,
        EarLength = 0.11f, EarWidth = 0.045f, EarSpread = 14, TailLength = 0.48f, TailRadius = 0.038f, TailDroop = 48,
        BushyTail = true, Coat = Palette.WolfCoat, Belly = Palette.WolfBelly,
        Feet = Palette.WolfCoat, TailTip = Palette.Nose, Shag = 0.02f,
    };

    public static Beast Bear { get; } = new()
    {
        Name = "bear", Length = 1.35f, Girth = 0.37f, Depth = 0.4f, BodyHeight = 0.78f, Chest = 1.08f,
        Shoulders = 0.14f, LegRadius = 0.085f, Stance = 0.58f, NeckLength = 0.24f, NeckRise = 8, NeckRadius = 0.22f,
        HeadRadius = 0.2f, SnoutLength = 0.17f, SnoutRadius = 0.09f, SnoutDrop = 0.25f,
        EarLength = 0.07f, EarWidth = 0.055f, EarSpread = 35, TailLength = 0.08f, TailRadius = 0.05f, TailDroop = 60,
        Coat = Palette.BearCoat, Belly = Palette.BearCoat, Muzzle = Color.Lerp(Palette.BearCoat, Palette.StagCoat, 0.6f),
        Feet = Palette.Nose, Shag = 0.045f,
    };

    public static Beast Fox { get; } = new()
    {
        Name = "fox", Length = 0.55f, Girth = 0.09f, Depth = 0.11f, BodyHeight = 0.32f, Chest = 1.15f,
        LegRadius = 0.018f, NeckLength = 0.16f, NeckRise = 35, NeckRadius = 0.06f,
        HeadRadius = 0.07f, SnoutLength = 0.13f, SnoutRadius = 0.03f, SnoutDrop = 0.1f,
        EarLength = 0.085f, EarWidth = 0.036f, EarSpread = 15, TailLength = 0.42f, TailRadius = 0.03f, TailDroop = 25,
        BushyTail = true, Coat = Palette.FoxCoat, Belly = Palette.FoxBelly, Socks = Palette.Nose,
        TailTip = Palette.FoxBelly, Feet = Palette.Nose, Shag = 0.01f,
    };

    public static Beast Lion { get; } = new()
    {
        Name = "lion", Length = 1.5f, Girth = 0.26f, Depth = 0.3f, BodyHeight = 0.8f, Chest = 1.15f,
        LegRadius = 0.06f, NeckLength = 0.3f, NeckRise = 25, NeckRadius = 0.16f,
        HeadRadius = 0.17f, SnoutLength = 0.15f, SnoutRadius = 0.08f, SnoutDrop = 0.2f,
        EarLength = 0.06f, EarWidth = 0.05f, EarSpread = 40, TailLength = 0.85f, TailRadius = 0.025f, TailDroop = 50,
        Headgear = Headgear.Mane, Coat = Palette.LionCoat, Belly = Color.Lerp(Palette.LionCoat, Palette.StagBelly, 0.5f),
        TailTip = Palette.LionMane, Feet = Palette.LionCoat, Shag = 0.012f,
    };

    public static Beast Rhino { get; } = new()
    {
        Name = "rhino", Length = 2.2f, Girth = 0.55f, Depth = 0.55f, BodyHeight = 1, Chest = 1.05f,
        Shoulders = 0.15f, LegRadius = 0.12f, NeckLength = 0.3f, NeckRise = -5, NeckRadius = 0.35f,
        HeadRadius = 0.28f, SnoutLength = 0.36f, SnoutRadius = 0.17f, SnoutDrop = 0.35f,
        EarLength = 0.15f, EarWidth = 0.06f, EarSpread = 40, TailLength = 0.35f, TailRadius = 0.02f, TailDroop = 80,
        Headgear = Headgear.Horn, HeadgearSize = 1.3f, Coat = Palette.RhinoHide, Belly = Palette.RhinoHide,
        Shag = 0.02f,
    };

    public static Beast Crocodile { get; } = new()
    {
        Name = "crocodile", Length = 1.6f, Girth = 0.3f, Depth = 0.14f, BodyHeight = 0.32f, Chest = 1,
        LegRadius = 0.05f, Stance = 1.15f, NeckLength = 0.25f, NeckRise = 0, NeckRadius = 0.14f,
        HeadRadius = 0.13f, SnoutLength = 0.6f, SnoutRadius = 0.085f, SnoutDrop = 0.05f,
        EarLength = 0.02f, EarWidth = 0.02f, TailLength = 1.7f, TailRadius = 0.13f, TailDroop = 8,
        Coat = Palette.CrocHide, Belly = Palette.CrocBelly, Feet = Palette.CrocHide, Shag = 0.02f,
    };

    /// <summary>The old hunter of the marsh: upright, in khaki and a broad hat.</summary>
    public static Figure Hunter { get; } = new()
    {
        Name = "hunter", Height = 1.8f, Hunch = 3, Skin = Palette.Skin, Shirt = Palette.HunterShirt,
        Trousers = Palette.HunterTrousers, Mouth = Palette.HunterTrousers, Hat = Palette.HunterHat, Shag = 0.004f,
    };

    public static Figure Zombie { get; } = new()
    {
        Name = "zombie", Height = 1.78f, Hunch = 14, Skin = Palette.ZombieSkin, Shirt = Palette.ZombieShirt,
        Trousers = Palette.ZombieTrousers,
    };

    public static Figure RangedZombie { get; } = new()
    {
        Name = "ranged zombie", Height = 1.72f, Hunch = 8, Skin = Palette.ZombieSkin, Shirt = Palette.ZombieShirtRanged,
        Trousers = Palette.Leather,
    };

    public static Figure Skeleton { get; } = new()
    {
        Name = "skeleton", Height = 1.75f, Hunch = 4, Build = 0.22f, Skin = Palette.Bone, Bones = true,
        GlowingEyes = Palette.Ember,
    };

    public static Figure CaveMonster { get; } = new()
    {
        Name = "cave monster", Height = 2.5f, Hunch = 28, Build = 0.3f, Reach = 1.3f, Skin = Palette.MonsterHide,
        GlowingEyes = Palette.MonsterEye, Shag = 0.04f,
    };
}
