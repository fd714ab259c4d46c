namespace Greywild.Art.Sounds;

/// <summary>
/// A named sound of the game: the function that makes its wave, whether it loops, how long it lasts and how many
/// variants it has. Fetch a clip through the asset cache, <c>app.Assets.Get(recipe.Make, variant)</c>, so that each
/// variant is made once.
/// </summary>
public sealed class ClipRecipe
{
    private readonly Func<Rng, float[]> make;
    private readonly float peakDb;

    private ClipRecipe(string name, Func<Rng, float[]> make, int variants, bool loops, float min, float max,
        int rate, float peakDb)
    {
        Name = name;
        this.make = make;
        Variants = variants;
        Loops = loops;
        MinSeconds = min;
        MaxSeconds = max;
        SampleRate = rate;
        this.peakDb = peakDb;
    }

    /// <summary>The stable name by which the game and its checks find the sound.</summary>
    public string Name { get; }

    /// <summary>How many different takes there are; a repeated sound picks one at each play.</summary>
    public int Variants { get; }

    public bool Loops { get; }
    public float MinSeconds { get; }
    public float MaxSeconds { get; }

    /// <summary><see cref="Wave.Rate"/> for bright sounds; <see cref="Wave.HalfRate"/> for the rest.</summary>
    public int SampleRate { get; }

    /// <summary>
    /// A sound that plays once. Its tail is trimmed, its ends faded and its peak set to <paramref name="peakDb"/>;
    /// quiet sounds such as a hover stay quiet beside the rest.
    /// </summary>
    public static ClipRecipe OneShot(string name, Func<Rng, float[]> make, int variants, float min, float max,
        int rate = Wave.HalfRate, float peakDb = Wave.Ceiling) =>
        new(name, make, variants, false, min, max, rate, peakDb);

    /// <summary>A sound that repeats; <paramref name="make"/> must return a seamless loop.</summary>
    public static ClipRecipe Loop(string name, Func<Rng, float[]> make, float min, float max) =>
        new(name, make, 1, true, min, max, Wave.HalfRate, Wave.Ceiling);

    /// <summary>Every variant, each made once for the app.</summary>
    public AudioClip[] Clips(App app) =>
        [.. Enumerable.Range(0, Variants).Select(variant => app.Assets.Get(Make, variant))];

    /// <summary>One job per variant that makes it into the cache, for a loading screen to run on other threads.</summary>
    public IEnumerable<Action> Preparations(App app) =>
        Enumerable.Range(0, Variants).Select(variant => (Action)(() => app.Assets.Get(Make, variant)));

    /// <summary>Makes one variant, the same samples every time for the same variant.</summary>
    public AudioClip Make(int variant)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(variant);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(variant, Variants);
        var wave = make(new Rng(Seed(variant)));
        return Loops
            ? Finish.Loop(Name, variant, wave, SampleRate, peakDb)
            : Finish.OneShot(Name, variant, wave, SampleRate, peakDb);
    }

    public override string ToString() => Name;

    /// <summary>A seed from the name and variant (FNV-1a), the same on every machine and run.</summary>
    private long Seed(int variant)
    {
        var hash = 14695981039346656037UL;
        foreach (var letter in Name)
            hash = (hash ^ letter) * 1099511628211UL;
        return (long)((hash ^ (ulong)variant) * 1099511628211UL);
    }
}
