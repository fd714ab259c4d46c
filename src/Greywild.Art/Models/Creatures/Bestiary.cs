/*
 * Holds one shared, ready-made record per creature, built once when the class is first used. The
 * four-legged rows go through Shape, which fills the measures by position, and the with block then
 * copies that record and sets what differs. Whatever neither sets keeps the default in Beast. The
 * two-legged rows fill a Figure directly, and Biped builds them. No row reads another, so their
 * order is free, but several borrow one another's Palette colours, so changing a colour can alter
 * more than one animal.
 */
namespace Greywild.Art.Models.Creatures;

/// <summary>The island's creatures as the modelling kit makes them: a row of proportions and colours for each.</summary>
public static class Bestiary
{
    /// <summary>
    /// The barrel's underside clears the ground by about 0.76 m, BodyHeight 1.05 less the half
    /// depth 0.29. Socks stay unset, so the lower legs keep the coat.
    /// </summary>
    public static Beast Stag { get; } = Shape("stag", (1.25f, 0.23f, 0.29f, 1.05f, 1.12f), 0.038f,
        (0.45f, 55, 0.11f), (0.12f, 0.2f, 0.058f, 0.45f), (0.15f, 0.05f, 60), (0.13f, 0.04f, 35),
        Palette.StagCoat, Palette.StagBelly) with
    {
        Shoulders = 0.05f, Headgear = Headgear.Antlers, TailTip = Palette.StagBelly, Muzzle = Palette.StagBelly,
        Shag = 0.008f,
    };

    /// <summary>
    /// A Chest below 1 makes the rump fuller than the chest, and the negative droop lifts the tail
    /// 20 degrees above level.
    /// </summary>
    public static Beast Rabbit { get; } = Shape("rabbit", (0.3f, 0.085f, 0.095f, 0.17f, 0.85f), 0.017f,
        (0.06f, 45, 0.05f), (0.058f, 0.04f, 0.033f, 0.3f), (0.13f, 0.026f, 8), (0.035f, 0.03f, -20),
        Palette.RabbitCoat, Palette.RabbitBelly) with
    {
        Stance = 0.7f, BushyTail = true, TailTip = Palette.RabbitBelly, Feet = Palette.RabbitCoat, Shag = 0.006f,
    };

    /// <summary>
    /// Belly and muzzle repeat the coat, so only the feet and headgear can stand out in colour.
    /// </summary>
    public static Beast Boar { get; } = Shape("boar", (1.05f, 0.25f, 0.29f, 0.56f, 1.2f), 0.042f,
        (0.16f, 5, 0.17f), (0.15f, 0.26f, 0.075f, 0.35f), (0.1f, 0.05f, 45), (0.2f, 0.015f, 70),
        Palette.BoarCoat, Palette.BoarCoat) with
    {
        Shoulders = 0.09f, Headgear = Headgear.Tusks, Muzzle = Palette.BoarCoat, Feet = Palette.Hoof, Shag = 0.028f,
    };

    /// <summary>
    /// The tail tip borrows Palette.Nose, which also colours the bear's feet, the fox's socks and
    /// the hen's eyes; a change there reaches them all.
    /// </summary>
    public static Beast Wolf { get; } = Shape("wolf", (0.95f, 0.16f, 0.2f, 0.64f, 1.25f), 0.037f,
        (0.3f, 32, 0.1f), (0.1f, 0.21f, 0.048f, 0.12f), (0.11f, 0.045f, 14), (0.48f, 0.038f, 48),
        Palette.WolfCoat, Palette.WolfBelly) with
    {
        Shoulders = 0.03f, BushyTail = true, Feet = Palette.WolfCoat, TailTip = Palette.Nose, Shag = 0.02f,
    };

    /// <summary>
    /// The muzzle lies 60 per cent of the way from the bear's coat to the stag's, so recolouring
    /// the stag shifts it too.
    /// </summary>
    public static Beast Bear { get; } = Shape("bear", (1.35f, 0.37f, 0.4f, 0.78f, 1.08f), 0.085f,
        (0.24f, 8, 0.22f), (0.2f, 0.17f, 0.09f, 0.25f), (0.07f, 0.055f, 35), (0.08f, 0.05f, 60),
        Palette.BearCoat, Palette.BearCoat) with
    {
        Shoulders = 0.14f, Stance = 0.58f, Muzzle = Color.Lerp(Palette.BearCoat, Palette.StagCoat, 0.6f),
        Feet = Palette.Nose, Shag = 0.045f,
    };

