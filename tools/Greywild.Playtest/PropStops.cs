using Greywild.Art.Models.Plants;
using Greywild.Art.Models.Props;
using Greywild.Art.Models.Rocks;
using Greywild.Art.Textures;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>
/// The things built and left about the island, set out on the proving ground to be photographed together, and the
/// HUD's pictures on a panel at the sizes the HUD shows them.
/// </summary>
public static class PropStops
{
    /// <summary>Where the props stand: in the open south of the yard, away from its steps and crates.</summary>
    private const float Row = -22;

    /// <summary>Pixels between the pictures on the sheet, and the small size at which the HUD shows them.</summary>
    private const float Cell = 84;

    private const float Small = 20;

    // Declared before the stops, which read them as they are made.
    private static readonly Vector3 WellAt = new(-3.4f, 0, Row);
    private static readonly Vector3 Bench = new(0.2f, 0, Row + 0.4f);

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Props: the well, the workbench and what lies about", ProvingGround.Name,
            new CameraPose(new Vector3(0.2f, 1.8f, Row - 5.8f), new Vector3(9, 0, 0), 55), SetOut),
        new("Props: felled trees and mined-out rocks", ProvingGround.Name,
            new CameraPose(new Vector3(0.5f, 3.4f, Row + 1.2f), new Vector3(26, 0, 0), 60), SetOut),
        new("Props: the workbench from five metres", ProvingGround.Name, Facing(Bench, 5, yaw: -10), SetOut),
        new("Props: the well from four metres", ProvingGround.Name, Facing(WellAt, 4, yaw: 20), SetOut),
        new("HUD pictures", ProvingGround.Name, Setup: ShowHudPictures),
        new("Landing beach, a long-leaf plant", IslandScene.Name, NearestLeafPlant()),
    ];

    /// <summary>A standing player's eyes some metres in front of a thing that faces -z, turned by its yaw.</summary>
    private static CameraPose Facing(Vector3 thing, float metres, float yaw)
    {
        var eye = thing + Rotations.Yaw(yaw).Rotate(new Vector3(0, 0, -metres)) with { Y = 1.7f };
        var look = thing + new Vector3(0, 0.9f, 0) - eye;
        return new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 60);
    }

    /// <summary>Three metres from the long-leaf plant nearest the landing beach, looking down at it.</summary>
    private static CameraPose NearestLeafPlant()
    {
        var island = IslandMap.Ground;
        var planting = new IslandPlanting(island);
        var beach = Greywild2Island.LandingBeach.Center;
        var (minX, minZ, maxX, maxZ) = planting.Grid.Around(beach, IslandPlanting.LandingReach);
        var plants = new List<Vector3>();
        for (var x = minX; x <= maxX; x++)
        {
            for (var z = minZ; z <= maxZ; z++)
            {
                var leafy = planting.Growing(x, z).Where(spot => spot.Kind == (int)Growth.LeafBush);
                plants.AddRange(leafy.Select(spot => spot.Position));
            }
        }

        var plant = plants.MinBy(place => Vector2.Distance(place.Xz(), beach));
        var eye = plant + Vector3.Normalize(new Vector3(beach.X - plant.X, 0, beach.Y - plant.Z)) * 3;
        eye.Y = island.Field.HeightAt(eye.Xz()) + 1.7f;
        var look = plant + new Vector3(0, 0.3f, 0) - eye;
        return new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 60);
    }

    private static void SetOut(Driver driver)
    {
        var scene = driver.Scene;
        void Place(string name, Func<Model> model, Vector3 at, float yaw)
        {
            var entity = scene.Create(name, at).Show(model);
            entity.Rotation = Rotations.Yaw(yaw);
        }

        Place("Well", Well.Make, WellAt, 20);
        Place("Workbench", Workbench.Make, Bench, -10);
        Place("Backpack", Backpack.Make, new Vector3(2.1f, 0, Row - 1.4f), -25);
        Place("Long leaf plant", () => Bushes.LongLeaf(1), new Vector3(3.8f, 0, Row + 0.2f), 0);
        Place("Mushroom patch", () => Undergrowth.MushroomPatch(2), new Vector3(-1.2f, 0, Row - 2.2f), 0);

        var kinds = Enum.GetValues<TreeKind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            var at = new Vector3(-3.4f + i % 2 * 0.8f, 0, Row + 6.2f + i * 1.8f);
            Place($"Felled {kind}", () => FelledTree.Make(kind, 2), at, 76 + i % 2 * 6);
        }

        Place("Rock debris", () => Rocks.RockDebris(1), new Vector3(-2.4f, 0, Row + 5), 0);
        Place("Metal debris", () => Rocks.MetalDebris(1), new Vector3(0.4f, 0, Row + 5), 0);
        Place("Sulfur debris", () => Rocks.SulfurDebris(1), new Vector3(3.2f, 0, Row + 5), 0);
        Place("Driftwood", () => ShoreDebris.Driftwood(2), new Vector3(-0.6f, 0, Row - 3.4f), 70);
        Place("Dune grass", () => ShoreDebris.DuneGrass(1), new Vector3(1.4f, 0, Row - 3.2f), 0);
        Place("Shell", () => ShoreDebris.Shell(0), new Vector3(-0.2f, 0, Row - 2.6f), 0);
        Place("Other shell", () => ShoreDebris.Shell(5), new Vector3(0.2f, 0, Row - 2.5f), 50);
    }

    /// <summary>Every picture large and small, and below them the warnings, on a panel at the right.</summary>
    private static void ShowHudPictures(Driver driver)
    {
        var assets = driver.App.Assets;
        var glyphs = Enum.GetValues<HudGlyph>();
        var vitals = glyphs[..7];
        const int columns = 9;
        var panel = driver.Scene.CreateCanvas("HUD pictures", sortOrder: 100)
            .AddPanel("Sheet", UiRect.Place(Anchors.Right, new Vector2(Cell * columns + 40, Cell * 3 + 100),
                new Vector2(-24, 30)));
        void Picture(Texture texture, float size, Vector2 at) => panel.AddUi(
            "Picture",
            UiRect.Place(Anchors.TopLeft, new Vector2(size), at),
            new Image { Texture = texture, TakesPointer = false });

        for (var i = 0; i < glyphs.Length; i++)
        {
            var cell = new Vector2(20 + i % columns * Cell, 20 + i / columns * Cell);
            Picture(assets.Get(HudIcons.Icon, glyphs[i]), 64, cell);
            Picture(assets.Get(HudIcons.Icon, glyphs[i]), Small, cell + new Vector2(62, 56));
        }

        for (var i = 0; i < vitals.Length; i++)
        {
            var cell = new Vector2(20 + i * Cell, 20 + 2 * Cell + 20);
            Picture(assets.Get(HudIcons.Warning, vitals[i]), 64, cell);
            Picture(assets.Get(HudIcons.Warning, vitals[i]), Small, cell + new Vector2(62, 56));
        }

        var row = new Vector2(20, 20 + 3 * Cell + 40);
        for (var i = 0; i < glyphs.Length; i++)
            Picture(assets.Get(HudIcons.Icon, glyphs[i]), Small, row + new Vector2(i * (Small + 10), 0));
        for (var i = 0; i < vitals.Length; i++)
        {
            var at = row + new Vector2((glyphs.Length + 1 + i) * (Small + 10), 0);
            Picture(assets.Get(HudIcons.Warning, vitals[i]), Small, at);
        }
    }
}
