namespace Greywild.Engine.Graphics;

/// <summary>A lamp, flame or flash. Only the few that matter most to the view are used in a frame.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is about as bright as daylight close to the light.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full angle in degrees of a beam along the entity's forward; 0 shines all round.</summary>
    public float BeamAngle { get; set; }

    protected internal override void OnEnabled() => App.Graphics.Lights.Add(this);

    protected internal override void OnDisabled() => App.Graphics.Lights.Remove(this);
}
