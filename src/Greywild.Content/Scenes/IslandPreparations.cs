using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Content.Places;

namespace Greywild.Content.Scenes;

/// <summary>
/// The island's larger models and the calls of its creatures, made on other threads while the ground is raised,
/// rather than one after another on the game's thread as the island is built.
/// </summary>
public static class IslandPreparations
{
    private static readonly Func<Model>[] Models =
        [OldMine.Tunnels, ShopBuilding.Make, Workbench.Make, Furnace.Kiln, Furnace.Forge];

    private static readonly ClipRecipe[] Sounds =
    [
        SoundCatalogue.WolfHowl, SoundCatalogue.WolfSnarl, SoundCatalogue.WolfYelp, SoundCatalogue.BearRoar,
        SoundCatalogue.ZombieMoan, SoundCatalogue.ZombieSnarl, SoundCatalogue.StagBellow, SoundCatalogue.StagBark,
        SoundCatalogue.BoarGrunt, SoundCatalogue.RabbitSqueak, SoundCatalogue.PlaneEngine, SoundCatalogue.LiftWinch,
        SoundCatalogue.WaterScoop, SoundCatalogue.CrateBreak,
    ];

    public static IEnumerable<Action> All(App app) =>
    [
        .. Models.Select(model => (Action)(() => app.Assets.Get(model))),
        .. DangerZone.Preparations(app),
        .. Sounds.SelectMany(recipe => recipe.Preparations(app)),
    ];
}
