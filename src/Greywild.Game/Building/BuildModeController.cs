using Greywild.Kits.Placement;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Building;

/// <summary>
/// The HUD side of build mode, on the player's eyes. Equipping the hammer opens the radial menu of the four
/// categories; a category shows its panel and starts placing its first piece; the build-menu key goes back to the
/// radial menu, and putting the hammer away closes everything, from any state.
/// </summary>
public sealed class BuildModeController : Component
{
    private bool hammerHeld;

    public required JoistFirstPersonPlacement Placement { get; init; }

    public required TouchRig Rig { get; init; }

    /// <summary>The radial menu with one button per category.</summary>
    public required Entity RadiulMenu { get; init; }

    /// <summary>One panel per category, in the order of <see cref="BuildCategory"/>.</summary>
    public required IReadOnlyList<BuildPanel> Panels { get; init; }

    /// <summary>The panel of every piece, which can open any category at any piece.</summary>
    public Entity? AllPieces { get; init; }

    /// <summary>The hint that says which key opens the build menu, shown while the hammer is held.</summary>
    public Entity? Open { get; init; }

    /// <summary>The category open now, if any.</summary>
    public BuildCategory? OpenCategory { get; private set; }

    public bool IsMenuShown => RadiulMenu.Active;

    public void ShowBuildMenu()
    {
        // The equipment asks again at each redraw while the hammer is in hand; only the first time opens the menu.
        if (hammerHeld)
            return;

        hammerHeld = true;
        LeaveCategory();
        RadiulMenu.Active = true;
        Open?.Active = false;
    }

    /// <summary>Leaves build mode from any state; calling it again changes nothing more.</summary>
    public void CloseBuildMenu()
    {
        hammerHeld = false;
        LeaveCategory();
        RadiulMenu.Active = false;
        AllPieces?.Active = false;
        Open?.Active = false;
    }

    /// <summary>Hides the radial menu and keeps the hammer in hand, with the hint to open it again.</summary>
    public void HideMenu()
    {
        RadiulMenu.Active = false;
        AllPieces?.Active = false;
        Open?.Active = hammerHeld && OpenCategory is null;
    }

    /// <summary>Opens a category at its first piece, or at the given one, in placement mode.</summary>
    public void ShowCategory(BuildCategory category, int index = 0)
    {
        LeaveCategory();
        var panel = Panels[(int)category];
        panel.Entity.Active = true;
        OpenCategory = category;
        Placement.Placement.Collection = panel.Pieces;
        Placement.Enabled = true;
        Placement.setindex();
        Placement.Choose(index);
        Placement.Placement.SetMode(PlacementMode.Placement);
        RadiulMenu.Active = false;
        AllPieces?.Active = false;
        Open?.Active = false;
    }

    public void showwoodbuild() => ShowCategory(BuildCategory.Wood);

    public void showstonebuild() => ShowCategory(BuildCategory.Stone);

    public void showfurniturebuild() => ShowCategory(BuildCategory.Furniture);

    public void showsurvivalbuild() => ShowCategory(BuildCategory.Survival);

    /// <summary>Leaves the open category for the radial menu.</summary>
    public void BacktoMenu()
    {
        LeaveCategory();
        RadiulMenu.Active = true;
    }

    /// <summary>Shows the panel of every piece in place of the radial menu.</summary>
    public void ShowAllPieces()
    {
        if (AllPieces is null)
            return;
        LeaveCategory();
        RadiulMenu.Active = false;
        AllPieces.Active = true;
    }

    protected override void OnStart()
    {
        Placement.Enabled = false;
        foreach (var panel in Panels)
            panel.Entity.Active = false;
        RadiulMenu.Active = false;
        AllPieces?.Active = false;
        Open?.Active = false;
    }

    protected override void OnFrame()
    {
        if (!hammerHeld || !Rig.WasPressed(RigButtons.BuildMenu))
            return;

        Rig.Consume(RigButtons.BuildMenu);
        if (RadiulMenu.Active || AllPieces is { Active: true })
            HideMenu();
        else
            BacktoMenu();
    }

    private void LeaveCategory()
    {
        foreach (var panel in Panels)
            panel.Entity.Active = false;
        Placement.cancelthis();
        Placement.setindex();
        Placement.Enabled = false;
        Placement.Placement.Collection = [];
        OpenCategory = null;
    }
}
