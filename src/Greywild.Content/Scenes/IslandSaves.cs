using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Core.Saving;
using Greywild.Game.Core.Saving.SavePoints;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Saving;
using Greywild.Game.World;

namespace Greywild.Content.Scenes;

/// <summary>
/// The island's saving: the one save of the whole game with a row for each feature's state, the file of the things
/// left lying about, the notice, the save points and their screen, and the restorer of a loaded slot.
/// </summary>
public static class IslandSaves
{
    public const string HolderName = "SaveLoadMenu";

    /// <param name="hud">The canvases that give way to the save screen while it is open.</param>
    /// <param name="points">The save points of the ground, as <see cref="SavePoints.Island"/>.</param>
    public static SaveGameUI Create(Scene scene, Entity player, Entity inventory, HeightField ground,
        IEnumerable<Entity> hud,
        IReadOnlyList<(string Name, float Percentage, int Id, Func<Vector2> Place)> points)
    {
        var notice = SaveScreens.CreateNotice(scene);
        var holder = scene.Create(HolderName);
        var objects = holder.Add(new SaveLoadMenu1 { prefabDictionary = Kinds(inventory), Notice = notice });
        var save = holder.Add(new GameSave { Objects = objects, Notice = notice });
        var position = player.Add(new TavosSaveSystem());
        var growth = holder.Add(new GoneSpots());
        var laid = holder.Add(new TakenLaidItems());
        save.Rows.AddRange(
        [
            new("position", position.SavePlayer),
            new("vitals", player.Get<PlayerVitalsExample>().SaveVitals),
            new("health", player.Get<kx_FPPlayerDamageHandler>().SaveHealth),
            new("inventory", inventory.Get<UI_SaveSystem>().SaveInventory),
            new("ammunition", player.Get<SaveLoadAmmo>().SaveAllAmmo),
            new("sky", scene.Named(SkyHud.CanvasName).Get<SkyvaneTimeWeather>().Save),
            new("what was taken from the growth", growth.Save),
            new("what was taken from where the island laid it", laid.Save),
        ]);

        var screen = SaveScreens.CreateSaveScreen(scene, save, hud);
        SavePoints.Place(scene, ground, screen, points);
        holder.Add(new LoadGameManager());
        return screen;
    }

    /// <summary>What a loaded game may make: a copy of any item, with its amount and wear, and any built piece.</summary>
    private static KeptKinds Kinds(Entity inventory)
    {
        var kinds = new KeptKinds().Component<UI_Item>().Component<Game.Inventory.Storage.UI_Container>();
        foreach (var item in inventory.Get<UI_ItemsList>().allItems)
        {
            if (item.Template is { } template)
                kinds.Template(template);
        }

        // Every building piece, which a save brings back from its template and pose.
        foreach (var piece in BuildPieces.All(inventory.App))
            kinds.Template(piece.Template);

        return kinds;
    }
}
