using System.Globalization;

namespace Greywild.Game.Inventory.Crafting;

/// <summary>
/// Keeps a recipe card true to the bag while it shows: each resource as "have / need", coloured by whether the bag
/// holds enough, and the craft button pressable only when it does and the queue has room.
/// </summary>
public sealed class RecipeNeeds : Component
{
    /// <summary>The inventory root.</summary>
    public required Entity inv { get; init; }

    /// <summary>The item's template, whose recipe this card shows.</summary>
    public required UI_Item item { get; init; }

    /// <summary>One label per resource of the recipe, in its order.</summary>
    public required IReadOnlyList<Label> needs { get; init; }

    public required Button craftButton { get; init; }

    public Color enough { get; init; } = Color.White;

    public Color lacking { get; init; } = new(0.9f, 0.3f, 0.25f);

    private int[] shown = [];

    /// <summary>Whether the bag held every resource at the last look.</summary>
    public bool Affordable { get; private set; }

    protected override void OnEnabled()
    {
        shown = [.. Enumerable.Repeat(-1, needs.Count)];
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var bag = inv.Get<UI_Inventory>();
        var affordable = true;
        for (var k = 0; k < needs.Count; k++)
        {
            var have = bag.CountItem(item.resourcesID[k]);
            var need = item.resourcesAmount[k];
            affordable &= have >= need;
            if (have == shown[k])
                continue;

            shown[k] = have;
            needs[k].Text = string.Create(CultureInfo.InvariantCulture, $"{have} / {need}");
            needs[k].Color = have >= need ? enough : lacking;
        }

        Affordable = affordable;
        craftButton.Interactable = affordable && !inv.Get<UI_Crafting>().IsFull;
    }
}
