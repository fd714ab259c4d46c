using System.Globalization;

namespace Greywild.Game.Inventory.Crafting;

/// <summary>
/// The crafting queue on the inventory root: items wait in making order, the first is made over its crafting time in
/// game seconds, counted out by a one-second tick on a progress bar, and goes into the bag when done.
/// </summary>
public sealed class UI_Crafting : Component
{
    private const string Infinite = "Inf";

    /// <summary>The list of queue rows, redrawn whenever the queue changes.</summary>
    public required UI_CraftingQueueSystem queueGO { get; init; }

    /// <summary>The recipe pages that the tabs switch between.</summary>
    public List<Entity> allTabs { get; } = [];

    /// <summary>Item templates in making order; entry 0 is the one being made.</summary>
    public List<UI_Item> queue { get; } = [];

    /// <summary>The most entries that the queue takes; 0 for no limit.</summary>
    public int queueLimit { get; set; }

    /// <summary>A making routine runs.</summary>
    public bool isCrafting { get; private set; }

    /// <summary>A one-second tick is pending.</summary>
    public bool count { get; private set; }

    /// <summary>The share made, as a whole percentage and "%".</summary>
    public required Label label { get; init; }

    /// <summary>The number of entries and the name of the one being made, as "2 | Stone Hatchet".</summary>
    public required Label queueLabel { get; init; }

    /// <summary>A bar filled by the seconds counted out of the total.</summary>
    public required Image progress { get; init; }

    /// <summary>Shown while the queue holds entries, and <see cref="idleFace"/> while it is empty.</summary>
    public Entity? busyFace { get; init; }

    public Entity? idleFace { get; init; }

    /// <summary>Played on the inventory root's audio source each time an item is done.</summary>
    public AudioClip? craftedSound { get; init; }

    /// <summary>Seconds counted for the entry being made.</summary>
    public float craftTime { get; private set; }

    /// <summary>The crafting time of the entry being made; 0 while idle.</summary>
    public float craftTotal { get; private set; }

    /// <summary>The queue index of the entry being made: 0 whenever the queue runs.</summary>
    public int currentI { get; private set; }

    public bool IsFull => queueLimit > 0 && queue.Count >= queueLimit;

    private UI_Inventory Bag => field ??= Entity.Get<UI_Inventory>();

    private UI_ItemsList Items => field ??= Entity.Get<UI_ItemsList>();

    /// <summary>Appends an item to the queue unless it is full, and redraws the queue's rows.</summary>
    public void AddItemToQueue(int id)
    {
        if (IsFull)
            return;

        queue.Add(Items.allItems[id]);
        queueGO.DisplayUI();
    }

    /// <summary>When forced or gone wrong, returns to where the next frame starts entry 0 afresh.</summary>
    public void FailSafe(bool force)
    {
        if (!force && !label.Text.Contains(Infinite, StringComparison.Ordinal))
            return;

        currentI = 0;
        isCrafting = count = false;
        craftTime = craftTotal = 0;
        label.Text = "0%";
        StopRoutines();
    }

    /// <summary>Puts a newly made item into the bag; a full bag leaves it lying at the drop point.</summary>
    public void Crafted(int id)
    {
        queueGO.DisplayUI();
        if (craftedSound is not null)
            Entity.Find<AudioSource>()?.PlayOneShot(craftedSound, pitch: App.Random.Range(0.96f, 1.04f));
        if (Items.MakeCopy(Items.allItems[id], Bag.dropPos.Position)?.Find<UI_Item>() is { } made)
            Bag.PickupItem(made);
    }

    protected override void OnFrame()
    {
        StepQueue();
        FailSafe(force: false);
        busyFace?.Active = queue.Count > 0;
        idleFace?.Active = queue.Count == 0;
    }

    private void StepQueue()
    {
        if (queue.Count == 0)
        {
            craftTime = craftTotal = 0;
            label.Text = "0%";
            return;
        }

        if (!isCrafting)
        {
            isCrafting = true;
            currentI = 0;
            craftTime = 0;
            craftTotal = queue[0].craftingTime;
            StartRoutine(Making(craftTotal, queue[0].itemID, 0));
        }

        if (!count)
        {
            count = true;
            StartRoutine(CountSec());
        }
    }

    private IEnumerable<Wait> Making(float time, int id, int index)
    {
        yield return Wait.Seconds(time);
        queue.RemoveAt(index);
        isCrafting = false;
        Crafted(id);
    }

    private IEnumerable<Wait> CountSec()
    {
        yield return Wait.Seconds(1);
        count = false;
        craftTime++;
        progress.Fill = craftTotal > 0 ? craftTime / craftTotal : 0;
        var percent = Math.Round(craftTime * 100d / craftTotal, MidpointRounding.ToEven);
        label.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        queueLabel.Text = currentI < queue.Count
            ? string.Create(CultureInfo.InvariantCulture, $"{queue.Count} | {queue[currentI].name}")
            : "";
    }
}
