/*
 * Assembles a hatchback from its body, trim and four wheels, recolours the body alone, and renders
 * it as a square picture. The model is put together as soon as Picture is called, while the
 * rendering waits in the callback handed to the texture.
 */
using Greywild.Art.Modelling;
using Greywild.Art.Models.Vehicles;

namespace Greywild.Art.Textures;

/// <summary>The garage's picture for the level select: the hatchback in its red paint, three-quarters on.</summary>
public static class ShowroomPicture
{
    private static IEnumerable<Model> Wheels()
    {
        foreach (var z in (float[])[DemoCar.Wheelbase / 2, -DemoCar.Wheelbase / 2])
        {
            foreach (var x in (float[])[DemoCar.Track / 2, -DemoCar.Track / 2])
                yield return DemoCar.Wheel() with { Position = new Vector3(x, 0, z) };
        }
    }

    public static Texture Picture()
    {
        var paint = DemoCar.Paint();
        // Each with makes a copy, so the parts and materials from DemoCar.Paint keep their own
        // tint; trim and wheels join afterwards, untouched.
        var painted = paint with
        {
            Parts = [.. paint.Parts.Select(part => part with { Material = part.Material with { Tint = Palette.CarPaint } })],
        };
        var red = Parts.Assemble("car.red", [painted, DemoCar.Trim(), .. Wheels()]);
        var picture = new ModelPicture { Model = red, Yaw = 215, Pitch = 12, Oversample = 2 };
        return new Texture(LoadingPictures.Size, LoadingPictures.Size,
            () => picture.Paint(LoadingPictures.Size, LoadingPictures.Size));
    }
}
