using Greywild.Art.Effects;
using Greywild.Art.Models.Building;
using Greywild.Art.Sounds;
using Greywild.Content.Items;
using Greywild.Game.Building;
using Greywild.Game.Core;
using Greywild.Kits.Placement;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>
/// The building pieces as the placement uses them: for each row of <see cref="PieceTable"/> its kind and boxes, its
/// looks and the template of a placed copy. A copy is its model, a collider per box and a <see cref="PlacedPiece"/>;
/// a door, flap or gate swings on a hinge, a roof shelters the space under it, a light shines, and the campfire,
/// furnace and workbench are the island's own. A copy is made again from its row and pose alone, which is what a
/// save keeps.
/// </summary>
public static class BuildPieces
{
    /// <summary>Metres under a roof that its shelter reaches down, over the storey below.</summary>
    private const float ShelterDepth = Structure.WallHeight + 0.2f;

    /// <summary>Every piece of the table, in table order, made once per game.</summary>
    public static IReadOnlyList<BuildPiece> All(App app) => app.Assets.Get(Make, app);

    /// <summary>The pieces of one category, in the order of its collection.</summary>
    public static IReadOnlyList<BuildPiece> Of(App app, BuildCategory category) =>
        [.. PieceTable.All.Select((row, i) => (row, i)).Where(pair => pair.row.Category == category)
            .Select(pair => All(app)[pair.i])];

    /// <summary>The row of a piece by its name.</summary>
    public static PieceRow? Row(string name) => PieceTable.All.FirstOrDefault(row => row.Name == name);

    /// <summary>Stands a copy of a piece where a save says it stood.</summary>
    public static Entity Restore(Scene scene, PieceRow row, Vector3 position, float yaw) =>
        scene.Spawn(All(scene.App)[Index(row)].Template, position, Rotations.Yaw(yaw));

    /// <summary>Stands again a piece that a save kept; a name that no row has any more is passed over.</summary>
    public static Entity? Restore(Scene scene, PieceRecord record) =>
        Row(record.Name) is { } row ? Restore(scene, row, record.Position, record.Yaw) : null;

    public static PieceKind Kind(PieceForm form) => form switch
    {
        PieceForm.Foundation or PieceForm.FoundationStairs => PieceKind.Foundation,
        PieceForm.Floor => PieceKind.Floor,
        PieceForm.FlatRoof or PieceForm.Roof => PieceKind.Roof,
        PieceForm.Wall or PieceForm.DoorWay or PieceForm.Window => PieceKind.Wall,
        PieceForm.Door => PieceKind.Door,
        PieceForm.Flap => PieceKind.Flap,
        PieceForm.Pillar => PieceKind.Pillar,
        PieceForm.Stair => PieceKind.Stair,
        PieceForm.Fence or PieceForm.Gate => PieceKind.Fence,
        PieceForm.CeilingLight or PieceForm.Chandelier => PieceKind.Hanging,
        _ => PieceKind.Item,
    };

    public static PieceSpec Spec(PieceLook look)
    {
        var opening = look.Form switch
        {
            PieceForm.DoorWay => Opening.Door,
            PieceForm.Window => Opening.Window,
            _ => Opening.None,
        };
        var boxes = PieceModels.Boxes(look);
        if (look.Form == PieceForm.Gate)
            boxes = [.. boxes, Structure.GateLeaf with
            {
                Min = Structure.GateLeaf.Min + Structure.GateHinge,
                Max = Structure.GateLeaf.Max + Structure.GateHinge,
            }];
        return new PieceSpec(Kind(look.Form), boxes, opening, Hosts: look.Form != PieceForm.FoundationStairs);
    }

    /// <summary>A placed piece's template name, apart from the items' names, which a saved game looks up.</summary>
    public static string TemplateName(PieceRow row) => $"{row.Name} (built)";

    private static int Index(PieceRow row) => PieceTable.All.TakeWhile(other => other != row).Count();

    private static BuildPiece[] Make(App app) =>
    [
        .. PieceTable.All.Select(row =>
        {
            var spec = Spec(row.Look);
            var texture = Finish(app, row.Finish);
            return new BuildPiece(row.Name, spec, () => PieceModels.Make(row.Look, texture),
                new Template(TemplateName(row), piece => Build(piece, row, spec, texture)));
        }),
    ];