    /// <summary>
    /// Socks and Feet share one colour, so the lower leg runs into the foot without a break.
    /// </summary>
    public static Beast Fox { get; } = Shape("fox", (0.55f, 0.09f, 0.11f, 0.32f, 1.15f), 0.018f,
        (0.16f, 35, 0.06f), (0.07f, 0.13f, 0.03f, 0.1f), (0.085f, 0.036f, 15), (0.42f, 0.03f, 25),
        Palette.FoxCoat, Palette.FoxBelly) with
    {
        BushyTail = true, Socks = Palette.Nose, TailTip = Palette.FoxBelly, Feet = Palette.Nose, Shag = 0.01f,
    };

    /// <summary>
    /// BushyTail stays false, which keeps the long tail thin, with only its tip in the mane's
    /// colour.
    /// </summary>
    public static Beast Lion { get; } = Shape("lion", (1.5f, 0.26f, 0.3f, 0.8f, 1.15f), 0.06f,
        (0.3f, 25, 0.16f), (0.17f, 0.15f, 0.08f, 0.2f), (0.06f, 0.05f, 40), (0.85f, 0.025f, 50),
        Palette.LionCoat, Color.Lerp(Palette.LionCoat, Palette.StagBelly, 0.5f)) with
    {
        Headgear = Headgear.Mane, TailTip = Palette.LionMane, Feet = Palette.LionCoat, Shag = 0.012f,
    };

    /// <summary>
    /// The negative rise points the neck 5 degrees below level, so the head is carried low.
    /// </summary>
    public static Beast Rhino { get; } = Shape("rhino", (2.2f, 0.55f, 0.55f, 1, 1.05f), 0.12f,
        (0.3f, -5, 0.35f), (0.28f, 0.36f, 0.17f, 0.35f), (0.15f, 0.06f, 40), (0.35f, 0.02f, 80),
        Palette.RhinoHide, Palette.RhinoHide) with
    {
        Shoulders = 0.15f, Headgear = Headgear.Horn, HeadgearSize = 1.3f, Shag = 0.02f,
    };

    /// <summary>
    /// Stance above 1 sets the legs wider than the girth, 1.15 × 0.3 = 0.345 m, for a sprawling
    /// stand; the tail is longer than the barrel.
    /// </summary>
    public static Beast Crocodile { get; } = Shape("crocodile", (1.6f, 0.3f, 0.14f, 0.32f, 1), 0.05f,
        (0.25f, 0, 0.14f), (0.13f, 0.6f, 0.085f, 0.05f), (0.02f, 0.02f, 30), (1.7f, 0.13f, 8),
        Palette.CrocHide, Palette.CrocBelly) with
    {
        Stance = 1.15f, Feet = Palette.CrocHide, Shag = 0.02f,
    };

    /// <summary>
    /// The negative droop raises the tail 30 degrees, and a rise of 0 runs the neck straight
    /// forward.
    /// </summary>
    public static Beast Pig { get; } = Shape("pig", (0.78f, 0.22f, 0.22f, 0.42f, 1.05f), 0.035f,
        (0.08f, 0, 0.16f), (0.14f, 0.15f, 0.07f, 0.05f), (0.09f, 0.06f, 55), (0.1f, 0.015f, -30),
        Palette.PigSkin, Palette.PigSkin) with
    {
        Stance = 0.6f, Muzzle = Palette.PigSnout, Feet = Palette.Hoof, Shag = 0.006f,
    };

    /// <summary>
    /// Muzzle and Socks share a colour so that face and lower legs contrast with the fleece. Ears
    /// at 80 degrees stand out almost level.
    /// </summary>
    public static Beast Sheep { get; } = Shape("sheep", (0.85f, 0.25f, 0.26f, 0.62f, 1.05f), 0.03f,
        (0.2f, 35, 0.11f), (0.1f, 0.13f, 0.055f, 0.35f), (0.09f, 0.04f, 80), (0.12f, 0.04f, 70),
        Palette.Fleece, Palette.Fleece) with
    {
        Stance = 0.5f, Muzzle = Palette.SheepFace, Socks = Palette.SheepFace, Feet = Palette.Hoof, Shag = 0.05f,
    };

    /// <summary>
    /// Headgear is left at None. The tail rises 40 degrees above level because its droop is
    /// negative.
    /// </summary>
    public static Beast Goat { get; } = Shape("goat", (0.8f, 0.16f, 0.2f, 0.64f, 1.1f), 0.026f,
        (0.3f, 50, 0.075f), (0.085f, 0.14f, 0.045f, 0.4f), (0.1f, 0.035f, 85), (0.1f, 0.03f, -40),
        Palette.GoatCoat, Palette.GoatBelly) with
    {
        Shoulders = 0.03f, Muzzle = Palette.GoatBelly, Feet = Palette.Hoof, Shag = 0.012f,
    };

