using Raylib_cs;

namespace Greywild.Desktop.Ui;

/// <summary>The engine's textures that the UI shows, uploaded once and again whenever they are marked changed.</summary>
internal sealed class UiTextures : IDisposable
{
    private readonly Dictionary<Texture, (Texture2D Uploaded, int Version)> uploaded =
        new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(Texture texture)
    {
        if (uploaded.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
            return entry.Uploaded;

        if (entry.Uploaded.Id == 0)
        {
            var blank = Raylib.GenImageColor(texture.Width, texture.Height, new Raylib_cs.Color(0, 0, 0, 0));
            entry.Uploaded = Raylib.LoadTextureFromImage(blank);
            Raylib.UnloadImage(blank);
            Raylib.SetTextureFilter(entry.Uploaded, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(entry.Uploaded, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        }

        Raylib.UpdateTexture(entry.Uploaded, texture.Pixels);
        uploaded[texture] = (entry.Uploaded, texture.Version);
        return entry.Uploaded;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in uploaded.Values)
            Raylib.UnloadTexture(texture);
        uploaded.Clear();
    }
}
