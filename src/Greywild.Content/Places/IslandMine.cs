using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.World.Caves;
using Greywild.Game.World.Map;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Mine = Greywild.Art.Models.Props.OldMine;

namespace Greywild.Content.Places;

/// <summary>
/// The old mine: a timbered door in a hillock of rock at the edge of the bandit camp, and far below the camp its
/// galleries, out of reach of the sea and the sky. Lanterns hang where loot lies and in some other cells, and the
/// rest are dark; eighteen barricades of planks and of rubble close the way to the three monsters' dens and to the
/// ten spots worth searching.
/// </summary>
public static class IslandMine
{
    public const string RootName = "Old Mine";
    public const string KeeperName = "Old Mine Keeper";
    public const string LootManagerName = "Old mine loot";
    public const string EntranceName = "Old Mine Entrance";
    public const string InnerDoorName = "Old Mine Way Out";

    /// <summary>The height of the galleries' floor, far under every hill and well below the sea's level.</summary>
    public const float Floor = 14;

    /// <summary>Metres from the camp's middle to the mine's door, and the door's heading from it.</summary>
    private const float EntranceDistance = 24;
    private const float EntranceHeading = 330;

    private static readonly Color LampColor = Color.Hex(0xFFB35A);

    /// <summary>The galleries' origin: under the camp's middle.</summary>
    public static Vector3 Origin => Greywild2Island.BanditCamp.Center.AtHeight(Floor);

    /// <summary>Where the door stands on the camp's ground, and the way it faces: towards the camp's fire.</summary>
    public static (Vector2 Place, float Yaw) Entrance
    {
        get
        {
            var centre = Greywild2Island.BanditCamp.Center;
            var (sin, cos) = MathF.SinCos(EntranceHeading * Scalar.ToRadians);
            var place = centre + new Vector2(sin, cos) * EntranceDistance;
            return (place, Rotations.YawOf((centre - place).AtHeight(0)));
        }
    }

    /// <summary>What each of the ten spots pays, by item id, with its coins and the hub's words.</summary>
    public static IReadOnlyList<CampLootSpot> Spots { get; } =
    [
        Spot(0, "You Found 2000 x Gold Coins , 10 x Metal Ore", [(35, 10)], 2000),
        Spot(1, "You Found 3 x Pistol Ammo", [(26, 3)]),
        Spot(2, "You Found 2 x Med Kit", [(18, 2)]),
        Spot(3, "You Found 5 x Gunpowder, 5 x Sulfur Ore", [(23, 5), (34, 5)]),
        Spot(4, "You Found 1000 x Gold Coins , 3 x Grenade", [(27, 3)], 1000),
        Spot(5, "You Found 8 x Metal Scrap", [(37, 8)]),
        Spot(6, "You Found 3 x Bio Fuel, 2 x Lantern", [(16, 3), (60, 2)]),
        Spot(7, "You Found 3 x Dog Food, 3 x Tuna Fish", [(5, 3), (6, 3)]),
        Spot(8, "You Found 1 x Revolver , 2 x Revolver Ammo", [(51, 1), (56, 2)]),
        Spot(9, "You Found 10 x Charcoal", [(36, 10)]),
    ];

    /// <summary>The cells of the plan that hold a letter, in reading order.</summary>
    public static IEnumerable<(int Column, int Row)> Cells(char letter)
    {
        for (var row = 0; row < Mine.Plan.Count; row++)
        {
            for (var column = 0; column < Mine.Plan[row].Length; column++)
            {
                if (Mine.Plan[row][column] == letter)
                    yield return (column, row);
            }
        }
    }

    /// <summary>A cell's middle on the galleries' floor, in the world.</summary>
    public static Vector3 CellPlace(int column, int row) => Origin + Mine.CellCentre(column, row);