    private static Texture? Finish(App app, PieceFinish finish) =>
        PieceModels.TextureOf(finish) is { } paint ? app.Assets.Get(paint) : null;

    private static void Build(Entity piece, PieceRow row, PieceSpec spec, Texture? texture)
    {
        var app = piece.App;
        piece.Layer = Layers.Structure;
        switch (row.Form)
        {
            case PieceForm.Campfire:
                Campfires.Campfire.Build(piece);
                break;
            case PieceForm.Workbench:
                CraftingProps.Workbench.Build(piece);
                break;
            case PieceForm.Furnace:
                Furnaces.Furnace.Build(piece);
                break;
            default:
                var looks = app.Assets.Get(PieceModels.Fixed, row.Look, texture).AddTo(piece);
                if (row.Form == PieceForm.Tent)
                {
                    Burnable(piece, looks);
                    TentDoors.Fit(piece, Furniture.TentMouth, Furniture.TentLength, looks);
                }
                foreach (var box in spec.Kind is PieceKind.Door or PieceKind.Flap ? [] : PieceModels.Boxes(row.Look))
                    piece.Add(new BoxCollider { Center = box.Center, Size = box.Size });
                break;
        }

        if (row.Finish is not PieceFinish.Own)
            piece.Add(new SurfaceTag { Surface = Surface(row.Finish) });
        piece.Add(new PlacedPiece { PieceName = row.Name, Spec = spec });
        if (PieceModels.Moves(row.Form) is { } hinge)
            Hinged(piece, row, texture, hinge);
        if (spec.Shelters)
            Shelter(piece);
        if (Furniture.LightAt(row.Form) is { } glow)
            Light(piece, glow, row.Form);
        if (row.Form is PieceForm.Bed or PieceForm.SleepingBag or PieceForm.LeafBed)
        {
            var top = row.Form == PieceForm.Bed ? 0.7f : spec.Extent.Max.Y + 0.05f;
            piece.Add(new EnterBed { LyingAt = new Vector3(0, top, 0) });
        }

        StorageFurniture.Furnish(piece, row.Form);
        if (row.Form is PieceForm.Chair or PieceForm.Stool)
            piece.Add(new EnterChair { SeatAt = new Vector3(0, row.Form == PieceForm.Chair ? 0.5f : 0.56f, 0) });
        if (row.Form == PieceForm.Ladder)
            Climbable(piece);
        if (row.Form == PieceForm.Raft)
            BuiltRafts.Float(piece);
    }

