using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Kits.Sky;

namespace Greywild.Content.Places;

/// <summary>
/// The island's ambience: which loops it is made of, and how loud each is by the shore, in the woods, up on the
/// ridge, by day and night and in each weather. Every layer stays well under full scale, so that all of them
/// together never clip.
/// </summary>
public static class IslandSoundscape
{
    public const string Surf = "Surf";
    public const string CalmWind = "Wind";
    public const string StormWind = "Gale";
    public const string Rain = "Rain";
    public const string Birds = "Birds";
    public const string Insects = "Crickets";
    public const string Cave = "Cave";

    /// <summary>Metres from the sea within which the surf is loudest, and beyond which it is gone.</summary>
    private const float SurfNear = 20;

    private const float SurfFar = 280;

    /// <summary>Every loop that the ambience plays.</summary>
    public static IReadOnlyList<ClipRecipe> Sounds { get; } =
    [
        SoundCatalogue.Surf, SoundCatalogue.WindCalm, SoundCatalogue.WindStorm, SoundCatalogue.Rain,
        SoundCatalogue.Birds, SoundCatalogue.Insects, SoundCatalogue.CaveDrips,
    ];

    /// <summary>The ambience over a map; <see cref="MapOf"/> gives the island's.</summary>
    public static Soundscape Make(App app, IAmbientMap map) => new()
    {
        Map = map,
        Layers =
        [
            new(Surf, Clip(app, SoundCatalogue.Surf), SurfLoudness, FromTheSea: true),
            new(CalmWind, Clip(app, SoundCatalogue.WindCalm), moment =>
                (0.2f + 0.45f * moment.Wind) * (1 - Scalar.Ramp(0.5f, 0.9f, moment.Wind)) * Exposure(moment)
                * (1 - 0.35f * moment.Place.Woods)),
            new(StormWind, Clip(app, SoundCatalogue.WindStorm), moment =>
                0.6f * Scalar.Ramp(0.45f, 0.95f, moment.Wind) * Exposure(moment)),
            new(Rain, Clip(app, SoundCatalogue.Rain), moment =>
                0.6f * MathF.Pow(moment.Rain, 0.7f) * float.Lerp(0.3f, 1, moment.Outdoors)),
            new(Birds, Clip(app, SoundCatalogue.Birds), moment =>
                0.45f * moment.Daylight * moment.Daylight * float.Lerp(0.25f, 1, moment.Place.Woods) * Calm(moment)
                * Scalar.Ramp(0, 8, moment.Temperature) * moment.Outdoors),
            new(Insects, Clip(app, SoundCatalogue.Insects), moment =>
                0.4f * moment.Night * Calm(moment) * Scalar.Ramp(4, 12, moment.Temperature)
                * float.Lerp(0.5f, 1, moment.Place.Woods) * moment.Outdoors
                * Scalar.Ramp(SurfNear, SurfNear * 3, moment.Place.SeaDistance)),
            new(Cave, Clip(app, SoundCatalogue.CaveDrips), moment => 0.55f * (1 - moment.Outdoors)),
        ],
    };

    /// <summary>The island's ground as the ambience reads it.</summary>
    public static IAmbientMap MapOf(App app, TerrainData terrain) =>
        new IslandAmbientMap(terrain, app.Assets.Get(Shore, terrain));

    /// <summary>The island's distances to the sea; slow enough to cache once a variant.</summary>
    public static ShoreMap Shore(TerrainData terrain) => new(terrain.Field, terrain.Layout.SeaLevel);

    private static float SurfLoudness(AmbientMoment moment)
    {
        var near = 1 - Scalar.SmoothStep(SurfNear, SurfFar, moment.Place.SeaDistance);
        return 0.55f * near * near * float.Lerp(0.6f, 1, moment.Wind) * float.Lerp(0.25f, 1, moment.Outdoors);
    }

    /// <summary>Wind grows with the height above the sea, and is muffled inside.</summary>
    private static float Exposure(AmbientMoment moment) =>
        float.Lerp(0.5f, 1, Scalar.Ramp(0, 120, moment.Place.HeightAboveSea)) * float.Lerp(0.15f, 1, moment.Outdoors);

    /// <summary>Creatures call out in fair weather: rain, snow and gales quiet them.</summary>
    private static float Calm(AmbientMoment moment) =>
        (1 - 0.85f * moment.Rain) * (1 - moment.Snow) * (1 - 0.7f * Scalar.Ramp(0.5f, 0.9f, moment.Wind));

    private static AudioClip Clip(App app, ClipRecipe recipe) => app.Assets.Get(recipe.Make, 0);

    /// <summary>Reads the island's ground for the ambience: the shore, the woods around, the height.</summary>
    private sealed class IslandAmbientMap(TerrainData terrain, ShoreMap shore) : IAmbientMap
    {
        /// <summary>Metres around the listener over which the woods are felt.</summary>
        private const float WoodsReach = 30;

        public AmbientPlace At(Vector3 position)
        {
            var place = new Vector2(position.X, position.Z);
            var (distance, way) = shore.At(place);
            var forest = terrain.Forest;
            var woods = forest.Density(place) * 0.4f;
            woods += 0.15f * forest.Density(place + new Vector2(WoodsReach, 0));
            woods += 0.15f * forest.Density(place - new Vector2(WoodsReach, 0));
            woods += 0.15f * forest.Density(place + new Vector2(0, WoodsReach));
            woods += 0.15f * forest.Density(place - new Vector2(0, WoodsReach));
            var height = position.Y - terrain.Layout.SeaLevel;
            var towards = new Vector3(way.X, 0, way.Y);
            return new AmbientPlace(distance, towards, Scalar.Saturate(woods), MathF.Max(0, height));
        }
    }
}
