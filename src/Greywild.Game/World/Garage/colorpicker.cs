namespace Greywild.Game.World.Garage;

/// <summary>
/// The showroom's paint: its "chose color" button starts picking, and then the colour of the swatch under the
/// pointer goes onto the car's paint as it moves, until a click keeps it.
/// </summary>
public sealed class colorpicker : Component
{
    /// <summary>The swatch, sampled where the pointer stands over its widget.</summary>
    public required Texture colors { get; init; }

    public required Entity Swatch { get; init; }

    /// <summary>The renderers of the car's paint.</summary>
    public required IReadOnlyList<MeshRenderer> changedMaterials { get; init; }

    public bool paint { get; private set; }

    public Color Chosen { get; private set; } = Color.White;

    public void StartPainting() => paint = true;

    protected override void OnDisabled() => paint = false;

    protected override void OnFrame()
    {
        if (!paint || !Swatch.IsActiveInScene)
            return;

        var rect = App.Ui.ScreenRect(Swatch);
        var mouse = App.Input.MousePosition;
        if (rect.Contains(mouse))
        {
            var x = (int)((mouse.X - rect.X) / rect.Width * colors.Width);
            var y = (int)((mouse.Y - rect.Y) / rect.Height * colors.Height);
            Chosen = colors.Pixels[Math.Clamp(y, 0, colors.Height - 1) * colors.Width + Math.Clamp(x, 0, colors.Width - 1)].ToColor();
            foreach (var renderer in changedMaterials)
                renderer.Tint = Chosen;
        }

        // The press lands on the swatch's widget, which hides it from the world; the picker still hears it.
        if (App.Input.WentDown(Key.MouseLeft))
            paint = false;
    }
}
