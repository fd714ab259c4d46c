namespace Greywild.Engine.Graphics;

/// <summary>The light, sky and weather of this frame. Directions point towards the thing named.</summary>
public sealed class Atmosphere
{
    /// <summary>Towards whatever casts the shadows: the sun by day, the moon by night.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(0.5f, 0.7f, -0.4f));

    /// <summary>What a white surface facing the light gains on top of the ambient light.</summary>
    public Color LightColor { get; set; } = new(0.68f, 0.6f, 0.45f);

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Color SkyLight { get; set; } = new(0.52f, 0.58f, 0.7f);

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Color GroundLight { get; set; } = new(0.42f, 0.4f, 0.36f);

    /// <summary>False indoors and under water: the background is then the fog's colour.</summary>
    public bool ShowsSky { get; set; } = true;

    public Color Zenith { get; set; } = Color.Hex(0x3F86D8);

    /// <summary>The colour of the fog, and so of the horizon.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xC4E0F0);

    /// <summary>Metres at which fog has swallowed about two thirds of a thing.</summary>
    public float FogDistance { get; set; } = 900;

    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.5f, 0.7f, -0.4f));
    public Vector3 MoonDirection { get; set; } = -Vector3.UnitY;

    /// <summary>The glow in the sky and fog around the sun; alpha is its strength.</summary>
    public Color SunGlow { get; set; } = new(1, 0.93f, 0.75f, 0.3f);

    /// <summary>0 to 1, as are the cloud cover, wind, wetness and snow.</summary>
    public float Stars { get; set; }

    public float CloudCover { get; set; } = 0.3f;
    public Color CloudColor { get; set; } = Color.White;
    public Color CloudShade { get; set; } = Color.Hex(0xB9C8DE);

    /// <summary>How far the clouds have drifted, in metres.</summary>
    public Vector2 CloudDrift { get; set; }

    public float Wind { get; set; } = 0.3f;

    /// <summary>Darkens surfaces and makes them shine.</summary>
    public float Wetness { get; set; }

    /// <summary>Whitens surfaces that face up.</summary>
    public float Snow { get; set; }

    /// <summary>The colour that the season turns foliage to; alpha is how far it has turned.</summary>
    public Color FoliageTint { get; set; } = Color.Clear;
}
