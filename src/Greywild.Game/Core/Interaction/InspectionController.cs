namespace Greywild.Game.Core.Interaction;

/// <summary>
/// The label panel under the crosshair: the name of what the eyes rest on, the key that picks it up, and a line of
/// extra information that stays up for a while.
/// </summary>
public sealed class InspectionController : Component
{
    /// <summary>The panel's tag, by which every label finds it.</summary>
    public const string PanelTag = "LetsInspect";

    /// <summary>Names that are labelled but cannot be picked up.</summary>
    private static readonly HashSet<string> Unpickable = ["Rock", "Sulfer Ore Rock", "Metal Ore Rock"];

    /// <summary>The pick-up button shown with a label.</summary>
    public required Entity PickUpBtn { get; init; }

    public required Entity objectNameBG { get; init; }

    public required Label objectNameUI { get; init; }

    /// <summary>Seconds that the extra information stays up.</summary>
    public float onScreenTimer { get; set; } = 4;

    public required Label extraInfoUI { get; init; }

    public required Entity extraInfoBG { get; init; }

    /// <summary>The extra information's countdown runs, with this many seconds left.</summary>
    public bool startTimer { get; private set; }

    public float timer { get; private set; }

    /// <summary>Shows a name, and the pick-up button unless the thing cannot be taken with the key.</summary>
    public void ShowName(string name, bool usable = true)
    {
        PickUpBtn.Active = usable && !Unpickable.Contains(name);
        objectNameBG.Active = true;
        objectNameUI.Text = name;
    }

    public void HideName()
    {
        PickUpBtn.Active = false;
        objectNameBG.Active = false;
        objectNameUI.Text = "";
    }

    public void ShowAdditionalInfo(string text)
    {
        startTimer = true;
        timer = onScreenTimer;
        extraInfoUI.Text = text;
        extraInfoBG.Active = true;
    }

    public void ClearAdditionalInfo()
    {
        extraInfoBG.Active = false;
        extraInfoUI.Text = "";
    }

    protected override void OnCreate()
    {
        PickUpBtn.Active = false;
        objectNameBG.Active = false;
        extraInfoBG.Active = false;
    }

    protected override void OnFrame()
    {
        if (!startTimer)
            return;

        timer -= Clock.Delta;
        if (timer > 0)
            return;

        timer = 0;
        ClearAdditionalInfo();
        startTimer = false;
    }
}