    /// <summary>A ladder's volume, on both sides of its rungs and a little above them, for climbing with W and S.</summary>
    private static void Climbable(Entity piece)
    {
        var volume = piece.AddChild("Climb", new Vector3(0, 1.7f, 0));
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Size = new Vector3(1.1f, 3.4f, 1.6f), IsTrigger = true });
        volume.Add(new Game.World.Mechanisms.SimpleClimbLadder { Rungs = piece });
    }

    /// <summary>The leaf on its hinge, its collider turning with it, and the creak and thump of its moves.</summary>
    private static void Hinged(Entity piece, PieceRow row, Texture? texture, Vector3 at)
    {
        var app = piece.App;
        var hinge = piece.AddChild("Hinge", at);
        hinge.Layer = Layers.Structure;
        var leaf = app.Assets.Get(PieceModels.Leaf, row.Look, texture);
        leaf.AddTo(hinge);
        var box = row.Form == PieceForm.Gate ? Structure.GateLeaf : Structure.Blocks(row.Form)[0];
        var offset = row.Form == PieceForm.Gate ? Vector3.Zero : at;
        hinge.Add(new BoxCollider { Center = box.Center - offset, Size = box.Size });
        var sound = hinge.Add(new AudioSource { MinDistance = 1.5f, MaxDistance = 25 });
        if (row.Form == PieceForm.Flap)
        {
            // The shutter slides out of the opening and along the wall's outer face.
            hinge.Add(new FlapScript
            {
                FlapClose = at,
                FlapOpen = at + new Vector3(2 * Structure.DoorHalfWidth - 0.04f, 0, Structure.Thick / 2 + 0.05f),
                Source = sound,
                FlapSound = app.Assets.Get(SoundCatalogue.DoorShut.Make, 0),
            });
            return;
        }

        hinge.Add(new DoorScript
        {
            DoorOpenAngle = row.Form == PieceForm.Gate ? -100 : 95,
            Source = sound,
            DoorSound = app.Assets.Get(SoundCatalogue.DoorOpen.Make, 0),
            ShutSound = app.Assets.Get(SoundCatalogue.DoorShut.Make, 0),
        });
    }

    /// <summary>
    /// A tent that a burning fire beside it sets alight: its volume "Camoshelter" catches, three fires grow on it,
    /// and it falls to ash and three poles.
    /// </summary>
    private static void Burnable(Entity tent, Entity cover)
    {
        var app = tent.App;
        var effects = new List<Entity>();
        foreach (var at in (ReadOnlySpan<Vector3>)[new(0.4f, 0.6f, 0.5f), new(-0.5f, 0.5f, -0.4f), new(0, 1.2f, 0)])
        {
            var fire = tent.AddChild($"Fire {effects.Count}", at);
            fire.Layer = Layers.IgnoreRays;
            fire.Add(ParticleEffects.Fire(app.Assets));
            fire.AddChild("Smoke", new Vector3(0, 1, 0)).Add(ParticleEffects.Smoke(app.Assets));
            fire.Add(new Light { Color = Color.Hex(0xFFA24A), Intensity = 2, Range = 10 });
            fire.Add(new Flicker { Depth = 0.35f });
            fire.Active = false;
            effects.Add(fire);
        }

        var ash = tent.AddChild("Ash pile");
        ash.Show(Furniture.AshPile);
        ash.Active = false;
        var poles = new List<Entity>();
        foreach (var (x, z, lean) in (ReadOnlySpan<(float, float, float)>)[(0, 1.2f, 12), (0, -1.2f, -18), (0.6f, 0.2f,
            35)])
        {
            var pole = tent.AddChild($"Burnt pole {poles.Count}", new Vector3(x, 0, z));
            pole.LocalRotation = Rotations.Euler(lean, 30 * poles.Count, 0);
            pole.Show(Furniture.BurntPole);
            pole.Active = false;
            poles.Add(pole);
        }

        var burn = tent.Add(new BurnShelter { FireEffects = effects, Cover = cover, Ashpile = ash,
            Burntpoles = poles });
        burn.Enabled = false;
        var catching = tent.AddChild("Camoshelter");
        catching.Tag = "Camoshelter";
        catching.Layer = Layers.IgnoreRays;
        catching.Add(new BoxCollider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(2.4f, 1.6f, 2.8f),
            IsTrigger = true });
        catching.Add(new CatchFireTrigger { burn = burn });
    }

    /// <summary>The space under a roof, where the rain does not reach the player.</summary>
    private static void Shelter(Entity piece)
    {
        var under = piece.AddChild("Shelter");
        under.Layer = Layers.IgnoreRays;
        under.Add(new BoxCollider
        {
            Center = new Vector3(0, -ShelterDepth / 2, 0),
            Size = new Vector3(Structure.Cell, ShelterDepth, Structure.Cell),
            IsTrigger = true,
        });
        under.Add(new ShelterTrigger());
    }

    private static void Light(Entity piece, Vector3 at, PieceForm form)
    {
        var glow = piece.AddChild("Light", at);
        var (color, range) = form is PieceForm.CeilingLight ? (Color.Hex(0xFFE2B0), 11f) : (Color.Hex(0xFFA24A), 9f);
        glow.Add(new Light { Color = color, Intensity = form == PieceForm.Candle ? 1.2f : 2.2f, Range = range });
        if (form is not PieceForm.CeilingLight)
            glow.Add(new Flicker { Depth = 0.25f });
    }

    private static GroundSurface Surface(PieceFinish finish) => finish switch
    {
        PieceFinish.Leaf => GroundSurface.Forest,
        < PieceFinish.Leaf => GroundSurface.Wood,
        _ => GroundSurface.Stone,
    };
}
