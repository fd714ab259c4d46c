using Greywild.Art.Effects;
using Greywild.Art.Icons;
using Greywild.Art.Models.Items;
using Greywild.Art.Models.Plants;
using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Content.Items;
using Greywild.Content.Screens;
using Greywild.Game.Core;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Messages;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Plants;
using Greywild.Game.Gathering.Trees;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>
/// What stands about the camps and the village: crates and barrels that break into planks, roofed shelters,
/// windfall apples eaten where they lie, and cut long leaves that give way to fresh ones.
/// </summary>
public static class CampProps
{
    /// <summary>The tag of labelled props, which the long look names.</summary>
    public const string PropTag = "Prop";

    public const int PlankItem = 14;
    public const int AppleItem = 4;
    public const int HatchetItem = 40;

    /// <summary>Health of a crate and of a barrel: a few blows of a hatchet.</summary>
    private const float CrateHealth = 60;
    private const float BarrelHealth = 90;

    /// <summary>Seconds that the broken boards lie before they sink away.</summary>
    private const float BoardsSeconds = 25;

    /// <summary>Seconds from a windfall eaten to the next one lying there.</summary>
    private static readonly FloatRange AppleRegrowth = new(240, 420);

    /// <summary>Seconds that a trampled young leaf takes to stand up again.</summary>
    private static readonly FloatRange LeafRecovery = new(20, 40);

    public static Template Crate { get; } = Breakable("Wooden Crate", Art.Models.Props.Crate.Make, CrateHealth, 4);

    public static Template Barrel { get; } = Breakable("Barrel", Art.Models.Props.Barrel.Make, BarrelHealth, 3);

    /// <summary>A lean-to whose roof keeps the rain off; under it a note says so.</summary>
    public static Template Shelter { get; } = new("Shelter", shelter =>
    {
        shelter.Layer = Layers.Structure;
        shelter.Show(Art.Models.Props.Shelter.Make);
        Label(shelter, "Shelter");
        shelter.Add(new SurfaceTag { Surface = GroundSurface.Wood });
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var (z, height) in (ReadOnlySpan<(float, float)>)[(-1, Art.Models.Props.Shelter.FrontHeight),
                         (1, Art.Models.Props.Shelter.BackHeight)])
            {
                shelter.Add(new CapsuleCollider
                {
                    Radius = 0.14f,
                    Height = height,
                    Center = new Vector3(x * Art.Models.Props.Shelter.Width / 2, height / 2,
                        z * Art.Models.Props.Shelter.Depth / 2),
                });
            }
        }

        var wall = Art.Models.Props.Shelter.BackHeight;
        shelter.Add(new BoxCollider
        {
            Center = new Vector3(0, wall / 2, Art.Models.Props.Shelter.Depth / 2 + 0.06f),
            Size = new Vector3(Art.Models.Props.Shelter.Width, wall, 0.3f),
        });

