/*
 * Names the shapes and materials of building pieces and maps each material to a texture, a tint
 * and a flat colour. A PieceLook pairs one form with one finish, and PieceModels reads the pair to
 * build models, boxes and icons. Several finishes share a texture and differ by tint: Brick and
 * RedBrick show the same bricks in two tones. The texture comes back as a function to call, or
 * null for a finish that is plain colour.
 */
using Greywild.Art.Textures;

namespace Greywild.Art.Models.Building;

/// <summary>The shapes that building pieces come in.</summary>
public enum PieceForm
{
    /// <summary>
    /// The order of these values matters. PieceModels.Fixed tests for forms below Ladder and builds
    /// them from Structure's blocks, so a new block-built form belongs before Ladder; placed at the
    /// end, it would go to Furniture.Make instead.
    /// </summary>
    Foundation,
    FoundationStairs,
    Floor,
    FlatRoof,
    Roof,
    Wall,
    DoorWay,
    Window,
    Door,
    /// <summary>
    /// Fills the opening of a Window as Door fills that of a DoorWay; both turn about
    /// Structure.Hinge.
    /// </summary>
    Flap,
    Pillar,
    Stair,
    Ladder,
    Fence,
    FencePillar,
    Gate,
    /// <summary>
    /// From here on Structure has no blocks, so both the model and its box come from
    /// Furniture.Make, and the finish is not passed on.
    /// </summary>
    Chest,
    Torch,
    Barricade,
    Bed,
    FirePlace,
    TorchStand,
    Candle,
    Table,
    Chair,
    Stool,
    Bookcase,
    Carpet,
    Rug,
    Paling,
    StorageCrate,
    CeilingLight,
    Target,
    Dummy,
    Piano,
    Chandelier,
    Campfire,
    Furnace,
    Workbench,
    Tent,
    SleepingBag,
    Raft,
    AnimalTrap,
    FishTrap,
    LeafBed,
}

/// <summary>What a piece is made of: its texture, and a tone that sets one variant of a material apart.</summary>
public enum PieceFinish
{
    Plank,
    Plywood,
    CleanWood,
    FineWood,
    PaleWood,
    DarkWood,
    Log,
    Bamboo,
    Leaf,
    Stone,
    RoundStone,
    Brick,
    PaleBrick,
    RedBrick,
    FacadeBrick,
    MixedBrick,
    Concrete,
    Marble,
    BlueWhiteTile,
    Checkered,
    /// <summary>
    /// Has no texture, so its iron look comes from the flat colour painted on the shape.
    /// </summary>
    Metal,
    /// <summary>
    /// Falls to the last arm of PieceLook.Of: no texture, a white tint and plain wood as the flat
    /// colour.
    /// </summary>
    Own,
}

/// <summary>A building piece's looks: its form in its finish. Furniture has its own colours (<see cref="PieceFinish.Own"/>).</summary>
public sealed record PieceLook(PieceForm Form, PieceFinish Finish = PieceFinish.Own)
{
    /// <summary>The texture and tint of the finish in the world, and its flat colour for a picture.</summary>
    internal static (Func<Texture>? Texture, Color Tint, Color Flat) Of(PieceFinish finish) => finish switch
    {
        PieceFinish.Plank => (BuildingTextures.Planks, Color.White, Palette.Wood),
        PieceFinish.Plywood => (BuildingTextures.Planks, Color.Hex(0xF2DDB0), Palette.Wood.Mix(Palette.CutWood, 0.5f)),
        PieceFinish.CleanWood => (BuildingTextures.Planks, Color.Hex(0xE8D2B6), Palette.Wood.Mix(Palette.CutWood, 0.3f)),
        PieceFinish.FineWood => (BuildingTextures.Planks, Color.Hex(0xB98A6A), Palette.DarkWood.Mix(Palette.Wood, 0.5f)),
        PieceFinish.PaleWood => (BuildingTextures.Planks, Color.Hex(0xFFF0D0), Palette.CutWood),
        PieceFinish.DarkWood => (BuildingTextures.Planks, Color.Hex(0x9A7A66), Palette.DarkWood),
        PieceFinish.Log => (BuildingTextures.Logs, Color.White, Palette.Log),
        PieceFinish.Bamboo => (BuildingTextures.Bamboo, Color.White, Palette.Bamboo),
        PieceFinish.Leaf => (BuildingTextures.Thatch, Color.White, Palette.Thatch),
        PieceFinish.Stone => (BuildingTextures.Stone, Color.White, Palette.Stone),
        PieceFinish.RoundStone => (BuildingTextures.Stone, Color.Hex(0xD8D0C0), Palette.Stone.Mix(Palette.Sand, 0.3f)),
        PieceFinish.Brick => (BuildingTextures.Brick, Color.White, Palette.Brick),
        PieceFinish.PaleBrick => (BuildingTextures.Brick, Color.Hex(0xF0E0C8), Palette.Brick.Mix(Palette.Mortar, 0.45f)),
        PieceFinish.RedBrick => (BuildingTextures.Brick, Color.Hex(0xE89080), Palette.Brick.Mix(Palette.Rust, 0.3f)),
        PieceFinish.FacadeBrick => (BuildingTextures.Brick, Color.Hex(0xC8B8B0), Palette.Brick.Mix(Palette.Stone, 0.4f)),
        PieceFinish.MixedBrick => (BuildingTextures.Tile, Color.Hex(0xE0C0A8), Palette.RoofTile.Mix(Palette.Stone, 0.3f)),
        PieceFinish.Concrete => (BuildingTextures.Marble, Color.Hex(0xA8A6A0), Palette.Stone.Mix(Palette.Iron, 0.2f)),
        PieceFinish.Marble => (BuildingTextures.Marble, Color.White, Palette.Marble),
        PieceFinish.BlueWhiteTile => (BuildingTextures.Marble, Color.Hex(0xB8CCF0), Palette.Marble.Mix(Palette.CapBlue, 0.4f)),
        PieceFinish.Checkered => (BuildingTextures.Brick, Color.Hex(0x707070), Palette.Iron.Mix(Palette.Marble, 0.4f)),
        PieceFinish.Metal => (null, Palette.Iron, Palette.Iron),
        _ => (null, Color.White, Palette.Wood),
    };
}
