namespace Greywild.Playtest.Yard;

/// <summary>
/// The yard's firs as data, not entities: each view is given the trees that it can see, the near ones in full and
/// the far ones as a simpler crown, so that hundreds of trees cost a couple of instanced draws.
/// </summary>
public sealed class YardForest(IReadOnlyList<(Vector3 Place, float Scale, float Turn)> trees) : Component, IDrawSource
{
    /// <summary>Metres from the eye beyond which a tree gets the simpler crown.</summary>
    private const float SimplerFrom = 45;

    private static readonly Color Needles = Color.Hex(0x3F7A3A);

    private readonly Mesh trunk = YardShapes.Cylinder(0.2f, 1.8f, 6, Color.Hex(0x6B4A2F), swayAtTop: 25);
    private readonly Mesh crown =
        YardShapes.Cones([(1.5f, 2.0f, 1.2f), (1.15f, 1.8f, 2.3f), (0.8f, 1.6f, 3.3f)], 9, Needles, 255);
    private readonly Mesh farCrown = YardShapes.Cones([(1.5f, 2.0f, 1.2f), (1.0f, 2.8f, 2.6f)], 5, Needles, 255);

    public void Draw(IDrawList view)
    {
        for (var i = 0; i < trees.Count; i++)
        {
            var (place, scale, turn) = trees[i];
            var distance = Vector3.Distance(place, view.Eye);
            if (distance > view.ViewDistance * 1.2f || !view.Sees(place + new Vector3(0, 2.6f * scale, 0), 3 * scale))
                continue;

            var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn * Scalar.ToRadians)
                * Matrix4x4.CreateTranslation(place);
            view.Add(trunk, Material.Standard, pose, Color.White);
            view.Add(distance < SimplerFrom ? crown : farCrown, Material.Standard, pose, Color.White);
        }
    }

    protected override void OnEnabled() => App.Graphics.Sources.Add(this);

    protected override void OnDisabled() => App.Graphics.Sources.Remove(this);
}
