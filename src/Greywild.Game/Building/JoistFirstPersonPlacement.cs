using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;
using Greywild.Kits.Placement;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Building;

/// <summary>
/// The game's rules over the building placement, on the player's eyes while a build category is open: the mode keys
/// (E places, R removes), the choice of piece by the wheel or the arrow keys, and the charge. A release of the left
/// button places the previewed piece and takes that piece's cost from the bag; nothing is taken when nothing is
/// placed, and nothing is given back by a removal. The right button cancels the mode.
/// </summary>
public sealed class JoistFirstPersonPlacement : Component
{
    public const string SelectedPrefix = "Selected Prefab : ";

    private Dictionary<string, ChargeRule>? byName;

    public required BuildingPlacement Placement { get; init; }

    /// <summary>The bag that pays.</summary>
    public required UI_Inventory Haversack { get; init; }

    public required TouchRig Rig { get; init; }

    /// <summary>The charge rules, in the order of their numbers.</summary>
    public required IReadOnlyList<ChargeRule> Rules { get; init; }

    public CraftingMissions? Missions { get; set; }

    public string PlacementModeActionKey { get; init; } = RigButtons.Interact;
    public string DestructionModeActionKey { get; init; } = RigButtons.Reload;
    public string ValidateKey { get; init; } = RigButtons.Attack;
    public string CancelKey { get; init; } = RigButtons.Zoom;

    /// <summary>The position of the chosen piece in the open category's collection.</summary>
    public int Index { get; private set; }

    /// <summary>What went wrong with the last try to place, for the panel; empty after a placed piece.</summary>
    public string Refusal { get; private set; } = "";

    /// <summary>Raised after a mode key, a change of piece and a placed or removed piece, for the panels.</summary>
    public event Action? Changed;

    public ChargeRule? RuleOf(string piece)
    {
        byName ??= Rules.GroupBy(rule => rule.Piece).ToDictionary(group => group.Key, group => group.First());
        return byName.GetValueOrDefault(piece);
    }

    public void setindex() => Index = 0;

    public void rghtarrow() => Step(1);

    public void lfttarrow() => Step(-1);

    /// <summary>Chooses a piece of the open collection by its position.</summary>
    public void Choose(int index)
    {
        var count = Placement.Collection.Count;
        if (count == 0)
            return;
        Index = Math.Clamp(index, 0, count - 1);
        Placement.Select(Placement.Collection[Index]);
        Refusal = "";
        Changed?.Invoke();
    }

    public void cancelpreviews()
    {
        Placement.CancelPreview();
        Placement.CancelMark();
    }

    public void cancelthis()
    {
        Placement.SetMode(PlacementMode.None);
        cancelpreviews();
    }

    /// <summary>Places the previewed piece if it may stand there and the bag holds its cost, and takes the cost.</summary>
    public bool TryPlace()
    {
        if (Placement.Mode != PlacementMode.Placement || Placement.Current is not { } piece)
            return false;
        if (RuleOf(piece.Name) is not { } rule)
        {
            Refusal = "This piece cannot be built";
            return false;
        }

        if (!Placement.CanPlace)
        {
            Refusal = Placement.Problem;
            return false;
        }

        if (!rule.Affordable(Haversack.CountItem))
        {
            Refusal = "Not enough: " + rule.Shown;
            return false;
        }

        if (Placement.Place() is null)
            return false;

        foreach (var (item, count) in rule.Items)
            Haversack.DecreaseItem(item, count);
        Haversack.UpdateInventoryUI();
        if (rule.Completes is { } mission)
            Missions?.Complete(mission);
        Refusal = "";
        Changed?.Invoke();
        return true;
    }

    protected override void OnStart()
    {
        Missions ??= Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>();
    }

    protected override void OnFrame()
    {
        if (Rig.WasReleased(PlacementModeActionKey))
            SetMode(PlacementMode.Placement);
        if (Rig.WasReleased(DestructionModeActionKey))
            SetMode(PlacementMode.Destruction);

        var wheel = App.Input.Wheel;
        if (wheel < 0 || Rig.WasKeyPressed(Key.Right) || Rig.WasKeyPressed(Key.RightBracket))
            rghtarrow();
        else if (wheel > 0 || Rig.WasKeyPressed(Key.Left) || Rig.WasKeyPressed(Key.LeftBracket))
            lfttarrow();
        if (Placement.Collection.Count > 0)
            Placement.Select(Placement.Collection[Math.Min(Index, Placement.Collection.Count - 1)]);

        var validate = Rig.WasReleased(ValidateKey);
        if (validate && Placement.Mode == PlacementMode.Placement)
            TryPlace();
        if (Rig.WasReleased(CancelKey))
            SetMode(PlacementMode.None);
        if (validate && Placement.Mode == PlacementMode.Destruction && Placement.RemoveMarked())
            Changed?.Invoke();

        Placement.Step();
    }

    protected override void OnDisabled() => cancelthis();

    private void SetMode(PlacementMode mode)
    {
        Placement.SetMode(mode);
        Refusal = "";
        Changed?.Invoke();
    }

    /// <summary>The next or previous piece, round the ends of the collection.</summary>
    private void Step(int by)
    {
        var count = Placement.Collection.Count;
        if (count == 0)
            return;
        cancelpreviews();
        Choose(((Index + by) % count + count) % count);
    }
}