        var roof = shelter.AddChild("Under the roof", new Vector3(0, 1, 0));
        roof.Layer = Layers.IgnoreRays;
        roof.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(Art.Models.Props.Shelter.Width - 0.2f, 2, Art.Models.Props.Shelter.Depth),
        });
        roof.Add(new ShelterTrigger());
        roof.Add(new AnyObjectInfoTrigger { ShowInfo = "Under a roof: out of the rain, and a little warmer" });
    });

    /// <summary>An apple fallen from its tree, eaten by walking over it; another lies there a while later.</summary>
    public static Template WindfallApple { get; } = new("Apple", apple =>
    {
        apple.Layer = Layers.IgnoreRays;
        var fruit = apple.AddChild("Fruit");
        fruit.Show(ItemModels.Model, AppleItem);
        fruit.LocalEuler = new Vector3(0, 40, 12);
        apple.Add(new SphereCollider { Radius = 0.45f, Center = new Vector3(0, 0.3f, 0), IsTrigger = true });
        // The rustle of the grass as it is taken; the bite is the vitals' own sound.
        apple.Add(new AudioSource { Clip = apple.App.Assets.Get(SoundCatalogue.BerryPick.Make, 1), MaxDistance = 12 });
        apple.Add(new EatFishtrigger { Eaten = apple.Add(new Respawner { Delay = AppleRegrowth }) });
    });

    /// <summary>
    /// The hunters' chopping block: a stump with their stone hatchet bitten into it, which stays theirs. The hatchet
    /// is a copy of the item that cannot be picked up.
    /// </summary>
    public static Template ChoppingBlock { get; } = new("Chopping block", block =>
    {
        block.Show(Stump.Of, TreeKind.Broadleaf);
        Label(block, "Chopping Block");
        block.Add(new SurfaceTag { Surface = GroundSurface.Wood });
        block.Add(new CapsuleCollider { Radius = 0.34f, Height = 0.5f, Center = new Vector3(0, 0.25f, 0) });
        // The grip up and out to one side, the head bitten into the top.
        var hatchet = block.AddChild("Hatchet", new Vector3(0, 0.8f, -0.27f));
        hatchet.LocalEuler = new Vector3(55, 0, 90);
        ItemTemplates.Records(block.App)[HatchetItem].Template!.Build(hatchet);
        hatchet.Get<RigidBody>().IsKinematic = true;
        hatchet.Add(new UIItemDisable());
    });

    /// <summary>A cut long leaf lying by its stalks; once it is picked up a young leaf grows there.</summary>
    public static void CutLeaf(Scene scene, UI_ItemsList items, Vector3 foot, float yaw)
    {
        var stalks = scene.Create("Leaf stalks", foot);
        stalks.Rotation = Rotations.Yaw(yaw);
        stalks.Show(LeafStalks.Make);
        var beside = Vector3.Transform(new Vector3(0.35f, 0.08f, 0.1f), Rotations.Yaw(yaw));
        var leaf = items.MakeCopy(items.allItems[PickupLeaf.LeafItem], foot + beside, Rotations.Yaw(yaw + 70))!;
        var young = scene.Create("Young leaf", foot);
        young.Rotation = Rotations.Yaw(yaw);
        young.Active = false;
        young.Show(Bushes.LongLeaf, (int)yaw);
        young.LocalScale = new Vector3(0.55f);
        young.Layer = Layers.IgnoreRays;
        young.Add(new SphereCollider { Radius = 0.4f, Center = new Vector3(0, 0.4f, 0), IsTrigger = true });
        var rustle = scene.App.Assets.Get(SoundCatalogue.LeavesRustle.Make, 0);
        young.Add(new AudioSource { Clip = rustle, MaxDistance = 10 });
        var respawner = young.Add(new Respawner { Delay = LeafRecovery });
        young.Add(new TriggerLeafRespawn { LongLeaf = respawner });
        young.Add(new SetLeaftransform { Height = foot.Y });
        stalks.Add(new LeafGrow { PassToAnimalBin = stalks, LongLeaf = leaf, LeafSpawn = young });
    }

    /// <summary>
    /// A prop that breaks under blows into a few boards, with chips and a crack; the boards pay their planks to the
    /// bag at once, lie a while and sink away.
    /// </summary>
    internal static Template Breakable(string name, Func<Model> model, float health, int boards) => new(name, prop =>
    {
        prop.Show(model);
        Label(prop, name);
        prop.Add(new SurfaceTag { Surface = GroundSurface.Wood });
        var bounds = prop.App.Assets.Get(model).Bounds;
        prop.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });

        var broken = prop.AddChild("Broken", bounds.Center);
        broken.Active = false;
        broken.Add(new Game.World.Mechanisms.DetachFromParent());
        broken.Layer = Layers.Debris;
        broken.Add(new AudioSource
        {
            Clip = prop.App.Assets.Get(SoundCatalogue.CrateBreak.Make, 0),
            PlayOnEnable = true,
            MaxDistance = 40,
        });
        broken.AddChild("Chips").Add(ParticleEffects.Chips(prop.App.Assets));
        var plank = ItemTemplates.Records(prop.App)[PlankItem];
        var boardBounds = prop.App.Assets.Get(ItemModels.Model, PlankItem).Bounds;
        for (var i = 0; i < boards; i++)
        {
            // Boards that look like planks and tumble like them, but are only what is left: the planks are paid.
            var angle = i * 137.5f * Scalar.ToRadians;
            var board = broken.AddChild($"Board {i}",
                new Vector3(MathF.Cos(angle) * 0.3f, 0.1f * i - bounds.Center.Y + 0.15f, MathF.Sin(angle) * 0.3f));
            board.LocalEuler = new Vector3(0, i * 67, 0);
            board.Show(ItemModels.Model, PlankItem);
            board.Add(new BoxCollider { Center = boardBounds.Center, Size = boardBounds.Size });
            board.Add(new RigidBody { Mass = 1, Friction = 0.8f });
            board.Add(new ChopedTreeTimer { timeLeft = BoardsSeconds + i });
        }

        broken.Add(new AddPlanksInventory
        {
            Items = new Dictionary<string, UI_Item> { ["Plank"] = plank },
        });
        ResourceMessages.Popup(broken, "+5 Wood Planks", prop.App.Assets.Get(ItemIcons.Icon, PlankItem));
        broken.Add(new ChopedTreeTimer { timeLeft = BoardsSeconds + boards + 1 });
        prop.Add(new Breakables { BreakableHealth = health, Effect = broken });
    });

    private static void Label(Entity thing, string name)
    {
        thing.Tag = PropTag;
        thing.Add(new ObjectController { objectName = name });
    }
}
