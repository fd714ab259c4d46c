using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Interaction;

/// <summary>
/// The item label of a thing that the player walks into or looks at: its name in the HUD's interaction line, and
/// what kind of thing it is, so that the HUD shows the right button for it.
/// </summary>
public sealed class GetItemName : Component, ITriggerHandler
{
    /// <summary>The name of the HUD's interaction line.</summary>
    public const string LineName = "MsgTextInteract";

    /// <summary>Seconds that the name stays in the line after the player walks into the thing.</summary>
    private const float WipeSeconds = 5;

    /// <summary>The thing can be picked up.</summary>
    public bool pickupitem { get; set; }

    public string ItemName { get; set; } = "";

    /// <summary>What the line shows once the name is wiped.</summary>
    public string noname { get; set; } = "";

    public bool isfire { get; set; }
    public bool isfurnace { get; set; }
    public bool islift { get; set; }

    /// <summary>The interaction line, looked up again at each call in case it came late.</summary>
    public Label? msgText { get; private set; }

    /// <summary>The look ray rests on it.</summary>
    public bool ishit { get; set; }

    public void ShowName() => Write(ItemName);

    /// <summary>"You Found  " and the name, for what a search turned up.</summary>
    public void ShowPickupName() => Write("You Found  " + ItemName);

    public void wipemsg() => Write(noname);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        Write(ItemName);
        After(WipeSeconds, wipemsg);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player)
            wipemsg();
    }

    protected override void OnStart() => msgText = Line();

    private void Write(string text)
    {
        msgText = Line();
        msgText?.Text = text;
    }

    private Label? Line() => Scene.FindNamed(LineName)?.Find<Label>();
}
