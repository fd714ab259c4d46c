using Greywild.Art.Effects;
using Greywild.Art.Sounds;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.World.Caves;
using Greywild.Kits.Shooter;
using Mine = Greywild.Art.Models.Props.OldMine;

namespace Greywild.Content.Places;

/// <summary>
/// The old mine's barricades: planks and rubble from wall to wall and floor to roof across the galleries that lead
/// to the monsters' dens and the spots worth searching, each broken only by blows.
/// </summary>
internal static class MineBarricades
{
    /// <summary>Points of damage that break a barricade of planks, and one of rubble.</summary>
    private const float WoodHealth = 100;
    private const float RockHealth = 200;

    /// <summary>The nine barricades of planks and the nine of rubble, across their galleries, in reading order.</summary>
    public static (IReadOnlyList<Entity> Wood, IReadOnlyList<Entity> Rock) Place(Scene scene, Entity mine)
    {
        Entity Place(Template template, (int Column, int Row) cell, int slot)
        {
            var turn = IslandMine.RunsEast(cell.Column, cell.Row) ? 90 : 0;
            var barricade = scene.Spawn(template, mine, Mine.CellCentre(cell.Column, cell.Row), Rotations.Yaw(turn));
            barricade.Name = $"{template.Name} {slot}";

            // Wall to wall and floor to roof: there is no climbing over.
            barricade.Add(new BoxCollider
            {
                Center = new Vector3(0, Mine.Headroom / 2, 0),
                Size = new Vector3(Mine.Cell, Mine.Headroom, 0.5f),
            });
            barricade.Child("Broken").Add(new CaveRockwoodChecker());
            return barricade;
        }

        return ([.. IslandMine.Cells('W').Select((cell, i) => Place(WoodBarricade, cell, i))],
            [.. IslandMine.Cells('R').Select((cell, i) => Place(RockBarricade, cell, i))]);
    }

    /// <summary>Planks across a gallery: blows break it into boards that pay planks.</summary>
    public static Template WoodBarricade { get; } =
        CampProps.Breakable("Wooden Barricade", Mine.WoodBarricade, WoodHealth, 5);

    /// <summary>Rubble across a gallery: blows bring it down in a cloud of dust.</summary>
    public static Template RockBarricade { get; } = new("Rock Barricade", heap =>
    {
        heap.Layer = Layers.Structure;
        heap.Show(Mine.RockBarricade);
        heap.Tag = CampProps.PropTag;
        heap.Add(new Game.Core.Interaction.ObjectController { objectName = "Rock Barricade" });
        heap.Add(new SurfaceTag { Surface = GroundSurface.Rock });
        var broken = heap.AddChild("Broken", new Vector3(0, 0.1f, 0));
        broken.Active = false;
        broken.Layer = Layers.Debris;
        broken.Show(Art.Models.Rocks.Rocks.RockDebris, 7);
        broken.Add(new Game.World.Mechanisms.DetachFromParent());
        broken.AddChild("Dust", new Vector3(0, 1, 0)).Add(ParticleEffects.Dust(heap.App.Assets));
        broken.Add(new AudioSource
        {
            Clip = heap.App.Assets.Get(SoundCatalogue.PickOnStone.Make, 2),
            PlayOnEnable = true,
            MaxDistance = 40,
        });
        heap.Add(new Breakables { BreakableHealth = RockHealth, Effect = broken });
    });
}
