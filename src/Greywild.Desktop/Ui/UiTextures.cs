using Raylib_cs;

namespace Greywild.Desktop.Ui;

/// <summary>
/// The engine's textures that the UI shows, uploaded once and again whenever they are marked changed, and let go once
/// nobody has shown them for a while: each scene makes its own icons and maps, and a texture kept here would keep the
/// scene's pixels alive long after the scene has gone.
/// </summary>
internal sealed class UiTextures : IDisposable
{
    /// <summary>Frames without a draw after which a texture is freed: ten seconds, so a panel shut and opened again
    /// finds its pictures still there.</summary>
    private const int UnusedFrames = 600;

    private const int SweepEvery = 60;

    private readonly Dictionary<Texture, Entry> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture> stale = [];
    private long frame;

    public Texture2D Get(Texture texture)
    {
        if (uploaded.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
        {
            entry.LastUsed = frame;
            return entry.Uploaded;
        }

        if (entry is null)
        {
            var blank = Raylib.GenImageColor(texture.Width, texture.Height, new Raylib_cs.Color(0, 0, 0, 0));
            entry = new Entry { Uploaded = Raylib.LoadTextureFromImage(blank) };
            Raylib.UnloadImage(blank);
            Raylib.SetTextureFilter(entry.Uploaded, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(entry.Uploaded, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
            uploaded[texture] = entry;
        }

        Raylib.UpdateTexture(entry.Uploaded, texture.Pixels);
        entry.Version = texture.Version;
        entry.LastUsed = frame;
        return entry.Uploaded;
    }

    /// <summary>Counts a frame, and now and then frees what has gone unshown.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % SweepEvery != 0)
            return;

        foreach (var (texture, entry) in uploaded)
        {
            if (frame - entry.LastUsed > UnusedFrames)
                stale.Add(texture);
        }

        foreach (var texture in stale)
        {
            Raylib.UnloadTexture(uploaded[texture].Uploaded);
            uploaded.Remove(texture);
        }

        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in uploaded.Values)
            Raylib.UnloadTexture(entry.Uploaded);
        uploaded.Clear();
    }

    /// <summary>
    /// A texture on the graphics card, the version of the picture it holds, and the frame it was last drawn in.
    /// </summary>
    private sealed class Entry
    {
        public Texture2D Uploaded { get; set; }
        public int Version { get; set; }
        public long LastUsed { get; set; }
    }
}
