using Greywild.Art.Modelling;
using Greywild.Art.Models.Vehicles;

namespace Greywild.Art.Textures;

/// <summary>The garage's picture for the level select: the hatchback in its red paint, three-quarters on.</summary>
public static class ShowroomPicture
{
    public static Texture Picture()
    {
        var paint = DemoCar.Paint();
        var red = Parts.Assemble("car.red", paint with
        {
            Parts = [.. paint.Parts.Select(part => part with { Material = part.Material with { Tint = Palette.CarPaint } })],
        }, DemoCar.Trim());
        var picture = new ModelPicture { Model = red, Yaw = 215, Pitch = 12, Oversample = 2 };
        return new Texture(LoadingPictures.Size, LoadingPictures.Size,
            () => picture.Paint(LoadingPictures.Size, LoadingPictures.Size));
    }
}