    public static void Create(Scene scene, HeightField ground, Entity player)
    {
        var app = scene.App;
        var mine = scene.Create(RootName, Origin);
        var keeper = scene.Create(KeeperName);

        // Deep under the camp nothing of the sea or the lake can be seen, so they are put away while the player is.
        scene.Create("Mine Water Hold").Add(new Game.World.Water.CheckInCaveTrigger { player = player });
        Galleries(mine);
        foreach (var (column, row) in Cells('o').Concat(Cells('D')))
            Lamp(mine, column, row);
        foreach (var (column, row) in Cells('L'))
            Lamp(mine, column, row, seed: column * 31 + row);
        Timbers(mine);
        var monsters = Monsters(scene, mine);
        var (wood, rock) = MineBarricades.Place(scene, mine);
        keeper.Tag = OldMineLootRocksCheck.Tag;
        keeper.Add(new OldMineLootRocksCheck { Monsters = monsters, WoodBreak = wood, RockBreak = rock });
        Loot(scene, mine);

        // The doors and the way between them.
        EnterExitMineCave? outer = null;
        EnterExitMineCave? inner = null;
        var (enterButton, leaveButton, black) = MineScreens.Create(scene, () => outer?.setentermine(),
            () => inner?.setexitrmine());
        var (place, yaw) = Entrance;
        var door = scene.Create(EntranceName, place.AtHeight(ground.HeightAt(place)));
        door.Rotation = Rotations.Yaw(yaw);
        door.Layer = Layers.Structure;
        door.Show(Mine.Entrance);
        door.Add(new SurfaceTag { Surface = GroundSurface.Rock });
        door.Add(new BoxCollider { Center = new Vector3(0, 2.8f, -3.3f), Size = new Vector3(11, 5.6f, 7) });
        door.Add(new Game.Core.Interaction.ObjectController { objectName = "Old Mine" });
        door.Tag = CampProps.PropTag;
        var outside = door.AddChild("Outside", new Vector3(0, 0, 6));
        outside.LocalEuler = Vector3.Zero;
        var (way, inYaw) = Way(Cells('D').Single());
        var arrival = mine.AddChild("Arrival", way + new Vector3(0, 0, 1));
        arrival.LocalEuler = new Vector3(0, inYaw, 0);
        var above = keeper.AddChild("Above the mine", Origin + new Vector3(0, 12, 0));
        var music = scene.Named("MineCaveSound");
        var head = player.Child(FirstPersonController.HeadName);
        var creak = app.Assets.Get(SoundCatalogue.DoorOpen.Make, 0);

        // Both doors take the player the same way round; each has its own button.
        Func<Entity, EnterExitMineCave> Passage(Entity button) => volume => new EnterExitMineCave
        {
            EnterExitMineButton = button, fpscam = head, Playeroutpos = above, InMinePos = outside,
            OutMinePos = arrival, Player = player, Blackscreen = black, OldMine = mine, MineCaveSound = music,
            opensound = volume.Add(new AudioSource { Clip = creak, SpatialBlend = 0 }),
        };

        outer = DoorVolume(door, new Vector3(0, 1.5f, 1.8f), new Vector3(3.4f, 3, 3.2f), Passage(enterButton));
        var wayOut = mine.AddChild(InnerDoorName, way + new Vector3(0, 0, -Mine.Cell / 2 + 0.25f));
        wayOut.Layer = Layers.Structure;
        wayOut.Show(Mine.Doorway);
        inner = DoorVolume(wayOut, new Vector3(0, 1.5f, 1.2f), new Vector3(3.4f, 3, 2.2f), Passage(leaveButton));
        outer.enterexittrigger = inner;
        inner.enterexittrigger = outer;

        var marker = scene.Named(FogOfWar.EntityName).AddChild(RootName + " Marker", place.AtHeight(0));
        marker.Add(new MapMarker { markerSprite = app.Assets.Get(Art.Textures.MapIcons.Pin), markerSize = 10 });
    }

    /// <summary>Where a cell's way out stands (its middle) and the way a player who arrives there looks.</summary>
    private static (Vector3 Place, float Yaw) Way((int Column, int Row) cell)
    {
        var facing = Mine.Open(cell.Column + 1, cell.Row) ? 90 : Mine.Open(cell.Column - 1, cell.Row) ? -90 : 0;
        return (Mine.CellCentre(cell.Column, cell.Row), facing);
    }

