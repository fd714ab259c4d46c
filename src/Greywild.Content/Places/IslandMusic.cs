using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Game.World.Music;

namespace Greywild.Content.Places;

/// <summary>
/// The island's layered music: a player for each cave, one for the old mine at the bandit camp and one for the
/// danger zone, each started by a volume around its place. All of them play on the mixer's group "CaveMusic" under
/// Music, whose volume is the options' "CaveMusicVol", and fade by its two snapshots.
/// </summary>
public static class IslandMusic
{
    public const string GroupName = "CaveMusic";
    public const string UpSnapshot = "CaveMusicUp";
    public const string DownSnapshot = "CaveMusicDown";

    /// <summary>The bed's share of full volume; the layers over it play at <see cref="LayerVolume"/>.</summary>
    private const float BedVolume = 0.4f;
    private const float LayerVolume = 0.55f;

    /// <summary>How far below full the music sits when it has faded out, in decibels.</summary>
    private const float SilentDb = -60;

    /// <summary>The layers of one place's music, each a row of the sound catalogue.</summary>
    public sealed record Layers(ClipRecipe Bed, ClipRecipe Melody, ClipRecipe Perc, ClipRecipe Fx)
    {
        public IEnumerable<ClipRecipe> All => [Bed, Melody, Perc, Fx];
    }

    public static Layers Cave { get; } = new(SoundCatalogue.CaveMusicBed, SoundCatalogue.CaveMusicMelody,
        SoundCatalogue.CaveMusicPerc, SoundCatalogue.CaveMusicFx);

    public static Layers Mine { get; } = new(SoundCatalogue.MineMusicBed, SoundCatalogue.MineMusicMelody,
        SoundCatalogue.MineMusicPerc, SoundCatalogue.MineMusicFx);

    public static Layers Danger { get; } = new(SoundCatalogue.DangerMusicBed, SoundCatalogue.DangerMusicMelody,
        SoundCatalogue.DangerMusicPerc, SoundCatalogue.DangerMusicFx);

    /// <summary>Every clip of the music, for the loading screen to make.</summary>
    public static IEnumerable<ClipRecipe> Sounds => [.. Cave.All, .. Mine.All, .. Danger.All];

    /// <summary>The music volumes of the island, on its ground.</summary>
    public static void Create(Scene scene, HeightField ground)
    {
        var root = scene.Create("Music");
        foreach (var cave in new[] { Greywild2Island.CaveWest, Greywild2Island.CaveEast })
        {
            var music = Player(root, cave.Name + " Music", Cave);
            Volume(root, cave, ground, cave.Radius + 6).Add(new TriggerCaveMusic { CaveMusic = music });
        }

        // The old mine's doors start and stop its music as the player goes in and comes out.
        Player(root, "MineCaveSound", Mine);

        var zone = Greywild2Island.DangerZone;
        Player(root, "DangerMusic", Danger).Tag = DangerMusicTrigger.MusicTag;
        Volume(root, zone, ground, zone.Radius + 10).Add(new DangerMusicTrigger());
    }

    /// <summary>The mixer's group for the music and its two snapshots; asking again gives the same ones.</summary>
    public static (MixerGroup Group, MixerSnapshot Up, MixerSnapshot Down) Mix(App app)
    {
        var mixer = app.Audio.Mixer;
        var group = mixer.AddGroup(GroupName, mixer.Music);
        mixer.Expose(MixControl.VolumeParameter, group, MixerSetting.Volume);
        var up = mixer.FindSnapshot(UpSnapshot) ?? mixer.AddSnapshot(UpSnapshot).Set(group);
        var down = mixer.FindSnapshot(DownSnapshot) ?? mixer.AddSnapshot(DownSnapshot).Set(group, SilentDb);
        return (group, up, down);
    }

    /// <summary>A music player with its four layers, on a child of <paramref name="parent"/>.</summary>
    public static Entity Player(Entity parent, string name, Layers layers, bool behindPause = false)
    {
        var app = parent.App;
        var (group, up, down) = Mix(app);
        var entity = parent.AddChild(name);
        AudioSource Layer(string layer, bool loops) =>
            entity.AddChild(layer).Add(new AudioSource
            {
                Group = group,
                SpatialBlend = 0,
                Loop = loops,
                IgnoresPause = behindPause,
                Volume = LayerVolume,
            });

        var bed = Layer("Bed", loops: true);
        bed.Volume = BedVolume;
        bed.Clip = app.Assets.Get(layers.Bed.Make, 0);
        entity.Add(new RandomMusic
        {
            bed = bed,
            melody = Layer("Melody", loops: false),
            perc = Layer("Percussion", loops: false),
            fx = Layer("Effects", loops: false),
            volUp = up,
            volDown = down,
            melodyArray = layers.Melody.Clips(app),
            percArray = layers.Perc.Clips(app),
            fxArray = layers.Fx.Clips(app),
            InRealTime = behindPause,
        });
        return entity;
    }

    private static Entity Volume(Entity root, Site site, HeightField ground, float radius)
    {
        var volume = root.AddChild(site.Name + " Music Volume", site.Center.AtHeight(ground.HeightAt(site.Center)));
        volume.Layer = Engine.Scenes.Layers.IgnoreRays;
        volume.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return volume;
    }
}
