using Greywild.Art.Models.Vehicles;
using Greywild.Art.Sounds;
using Greywild.Game.Core.Start;

namespace Greywild.Content.Templates;

/// <summary>
/// What a plane flying its own course looks and sounds like, as the opening flight's and the supply drop's are: the
/// body, the propeller spinning, and the engine's drone from the moment it shows.
/// </summary>
internal static class PassingPlane
{
    /// <summary>Distances in metres: within the nearer the drone is at its loudest, beyond the farther it is gone.</summary>
    public static void Dress(Entity plane, float minDistance, float maxDistance, float volume)
    {
        var app = plane.App;
        plane.Show(Airplane.Body);
        plane.AddChild("Propeller", Airplane.Hub).Show(Airplane.PropellerOnly).Add(new Propeller());
        plane.Add(new AudioSource
        {
            Clip = app.Assets.Get(SoundCatalogue.PlaneEngine.Make, 0),
            Loop = true,
            PlayOnEnable = true,
            MinDistance = minDistance,
            MaxDistance = maxDistance,
            Group = app.Audio.Mixer.Effects,
            Volume = volume,
        });
    }
}