    /// <summary>
    /// A beast's measures, a group at a time: the barrel (length, half width, half depth, height of its middle, how
    /// much fuller the chest is), the legs' radius, the neck (length, rise in degrees, radius), the head (skull radius,
    /// snout length, snout radius, snout drop), the ears (length, width, lean in degrees) and the tail (length, radius,
    /// droop in degrees), and the coat and belly. What else a row sets follows it.
    /// </summary>
    private static Beast Shape(string name, (float Length, float Girth, float Depth, float Height, float Chest) body,
        float legs, (float Length, float Rise, float Radius) neck, (float Radius, float Snout, float SnoutRadius,
        float Drop) head, (float Length, float Width, float Spread) ears, (float Length, float Radius, float Droop) tail,
        Color coat, Color belly) => new()
    {
        Name = name, Length = body.Length, Girth = body.Girth, Depth = body.Depth, BodyHeight = body.Height,
        Chest = body.Chest, LegRadius = legs, NeckLength = neck.Length, NeckRise = neck.Rise, NeckRadius = neck.Radius,
        HeadRadius = head.Radius, SnoutLength = head.Snout, SnoutRadius = head.SnoutRadius, SnoutDrop = head.Drop,
        EarLength = ears.Length, EarWidth = ears.Width, EarSpread = ears.Spread,
        TailLength = tail.Length, TailRadius = tail.Radius, TailDroop = tail.Droop, Coat = coat, Belly = belly,
    };

    /// <summary>
    /// Setting Hair makes Biped treat the figure as living: no tears or bare shins, darker shoes,
    /// and a moustache and face in place of the Mouth box.
    /// </summary>
    public static Figure Shopkeeper { get; } = new()
    {
        Name = "shopkeeper", Height = 1.74f, Build = 0.26f, Hunch = 2, Skin = Palette.Skin, Shirt = Palette.KeeperShirt,
        Trousers = Palette.Leather, Hair = Palette.KeeperHair, Apron = Palette.Apron,
    };

    /// <summary>The old hunter of the marsh: upright, in khaki and a broad hat.</summary>
    public static Figure Hunter { get; } = new()
    {
        Name = "hunter", Height = 1.8f, Hunch = 3, Skin = Palette.Skin, Shirt = Palette.HunterShirt,
        Trousers = Palette.HunterTrousers, Mouth = Palette.HunterTrousers, Hat = Palette.HunterHat, Shag = 0.004f,
    };

    /// <summary>
    /// With Hair unset, Biped tears the clothes and bares the shins below three quarters of the hip
    /// height, here about 0.22 m above the ground.
    /// </summary>
    public static Figure Zombie { get; } = new()
    {
        Name = "zombie", Height = 1.78f, Hunch = 14, Skin = Palette.ZombieSkin, Shirt = Palette.ZombieShirt,
        Trousers = Palette.ZombieTrousers,
    };

    /// <summary>
    /// Leather trousers match the shoes, which Biped also paints Palette.Leather when Hair is
    /// unset.
    /// </summary>
    public static Figure RangedZombie { get; } = new()
    {
        Name = "ranged zombie", Height = 1.72f, Hunch = 8, Skin = Palette.ZombieSkin, Shirt = Palette.ZombieShirtRanged,
        Trousers = Palette.Leather,
    };

    /// <summary>
    /// Bones makes Biped paint Palette.Bone throughout, so Skin shows only in the neck of the
    /// Stump. Leave Shirt and Trousers unset, as they would still colour the limbs.
    /// </summary>
    public static Figure Skeleton { get; } = new()
    {
        Name = "skeleton", Height = 1.75f, Hunch = 4, Build = 0.22f, Skin = Palette.Bone, Bones = true,
        GlowingEyes = Palette.Ember,
    };

    /// <summary>
    /// Reach above 1.1 also makes the arms half as thick again, 2.5 × 0.028 × 1.5 = 0.105 m. Height
    /// is measured straight, so the 28 degree hunch brings the neck joint down to about 1.98 m.
    /// </summary>
    public static Figure CaveMonster { get; } = new()
    {
        Name = "cave monster", Height = 2.5f, Hunch = 28, Build = 0.3f, Reach = 1.3f, Skin = Palette.MonsterHide,
        GlowingEyes = Palette.MonsterEye, Shag = 0.04f,
    };
}