    private static EnterExitMineCave DoorVolume(Entity door, Vector3 centre, Vector3 size,
        Func<Entity, EnterExitMineCave> make)
    {
        var volume = door.AddChild("Door Volume", centre);
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Size = size, IsTrigger = true });
        return volume.Add(make(volume));
    }

    /// <summary>The rock, floor and roof, solid round every open cell; the dark inside is an interior.</summary>
    private static void Galleries(Entity mine)
    {
        var (columns, rows) = (Mine.Plan[0].Length, Mine.Plan.Count);
        var size = new Vector3(columns * Mine.Cell, Mine.Headroom, rows * Mine.Cell);
        mine.Show(Mine.Tunnels);
        var rock = mine.AddChild("Rock");
        rock.Layer = Layers.Structure;
        rock.Add(new SurfaceTag { Surface = GroundSurface.Rock });
        rock.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = size with { Y = 1 } });
        rock.Add(new BoxCollider { Center = new Vector3(0, Mine.Headroom + 0.5f, 0), Size = size with { Y = 1 } });
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (Mine.Open(column, row) || !Borders(column, row))
                    continue;
                rock.Add(new BoxCollider
                {
                    Center = Mine.CellCentre(column, row) + new Vector3(0, Mine.Headroom / 2, 0),
                    Size = new Vector3(Mine.Cell, Mine.Headroom, Mine.Cell),
                });
            }
        }

        var air = mine.AddChild("Inside", new Vector3(0, Mine.Headroom / 2, 0));
        air.Layer = Layers.IgnoreRays;
        air.Add(new BoxCollider { Size = size - new Vector3(0.5f), IsTrigger = true });
        air.Add(new InteriorZone());
    }

    private static bool Borders(int column, int row) =>
        Mine.Open(column + 1, row) || Mine.Open(column - 1, row) || Mine.Open(column, row + 1) ||
        Mine.Open(column, row - 1);

    /// <summary>Whether a cell is a straight gallery running north and south (its neighbours there are open).</summary>
    private static bool RunsNorth(int column, int row) => Mine.Open(column, row - 1) && Mine.Open(column, row + 1);

    internal static bool RunsEast(int column, int row) => Mine.Open(column - 1, row) && Mine.Open(column + 1, row);

    /// <summary>A lantern hanging from the roof in the middle of a cell, lighting it warm and a little unsteady.</summary>
    private static void Lamp(Entity mine, int column, int row, int? seed = null)
    {
        var lamp = mine.AddChild($"Lantern {column},{row}", Mine.CellCentre(column, row) + Vector3.UnitY * Mine.Headroom);
        lamp.Show(Mine.Lantern);
        var light = lamp.AddChild("Light", new Vector3(0, -0.6f, 0));
        light.Add(new Light { Color = LampColor, Intensity = 1.5f, Range = 11 });
        light.Add(new Flicker { Depth = 0.1f, Speed = 3, Seed = seed });
    }

    /// <summary>A frame across every straight stretch of gallery.</summary>
    private static void Timbers(Entity mine)
    {
        for (var row = 0; row < Mine.Plan.Count; row++)
        {
            for (var column = 0; column < Mine.Plan[row].Length; column++)
            {
                if (!Mine.Open(column, row) || RunsNorth(column, row) == RunsEast(column, row))
                    continue;
                var east = RunsEast(column, row);
                var frame = mine.AddChild("Timbering",
                    Mine.CellCentre(column, row) + (east ? Vector3.UnitX : Vector3.UnitZ) * 1.2f);
                frame.LocalEuler = new Vector3(0, east ? 90 : 0, 0);
                frame.Show(Mine.Timbering);
            }
        }
    }

    /// <summary>Each of the three monsters in its den, marked so that its death is kept.</summary>
    private static IReadOnlyList<Entity> Monsters(Scene scene, Entity mine)
    {
        var template = CreatureTemplates.Of(Creatures.CaveMonster);
        var dens = Cells('M').ToArray();
        var monsters = new Entity[dens.Length];
        for (var i = 0; i < dens.Length; i++)
        {
            var monster = scene.Spawn(template, mine, Mine.CellCentre(dens[i].Column, dens[i].Row) + Vector3.UnitY * 0.1f);
            monster.Name = $"Mine Monster {i}";
            // Off until the death: a mark switched on at once would count the monster gone already.
            var mark = CaveMonster.Of(i);
            mark.Enabled = false;
            monster.Add(mark);
            monster.Get<CreatureAI>().Died += () => mark.Enabled = true;
            monsters[i] = monster;
        }

        return monsters;
    }

    /// <summary>The ten spots against the rock of their cells: chests, crates, barrels and pots.</summary>
    private static void Loot(Scene scene, Entity mine)
    {
        (string Name, Func<Model> Model)[] kinds =
        [
            ("Chest", BanditCamp.Chest), ("Crate", Crate.Make), ("Barrel", Barrel.Make), ("Clay Pot", BanditCamp.Pot),
        ];
        var cells = Cells('L').ToArray();
        var loot = new Entity[cells.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            var (column, row) = cells[i];
            var (name, model) = kinds[i % kinds.Length];
            var back = Backing(column, row);
            var thing = mine.AddChild($"Mine {name} {i}", Mine.CellCentre(column, row) + back * 1.7f);
            thing.LocalEuler = new Vector3(0, Rotations.YawOf(-back), 0);
            thing.Layer = Layers.Structure;
            thing.Show(model);
            thing.Tag = CampProps.PropTag;
            thing.Add(new Game.Core.Interaction.ObjectController { objectName = name });
            var bounds = scene.App.Assets.Get(model).Bounds;
            thing.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
            loot[i] = thing;
        }

        LootSpots.Camp(scene, LootManagerName, Spots, loot, inMine: true);
    }

    /// <summary>The way from a cell's middle to a wall of rock beside it, so that what stands there has its back to it.</summary>
    private static Vector3 Backing(int column, int row)
    {
        ReadOnlySpan<(int Dx, int Dz)> sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];
        foreach (var (dx, dz) in sides)
        {
            if (!Mine.Open(column + dx, row - dz))
                return new Vector3(dx, 0, dz);
        }

        return Vector3.UnitZ;
    }

    private static CampLootSpot Spot(int index, string words, IReadOnlyList<(int Item, int Amount)> pays,
        int coins = 0) =>
        new($"Mineloot{index}", $"Mineloot{index}", index, new HubMessage(words), pays, coins);
}
