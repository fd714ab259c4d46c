using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Game.Building;

namespace Greywild.Content.Templates;

/// <summary>
/// A tent's zip door, pinned at the mouth's left foot: let down it closes the mouth, thrown back it lies aside, out
/// beyond the mouth's left side. The mouth is at the tent's back (its -z), its foot on the ground.
/// </summary>
public static class TentDoors
{
    /// <summary>Degrees that the door turns about its pin to lie aside.</summary>
    private const float ThrownBack = 168;

    /// <summary>Fits the door, its parts under <paramref name="cover"/> (the tent's canvas, so that they go with
    /// it when it burns) or else under the tent.</summary>
    public static TentDoor Fit(Entity tent, TentMouth mouth, float length, Entity? cover = null)
    {
        var under = cover ?? tent;
        var foot = new Vector3(-mouth.Width / 2, 0, -length / 2 - 0.04f);
        var closed = under.AddChild("Zip closed", foot);
        var opened = under.AddChild("Zip open", foot);
        opened.LocalRotation = Rotations.Yaw(ThrownBack);
        var door = under.AddChild("Zip door", foot);
        door.Layer = Layers.Structure;
        door.Show(TentZipDoor.Make, mouth);
        door.Add(new BoxCollider
        {
            Center = new Vector3(mouth.Width / 2, mouth.Height / 3, 0),
            Size = new Vector3(mouth.Width * 0.7f, mouth.Height * 2 / 3, 0.06f),
        });
        door.Add(new AudioSource
        {
            // The same zip as the bag's, drawn back.
            Clip = tent.App.Assets.Get(SoundCatalogue.UiBagOpen.Make, 0),
            MinDistance = 1.5f,
            MaxDistance = 20,
        });
        return tent.Add(new TentDoor { TentZipDoor = door, DoorOpenPos = opened, DoorClosedPos = closed });
    }
}
