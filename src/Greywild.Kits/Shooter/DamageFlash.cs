namespace Greywild.Kits.Shooter;

/// <summary>Reddens the screen with each hit and lets it fade, through an image over the whole screen.</summary>
public sealed class DamageFlash : Component
{
    private Image image = null!;

    public required PlayerDamageHandler Health { get; init; }

    /// <summary>The red at the height of a flash; its alpha is the most that it covers the view.</summary>
    public Color Tint { get; set; } = Color.Hex(0xB01E1E).WithAlpha(0.45f);

    protected override void OnCreate() => image = Entity.Get<Image>();

    protected override void OnFrame()
    {
        var flash = Health.Flash;
        image.Color = Tint.WithAlpha(Tint.A * flash * flash);
    }
}
