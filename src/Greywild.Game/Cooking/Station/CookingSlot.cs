namespace Greywild.Game.Cooking;

/// <summary>
/// One place on a fire for one thing to cook: the window's button for the raw thing (which gives it back) and for
/// the result (which takes it), the countdown over them, and the model lying on the fire while the place is filled.
/// </summary>
public sealed class CookingSlot
{
    /// <summary>The names of the model's two children: what lies there raw, and what it has become.</summary>
    public const string RawModel = "Raw";
    public const string DoneModel = "Done";

    public required Entity RawButton { get; init; }
    public required Entity DoneButton { get; init; }
    public required Label Countdown { get; init; }
    /// <summary>What lies on the fire; a furnace, whose belly is out of sight, has none.</summary>
    public Entity? Model { get; init; }

    /// <summary>Something lies here, raw or done.</summary>
    public bool Filled { get; set; }

    /// <summary>What lies here is cooked.</summary>
    public bool Done => Filled && DoneButton.Active;

    /// <summary>Shows the place empty, raw or done, in the window and on the fire.</summary>
    public void Show(bool filled, bool done)
    {
        Filled = filled;
        RawButton.Active = filled && !done;
        DoneButton.Active = filled && done;
        if (Model is not { } model)
            return;

        model.Active = filled;
        model.Child(RawModel).Active = !done;
        model.Child(DoneModel).Active = done;
    }

    /// <summary>The raw button takes clicks only while no countdown runs on it.</summary>
    public bool RawClickable
    {
        set => RawButton.Get<Button>().Interactable = value;
    }
}
