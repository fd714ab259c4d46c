namespace Greywild.Game.Core.Interaction;

/// <summary>
/// The name label of a thing that the player can inspect: a plant, a rock, a well, every item lying about. Its name
/// is also the item's identity to the volumes that take items dropped into them.
/// </summary>
public sealed class ObjectController : Component
{
    public string objectName { get; set; } = "";

    /// <summary>More about it, shown for a while on request.</summary>
    public string extraInfo { get; set; } = "";

    /// <summary>The interact key does something to it, so the key shows with the name; a tree is chopped.</summary>
    public bool usable { get; set; } = true;

    /// <summary>The label panel, found by its tag.</summary>
    public InspectionController? inspectionController { get; private set; }

    /// <summary>The label is shown.</summary>
    public bool RayOn { get; private set; }

    public void ShowObjectName()
    {
        inspectionController ??= Panel();
        if (inspectionController is null)
            return;

        inspectionController.ShowName(objectName, usable);
        RayOn = true;
    }

    public void HideObjectName()
    {
        inspectionController?.HideName();
        RayOn = false;
    }

    public void ShowExtraInfo() => inspectionController?.ShowAdditionalInfo(extraInfo);

    /// <summary>Looks for the panel as the label is made, and again when it first shows if it came later.</summary>
    protected override void OnCreate() => inspectionController = Panel();

    private InspectionController? Panel() =>
        Scene.FindTagged(InspectionController.PanelTag)?.Find<InspectionController>();
}
