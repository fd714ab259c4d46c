/*
 * Redraws the key list on every frame in which the car is driven, unless a press of the rig's hide
 * button has flipped the flag.
 */
using Greywild.Kits.TouchRig;

namespace Greywild.Game.World.Garage;

/// <summary>A small box of driving keys at the top left while driving; its key hides and shows it.</summary>
public sealed class help : Component
{
    public const string Text = "Press 'C' to switch cameras \nPress 'H' to hide help\n" +
        "W S drive and brake, A D steer\nSpace handbrake, E leave the car";

    public required car car1 { get; init; }

    public bool hide { get; private set; }

    private TouchRig? rig;

    /// <summary>
    /// Looked up once; without a rig the box still shows but cannot be hidden.
    /// </summary>
    protected override void OnStart() => rig = Scene.All<TouchRig>().FirstOrDefault();

    protected override void OnFrame()
    {
        // On foot the press is left unconsumed, and the flag keeps its state for the next drive.
        if (!car1.Driven)
            return;

        if (rig is not null && rig.WasPressed(RigButtons.HideButtons))
        {
            rig.Consume(RigButtons.HideButtons);
            hide = !hide;
        }

        if (!hide)
        {
            App.Ui.Overlay.Box(new Rect(12, 12, 330, 104));
            App.Ui.Overlay.Label(new Rect(24, 18, 310, 96), Text);
        }
    }
}
