using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>A pine: a straight, reddish trunk under tiers of drooping, ragged skirts of needles, to a point.</summary>
internal static class Pine
{
    public static Model Near(int seed)
    {
        var form = Form.Of(seed);
        var needles = new Shape { Variation = 0.1f };
        for (var i = 0; i < form.Tiers; i++)
            needles.Add(Tier(form, i, sides: 10));
        return Parts.Assemble(
            "pine",
            Trunk(form, 6).AsWood(form.Height).Part("trunk"),
            needles.AsLeaves(form.Height).Part("crown"));
    }

    /// <summary>Metres: the trunk's radius a little above the ground, and the tree's height.</summary>
    public static (float Girth, float Height) Bole(int seed)
    {
        var form = Form.Of(seed);
        return (form.Girth, form.Height);
    }

    public static Model Far(int seed)
    {
        var form = Form.Of(seed);
        var middle = form.Height * 0.45f;
        var lower = Skirt(form.Radius, middle, 6).Move(0, form.CrownBase, 0);
        var upper = Skirt(form.Radius * 0.62f, form.Height - middle, 6).Move(0, middle, 0);
        var crown = Shape.Merge(lower, upper).Paint(form.Needles.Mix(Palette.OakLeaves, 0.2f));
        return Parts.Assemble(
            "pine far",
            Trunk(form, 4).AsWood(form.Height).Part("trunk"),
            crown.AsLeaves(form.Height).Part("crown"));
    }

    private static Shape Trunk(Form form, int sides) =>
        Loft.Cylinder(form.Girth, form.Height * 0.9f, sides, form.Girth * 0.3f).Paint(Palette.PineBark);

    /// <summary>One tier: a cone with a hollow underside whose rim is cut into points.</summary>
    private static Shape Tier(Form form, int index, int sides)
    {
        var share = index / (float)form.Tiers;
        var bottom = float.Lerp(form.CrownBase, form.Height * 0.82f, share);
        var top = index == form.Tiers - 1 ? form.Height : bottom + (form.Height - form.CrownBase) / form.Tiers * 1.9f;
        var radius = form.Radius * (1 - 0.82f * share);
        var tone = form.Needles.Mix(Palette.OakLeaves, 0.12f + 0.22f * share);
        return Skirt(radius, top - bottom, sides)
            .Warp(point => Ragged(point, sides, radius))
            .Turn(0, form.Seed * 37 + index * 53)
            .Move(0, bottom, 0)
            .Paint(tone)
            .Paint(tone * 0.72f, (_, normal) => normal.Y < 0);
    }

    /// <summary>A drooping cone <paramref name="height"/> tall, standing on its rim, hollow underneath.</summary>
    private static Shape Skirt(float radius, float height, int sides) =>
        Loft.Lathe(
            sides,
            new Vector2(0, height * 0.22f),
            new Vector2(radius, 0),
            new Vector2(radius * 0.5f, height * 0.45f),
            new Vector2(0, height));

    /// <summary>Pushes every other point of the rim out and down, the rest in and up, so it reads as boughs.</summary>
    private static Vector3 Ragged(Vector3 point, int sides, float radius)
    {
        var distance = point.Xz().Length();
        if (distance < radius * 0.9f)
            return point;
        var step = (int)MathF.Round(MathF.Atan2(point.Z, point.X) / MathF.Tau * sides + sides) % sides;
        return step % 2 == 0 ? point * new Vector3(1.12f, 1, 1.12f) - new Vector3(0, radius * 0.08f, 0)
            : point * new Vector3(0.8f, 1, 0.8f) + new Vector3(0, radius * 0.1f, 0);
    }

    private sealed record Form(float Height, float Girth, float Radius, float CrownBase, int Tiers, int Seed)
    {
        /// <summary>Some pines are a little lighter and yellower than others.</summary>
        public Color Needles => Palette.PineNeedles.Mix(Palette.Fern, Noise.Hash(Seed, 0, 2) * 0.3f);

        public static Form Of(int seed)
        {
            var rng = Leafage.Random(seed, 2);
            var height = rng.Range(7, 14);
            var (radius, crownBase) = (height * rng.Range(0.2f, 0.26f), height * rng.Range(0.12f, 0.2f));
            return new Form(height, height * 0.03f, radius, crownBase, rng.Int(5, 7), seed);
        }
    }
}
