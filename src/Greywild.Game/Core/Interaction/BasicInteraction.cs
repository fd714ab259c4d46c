namespace Greywild.Game.Core.Interaction;

/// <summary>
/// The short look, from the eyes: it puts the name of what is within reach in the interaction line, shows the HUD's
/// context buttons that fit it (pick up, fire, furnace, lift, interact), and on a release of the interact key uses
/// it through its own rows.
/// </summary>
public sealed class BasicInteraction : Component
{
    /// <summary>Metres that the look reaches.</summary>
    public float InteractionDistance { get; set; } = 3;

    public required IReadOnlyList<LookTarget> Targets { get; init; }

    public required InteractKey Key { get; init; }

    /// <summary>The interaction line.</summary>
    public required Label msgTextInteract { get; init; }

    /// <summary>The context buttons: interact, pick up, furnace, fire and lift.</summary>
    public required Entity interactbtn { get; init; }
    public required Entity pickupbtn { get; init; }
    public required Entity pickupbtn1 { get; init; }
    public required Entity pickupbtn2 { get; init; }
    public required Entity pickupbtn3 { get; init; }

    /// <summary>The eyes rest on something whose row shows the interact button.</summary>
    public bool IsOver { get; private set; }

    protected override void OnFrame()
    {
        var seen = LookRay.Cast(Entity, InteractionDistance, out var hit) ? hit.Entity : null;
        var label = seen?.FindAbove<GetItemName>();
        if (label is not null)
        {
            label.ishit = true;
            label.ShowName();
        }
        else
        {
            msgTextInteract.Text = "";
        }

        pickupbtn.Active = label?.pickupitem ?? false;
        pickupbtn2.Active = label?.isfire ?? false;
        pickupbtn1.Active = label?.isfurnace ?? false;
        pickupbtn3.Active = label?.islift ?? false;

        IsOver = false;
        if (seen is not null)
        {
            for (var i = 0; i < Targets.Count; i++)
            {
                if (Targets[i].On(seen) is not { } target)
                    continue;

                Targets[i].Look(target);
                IsOver |= Targets[i].Prompts;
                Key.Use(Targets[i], target);
            }
        }

        interactbtn.Active = IsOver;
    }
}
