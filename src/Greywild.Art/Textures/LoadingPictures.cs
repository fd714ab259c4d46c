using Greywild.Art.Models.Props;
using Greywild.Art.Models.Vehicles;

namespace Greywild.Art.Textures;

/// <summary>
/// The loading screen's pictures: things of the island painted from their own models, each for one of the screen's
/// tips. Cache them: <c>app.Assets.Get(LoadingPictures.Picture, index)</c>.
/// </summary>
public static class LoadingPictures
{
    public const int Size = 320;

    /// <summary>The models shown, in the order of the screen's tips.</summary>
    private static readonly (Func<Model> Make, float Yaw, float Pitch)[] Subjects =
    [
        (Airplane.Make, 215, 14),
        (Campfire.Ring, 20, 30),
        (Well.Make, 30, 18),
        (Backpack.Make, 200, 12),
        (Workbench.Make, 210, 22),
    ];

    public static int Count => Subjects.Length;

    public static Texture Picture(int index)
    {
        var (make, yaw, pitch) = Subjects[index];
        var picture = new ModelPicture { Model = make(), Yaw = yaw, Pitch = pitch, Oversample = 3 };
        return new Texture(Size, Size, () => picture.Paint(Size, Size));
    }
}
