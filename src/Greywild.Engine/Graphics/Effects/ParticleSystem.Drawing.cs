namespace Greywild.Engine.Graphics;

// What each view is given: a sprite for each particle, or a streak along its motion, when its box is in sight.
public sealed partial class ParticleSystem : IDrawSource
{
    /// <summary>The box in the world around every particle; empty when there are none.</summary>
    public Bounds WorldBounds => WorldSpace || Count == 0 ? bounds : bounds.Transformed(Entity.WorldMatrix);

    public void Draw(IDrawList view)
    {
        if (Count == 0 || view.IsShadowView || (view.Layers & Entity.Layer) == 0 || !view.Sees(WorldBounds))
            return;

        var pose = WorldSpace ? Matrix4x4.Identity : Entity.WorldMatrix;
        var turn = WorldSpace ? Quaternion.Identity : Entity.Rotation;
        for (var i = 0; i < Count; i++)
        {
            ref readonly var particle = ref particles[i];
            var life = particle.Age / particle.Lifetime;
            var color = ColorOverLife is null ? Color : Color * ColorOverLife.At(life);
            var size = particle.Size * (SizeOverLife?.At(life) ?? 1);
            var place = Vector3.Transform(particle.Position, pose);
            if (Stretch > 0)
                DrawStreak(view, place, turn.Rotate(particle.Velocity), size, color);
            else
                view.AddSprite(Material, place, size, particle.Roll, color);
        }
    }

    // A quad from the head back along the motion, turned about it to face the eye, front and winding both; the
    // texture's top is the head.
    private void DrawStreak(IDrawList view, Vector3 head, Vector3 velocity, float width, Color color)
    {
        var direction = velocity.Normalized();
        var tail = head - direction * MathF.Max(velocity.Length() * Stretch, width);
        var side = Vector3.Cross(view.Eye - head, direction).Normalized() * (width / 2);
        view.AddQuad(Material, head - side, head + side, tail + side, tail - side, color);
    }
}
