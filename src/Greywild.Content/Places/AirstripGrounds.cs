/*
 * Lays out the airstrip from one frame, the runway's centre with its heading and its along and
 * right directions, so everything moves and turns with the runway. Each object takes its height
 * from the ground at its own spot. Hangar parts are children or colliders in the hangar's local
 * space, while the windsock and edge lamps are placed in the world.
 */
using Greywild.Art.Models.Props;
using Greywild.Art.Terrain;
using Greywild.Kits.Creatures;

namespace Greywild.Content.Places;

/// <summary>
/// The airstrip's grounds: the runway along the levelled strip, the hangar by its southern end with its flood lamps
/// that light at night, the windsock, and the lamps along the runway's edges.
/// </summary>
internal static class AirstripGrounds
{
    /// <summary>Metres from the runway's southern end at which the hangar's middle stands.</summary>
    private const float HangarIn = 52;

    /// <summary>The runway, the hangar with its lamps, the windsock and the edge lamps, on the levelled strip.</summary>
    public static void Place(Scene scene, HeightField ground)
    {
        var (center, heading, along, right) = IslandAirstrip.Runway;
        // Raised a centimetre so that the surface doesn't flicker against the ground. Only the
        // centre's height is sampled, which relies on the strip being level.
        var runway = scene.Create(IslandAirstrip.RunwayName, center.AtHeight(ground.HeightAt(center) + 0.01f));
        runway.Rotation = Rotations.Yaw(heading);
        runway.Show(Airfield.Runway);

        // Half the length back from the centre reaches the southern end, and HangarIn comes
        // forward again from there. Sideways, half the hangar's depth is added so that 14 metres
        // stay clear between the runway's edge and the hangar's near face.
        var hangarAt = center - along * (Airfield.RunwayLength / 2 - HangarIn)
            + right * (Airfield.RunwayWidth / 2 + 14 + Airfield.HangarDepth / 2);
        var hangar = scene.Create(IslandAirstrip.HangarName, hangarAt.AtHeight(ground.HeightAt(hangarAt) - 0.05f));
        // The quarter turn lays the hangar's depth across the runway, as the sideways offset above
        // assumes.
        hangar.Rotation = Rotations.Yaw(heading - 90);
        hangar.Layer = Layers.Structure;
        hangar.Show(Airfield.Hangar);
        var (wide, deep, tall) = (Airfield.HangarWidth, Airfield.HangarDepth, Airfield.HangarHeight);
        // Separate boxes for back, sides and roof keep the inside hollow; the front at +deep / 2
        // gets none, which leaves it open.
        hangar.Add(new BoxCollider { Center = new Vector3(0, tall / 2, -deep / 2), Size = new Vector3(wide, tall, 0.3f) });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            hangar.Add(new BoxCollider
            {
                Center = new Vector3(side * (wide / 2 - 0.4f), 2.2f, 0),
                Size = new Vector3(0.8f, 4.4f, deep),
            });
        }

        hangar.Add(new BoxCollider { Center = new Vector3(0, tall - 0.5f, 0), Size = new Vector3(wide * 0.7f, 1, deep) });
        var night = hangar.AddChild("Night lamps");
        hangar.Add(new NightOnly { Holder = night });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var post = hangar.AddChild("Flood lamp", new Vector3(side * (wide / 2 + 1.2f), 0, deep / 2 + 1));
            post.Show(Airfield.FloodPost);
            // The beam hangs under the night holder, not its post, so the post stays out of
            // NightOnly's reach. Reusing the post's local position works because the holder has no
            // offset from the hangar.
            var beam = night.AddChild("Beam", post.LocalPosition + Airfield.FloodHead);
            beam.LocalRotation = Rotations.Euler(55, side * -20, 0);
            beam.Add(new Light { Color = Color.Hex(0xFFE8C0), Intensity = 2.2f, Range = 26, BeamAngle = 80 });
        }

        var sockAt = center - along * 40 + right * (Airfield.RunwayWidth / 2 + 9);
        var mast = scene.Create("Windsock", sockAt.AtHeight(ground.HeightAt(sockAt)));
        mast.Layer = Layers.Structure;
        mast.Show(Airfield.WindsockMast);
        mast.Add(new CapsuleCollider { Radius = 0.15f, Height = 6.2f, Center = new Vector3(0, 3.1f, 0) });
        mast.AddChild("Sock", new Vector3(0, 6, 0.1f)).Show(Airfield.Sock).LocalRotation = Rotations.Yaw(35);

        const int LampsASide = 11;
        for (var i = 0; i < LampsASide; i++)
        {
            // Runs from -0.5 to 0.5 of the length less 6 metres, so the end lamps stand 3 metres
            // inside the runway's ends: lamp 0 gives -0.5, lamp 5 gives 0, lamp 10 gives 0.5. The
            // float cast prevents whole-number division, and LampsASide must exceed 1.
            var way = (i / (float)(LampsASide - 1) - 0.5f) * (Airfield.RunwayLength - 6);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var lampAt = center + along * way + right * side * (Airfield.RunwayWidth / 2 + 1.2f);
                scene.Create("Runway lamp", lampAt.AtHeight(ground.HeightAt(lampAt))).Show(Airfield.EdgeLamp);
            }
        }
    }
}
