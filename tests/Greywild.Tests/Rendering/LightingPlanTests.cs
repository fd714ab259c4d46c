/*
 * Checks which lamps, shadow maps and lights a frame gets. LightPicker cuts the scene's lamps down
 * to a few, ShadowPlan says when its map is due for a redraw and where it lies, and LightReach
 * says which lights a group of copies needs. The picker tests register real Light components in
 * the test game, while the others drive bare objects with hand-made values. A plan judges each
 * change against its last Place, so the tests place it before they measure what a move costs.
 */
using Greywild.Desktop.Rendering;

namespace Greywild.Tests.Rendering;

public sealed class LightingPlanTests : IDisposable
{
    /// <summary>
    /// No view matrix goes in, so this frustum belongs to an eye at the origin that looks along +Z.
    /// Its far plane at 1000 lies well past the 200 passed to Pick, so the lamp at 500 is dropped
    /// for its distance and not by the frustum.
    /// </summary>
    private static readonly Frustum Ahead = Frustum.From(GlSpace.Perspective(60, 1.5f, 0.1f, 1000));
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.5f, 0.7f, -0.4f));

    private readonly TestApp game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Of the strong lamps, the one at z -40 is behind the eye and the one at 500 is too far, so
    /// intensities 5 and 9 must not appear. That leaves 3, 1 and a row of dim lamps that overfills
    /// the picker, so two of the dim ones have to give way.
    /// </summary>
    [Fact]
    public void TheLampsThatMatterMostAreChosenBrightestFirst()
    {
        var picker = new LightPicker();
        Lamp(new Vector3(0, 0, 5), intensity: 1);
        Lamp(new Vector3(0, 0, 8), intensity: 3);
        Lamp(new Vector3(0, 0, -40), intensity: 5);
        Lamp(new Vector3(0, 0, 500), intensity: 9);
        for (var i = 0; i < LightPicker.Most; i++)
            Lamp(new Vector3(i, 0, 90), intensity: 0.5f);

        picker.Pick(game.App.Graphics.Lights.Members, Vector3.Zero, 200, Ahead);

        Assert.Equal(LightPicker.Most, picker.Count);
        Assert.Equal([3f, 1f, 0.5f, 0.5f], picker.Chosen.ToArray().Select(lamp => lamp.ColorIntensity.W));
    }

    [Fact]
    public void ASpotLampCarriesItsBeam()
    {
        var picker = new LightPicker();
        Lamp(new Vector3(0, 0, 5), intensity: 1).BeamAngle = 60;

        picker.Pick(game.App.Graphics.Lights.Members, Vector3.Zero, 200, Ahead);

        // BeamAngle is the full width of the cone, while Beam.W holds the cosine of half of it: 60
        // degrees gives cos 30, about 0.866.
        Assert.Equal(MathF.Cos(30 * Scalar.ToRadians), picker.Chosen[0].Beam.W, 4);
    }

    [Fact]
    public void TheStillMapIsRedrawnWhenTheEyeLightOrMoversChangeAndMoversAloneWhenOneMoves()
    {
        var plan = new ShadowPlan();
        var eye = new Vector3(3, 2, 1);
        Assert.Equal(ShadowWork.All, plan.Due(eye, Sun, 0, 0));

        // Place records the eye and the light, but the count and stamp of the movers are set by
        // hand here. Without them the cases below would differ from the plan in more than the one
        // thing each means to change.
        plan.Place(eye, Sun);
        (plan.Movers, plan.MoversStamp) = (2, 7);

        var cases = new (Vector3 Eye, Vector3 Light, int Movers, long Stamp, ShadowWork Work)[]
        {
            (eye + new Vector3(1, 0, 1), Sun, 2, 7, ShadowWork.None),
            (eye, Rotations.Around(Vector3.UnitY, 0.1f).Rotate(Sun), 2, 7, ShadowWork.None),
            (eye, Sun, 2, 8, ShadowWork.Movers),
            (eye + new Vector3(ShadowPlan.Radius * 0.3f, 0, 0), Sun, 2, 7, ShadowWork.All),
            (eye, Rotations.Around(Vector3.UnitY, 1).Rotate(Sun), 2, 7, ShadowWork.All),
            (eye, Sun, 3, 8, ShadowWork.All),
        };
        foreach (var (at, light, movers, stamp, work) in cases)
            Assert.Equal(work, plan.Due(at, light, movers, stamp));
    }

    [Fact]
    public void AnEyeOnTheMoveHasItsMapRedrawnHalfAsOftenAndAStillOneHasItCentred()
    {
        var plan = new ShadowPlan { MoversStamp = 0 };
        var eye = new Vector3(0, 2, 0);
        var redraws = 0;
        for (var step = 0; step < 400; step++, eye.X += 0.5f)
        {
            // The mover count and stamp stay at 0 throughout, so after the first map only the
            // eye's travel can bring up All.
            if (plan.Due(eye, Sun, 0, 0) != ShadowWork.All)
                continue;

            plan.Place(eye, Sun);
            redraws++;
        }

        // The eye covers 400 steps of 0.5, so 200 in all. A map centred on the eye would last for
        // one wander, but one placed ahead of a moving eye lasts for nearly two. With a radius of
        // 48, wander is 9.6 and the bounds allow 9 to 13 redraws, against about 21 without the
        // lead.
        var wander = ShadowPlan.Radius * 0.2f;
        Assert.InRange(redraws, 200 / (2 * wander) - 2, 200 / (1.8f * wander) + 2);
        plan.Place(eye, Sun);
        // The first Place still sees the eye's travel since the last redraw and may lead it. The
        // second sees no travel, so the centre must come back to the eye.
        plan.Place(eye, Sun);
        Assert.Equal(eye.X, plan.Center.X, 0.1f);
    }

    [Fact]
    public void TheShadowMapCoversTheEyeAndWhatStandsAroundIt()
    {
        var plan = new ShadowPlan();
        var eye = new Vector3(120, 40, -60);
        plan.Place(eye, Sun);

        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, new(30, 0, 0), new(0, -20, 30), new(-25, 10, -25)])
        {
            var ndc = GlSpace.ToNdc(plan.ViewProjection, eye + offset);
            Assert.True(MathF.Abs(ndc.X) < 1 && MathF.Abs(ndc.Y) < 1 && MathF.Abs(ndc.Z) < 1, $"{offset}: {ndc}");
        }

        // Sun points towards the light, so a point 10 along it is nearer to the light and must get
        // the smaller depth.
        var nearer = GlSpace.ToNdc(plan.ViewProjection, eye + Sun * 10).Z;
        Assert.True(nearer < GlSpace.ToNdc(plan.ViewProjection, eye).Z, "depth grows away from the light");
    }

    // The map lies straight below a high sun, 48 m either way of the eye; one lamp at the eye, one 200 m off.
    [Theory]
    [InlineData(new[] { 0f }, 1, Lighting.Shadows | Lighting.Lamps)]
    [InlineData(new[] { 30f }, 1, Lighting.Shadows)]
    [InlineData(new[] { 65f }, 1, Lighting.None)]
    [InlineData(new[] { 60f }, 80, Lighting.Shadows)]
    [InlineData(new[] { 205f }, 1, Lighting.Lamps)]
    [InlineData(new[] { 120f, 205f, 30f }, 1, Lighting.Shadows | Lighting.Lamps)]
    public void AGroupIsDrawnWithTheLightsThatReachAnyOfItsCopies(float[] xs, float scale, Lighting expected)
    {
        var plan = new ShadowPlan();
        plan.Place(Vector3.Zero, Vector3.UnitY);
        var reach = new LightReach();
        // The lamps reach x from -5 to 5 and from 192 to 208. A copy at 30 is thus on the map but
        // unlit by lamps, and one at 65 gets neither. The copy at 60 has its centre off the map,
        // and its scale of 80 brings it back in. In the group of three, 205 adds the lamps and 30
        // the shadows.
        reach.Set(true, plan.ViewProjection, [LampAt(Vector3.Zero, 5), LampAt(new Vector3(200, 0, 0), 8)]);
        var copies = xs.Select(x => new Instance
        {
            World = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(x, 0, 0),
        }).ToArray();

        Assert.Equal(expected, reach.Of(UnitQuad.Mesh, copies));
        reach.Set(false, plan.ViewProjection, []);
        Assert.Equal(Lighting.None, reach.Of(UnitQuad.Mesh, copies));
        // SetEverywhere skips the test of position, so even the copy at 65 now gets both lights.
        reach.SetEverywhere(true, 1);
        Assert.Equal(Lighting.Shadows | Lighting.Lamps, reach.Of(UnitQuad.Mesh, copies));
    }

    /// <summary>
    /// Beam.W is compared as a cosine, and -2 is below any cosine, so no direction falls outside
    /// this lamp's beam.
    /// </summary>
    private static LampData LampAt(Vector3 position, float range) =>
        new(new Vector4(position, range), Vector4.One, new Vector4(0, 0, 1, -2));

    /// <summary>
    /// No frame is run before Pick, so the light has to be among the members as soon as it is
    /// added.
    /// </summary>
    private Light Lamp(Vector3 position, float intensity) =>
        game.Scene.Create("Lamp", position).Add(new Light { Intensity = intensity, Range = 12 });
}
