namespace Greywild.Kits.Sky;

/// <summary>What the ground says about where the listener stands, for the sounds of the place.</summary>
/// <param name="SeaDistance">Metres to the nearest open water of the sea.</param>
/// <param name="SeaDirection">Along the ground towards that water; zero out at sea.</param>
/// <param name="Woods">0 in the open to 1 deep in a forest, around the listener.</param>
/// <param name="HeightAboveSea">Metres.</param>
public readonly record struct AmbientPlace(float SeaDistance, Vector3 SeaDirection, float Woods, float HeightAboveSea);

/// <summary>Reads a map for the sounds of a place; the scene that knows its ground provides one.</summary>
public interface IAmbientMap
{
    AmbientPlace At(Vector3 position);
}

/// <summary>Where and when the listener is, as the ambience hears it.</summary>
/// <param name="Daylight">0 at night to 1 in full day, through dawn and dusk.</param>
/// <param name="Rain">0 to 1, as hard as it rains now; so are the snow and wind.</param>
/// <param name="Outdoors">1 under the open sky, 0 inside an interior zone.</param>
/// <param name="Temperature">°C.</param>
public readonly record struct AmbientMoment(
    AmbientPlace Place,
    float Daylight,
    float Rain,
    float Snow,
    float Wind,
    float Outdoors,
    float Temperature)
{
    public float Night => 1 - Daylight;
}

/// <summary>One loop of the ambience, and how loud it is at each place and moment, 0 to 1.</summary>
/// <param name="FromTheSea">Heard from the direction of the nearest sea rather than all around.</param>
public sealed record AmbientLayer(
    string Name, AudioClip Clip, Func<AmbientMoment, float> Loudness, bool FromTheSea = false);
