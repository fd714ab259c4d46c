/*
 * Draws one camera-facing sprite at its entity's position in each view, and is listed as a draw
 * source only while enabled; the material and its painted texture are shared by all instances.
 */
namespace Greywild.Playtest.Yard;

/// <summary>A soft additive halo that faces the camera around its entity, as a lamp's glow.</summary>
public sealed class YardGlow : Component, IDrawSource
{
    private static readonly Material Halo = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        Texture = new Texture(64, 64, Paint),
    };

    public void Draw(IDrawList view) =>
        view.AddSprite(Halo, Entity.Position, 2.4f, 0, Color.Hex(0xFFB870) with { A = 0.8f });

    protected override void OnEnabled() => App.Graphics.Sources.Add(this);

    protected override void OnDisabled() => App.Graphics.Sources.Remove(this);

    private static Pixel[] Paint()
    {
        var pixels = new Pixel[64 * 64];
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var reach = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(32)) / 32;
                // Pixels in the corners lie beyond the rim, where 1 - reach is negative and the
                // power would give NaN, so it is held at 0 first. Halfway out the glow is 0.5 ^
                // 2.5, about 0.18.
                var glow = MathF.Pow(Scalar.Saturate(1 - reach), 2.5f);
                pixels[y * 64 + x] = new Color(glow, glow, glow, glow);
            }
        }

        return pixels;
    }
}
