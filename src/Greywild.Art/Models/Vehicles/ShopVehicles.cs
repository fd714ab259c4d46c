/*
 * Builds two fixed display models out of simple solids, each painted piece by piece, merged into
 * one shape and assembled as a single part. Neither method uses Truck or Hulls, so a change to
 * those proportions has to be repeated here by hand.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Vehicles;

/// <summary>
/// The truck and the boat as the shop's cards show them: a pickup with its cab, bed and four wheels, and a small
/// speed boat with its windscreen and outboard motor. They face +z.
/// </summary>
public static class ShopVehicles
{
    private static readonly Color Paint = Color.Hex(0xB8452F);
    private static readonly Color HullPaint = Color.Hex(0xF1EEE6);
    private static readonly Color Stripe = Color.Hex(0x2F6E9E);

    public static Model Truck()
    {
        var body = new Shape();
        body.Add(Block(new Vector3(0, 0.75f, 0.2f), new Vector3(1.8f, 0.55f, 4.4f), 0.08f).Paint(Paint));
        body.Add(Block(new Vector3(0, 1.35f, 0.55f), new Vector3(1.7f, 0.75f, 1.6f), 0.1f).Paint(Paint));
        // The cab's front face is at z = 0.55 + 0.8 = 1.35, so glass centred at 1.36 stands just
        // proud of it instead of being buried.
        body.Add(Block(new Vector3(0, 1.42f, 1.36f), new Vector3(1.5f, 0.5f, 0.05f)).Paint(Palette.BottlePlastic * 0.5f)
            .Shine(0.8f));
        body.Add(Block(new Vector3(0, 1.05f, -1.1f), new Vector3(1.8f, 0.1f, 1.9f)).Paint(Palette.DarkWood));
        body.Add(Block(new Vector3(0, 0.7f, 2.42f), new Vector3(1.7f, 0.25f, 0.06f)).Paint(Palette.Metal));
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var z in (ReadOnlySpan<float>)[1.45f, -1.2f])
            {
                // The hub's height equals the tyre's radius, so the wheels rest on y = 0.
                var hub = new Vector3(x * 0.88f, 0.42f, z);
                // Starting 0.14 back along the axle centres the 0.28 wide tyre on the hub.
                body.Add(Turned(hub - Vector3.UnitX * 0.14f, Vector3.UnitX, 12, new(0.42f, 0), new(0.42f, 0.28f))
                    .Paint(Palette.Gunmetal));
                // The two minus signs cancel, moving the disc outward on either side: for x = 1 it
                // starts at 1.03, past the tyre's face at 1.02.
                body.Add(Turned(hub - Vector3.UnitX * 0.15f * -x, Vector3.UnitX, 8, new(0.2f, 0), new(0.2f, 0.02f))
                    .Paint(Palette.Metal));
            }
        }

        return Parts.Assemble("truck", body.Part("body"));
    }

    public static Model Boat()
    {
        // The outline's points are (z, y), bow at z = 2.4. The stripe must be painted second, as
        // it recolours only what lies below 0.45.
        var hull = Side(1.6f, new(-2, 0.9f), new(1.6f, 0.9f), new(2.4f, 1.1f), new(1.9f, 0.2f), new(-2, 0.3f))
            .Paint(HullPaint).Paint(Stripe, (point, _) => point.Y < 0.45f);
        hull.Add(Block(new Vector3(0, 0.92f, -0.4f), new Vector3(1.4f, 0.06f, 2.6f)).Paint(Palette.Wood));
        hull.Add(Block(new Vector3(0, 1.2f, 0.6f), new Vector3(1.3f, 0.5f, 0.06f)).Turn(-25, 0)
            .Paint(Palette.BottlePlastic * 0.6f).Shine(0.8f));
        // Its front face meets the stern at z = -2.
        hull.Add(Block(new Vector3(0, 1.05f, -2.2f), new Vector3(0.35f, 0.6f, 0.4f), 0.06f).Paint(Palette.Gunmetal));
        return Parts.Assemble("boat", hull.Part("hull"));
    }
}
