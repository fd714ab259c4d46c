/*
 * Turns the engine's meshes and textures into objects on the graphics card when a draw first asks
 * for them, and hands the same ones back afterwards. Each request stamps its entry with the
 * current frame number, and the end of a frame advances that number and at intervals frees entries
 * whose stamp has grown too old. The constructor already uploads a texture, so the graphics
 * context must exist before the cache is made and still be there when it is disposed.
 */
using Raylib_cs;
using Mesh = Greywild.Engine.Graphics.Mesh;

namespace Greywild.Desktop.Rendering;

/// <summary>
/// Meshes and textures uploaded once, keyed by the engine's object, and let go once nobody has drawn them for a while,
/// so that loading scene after scene leaves the card's memory flat.
/// </summary>
internal sealed unsafe class GpuCache : IDisposable
{
    /// <summary>Frames without a draw after which a mesh or texture is freed.</summary>
    private const int UnusedFrames = 180;

    private const int SweepEvery = 60;

    /// <summary>
    /// Keyed by identity, so two meshes with equal contents are uploaded separately. An entry also
    /// keeps its engine object alive until it is swept.
    /// </summary>
    private readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture, GpuTexture> textures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> staleMeshes = [];
    private readonly List<Texture> staleTextures = [];

    public GpuCache()
    {
        var white = stackalloc Pixel[1];
        white[0] = new Pixel(255, 255, 255, 255);
        White = Rlgl.LoadTexture(white, 1, 1, PixelFormat.UncompressedR8G8B8A8, 1);
    }

    /// <summary>The texture of materials that have none.</summary>
    public uint White { get; }

    public long Frame { get; private set; }
    public int MeshCount => meshes.Count;
    public int TextureCount => textures.Count;

    /// <summary>
    /// A mesh is read only on its first request; unlike a texture it has no version check, so later
    /// changes to its arrays do not reach the card while the entry lives.
    /// </summary>
    public GpuMesh Mesh(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var uploaded))
            meshes[mesh] = uploaded = new GpuMesh(mesh);
        uploaded.LastUsed = Frame;
        return uploaded;
    }

    public uint Texture(Texture? texture)
    {
        if (texture is null)
            return White;

        // A changed version rewrites the pixels under the same id, so ids already handed out stay
        // valid.
        if (!textures.TryGetValue(texture, out var uploaded))
            textures[texture] = uploaded = new GpuTexture(texture);
        else if (uploaded.Version != texture.Version)
            uploaded.Refresh(texture);
        uploaded.LastUsed = Frame;
        return uploaded.Id;
    }

    /// <summary>Counts a frame, and now and then frees what has gone unused.</summary>
    public void EndFrame()
    {
        Frame++;
        if (Frame % SweepEvery != 0)
            return;

        Sweep(meshes, staleMeshes, static mesh => mesh.LastUsed, static mesh => mesh.Dispose());
        Sweep(textures, staleTextures, static texture => texture.LastUsed, static texture => texture.Dispose());
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
            mesh.Dispose();
        foreach (var texture in textures.Values)
            texture.Dispose();
        meshes.Clear();
        textures.Clear();
        // The white texture is in neither dictionary, so no sweep touches it and it is freed here
        // by itself.
        Rlgl.UnloadTexture(White);
    }

    private void Sweep<TKey, TValue>(
        Dictionary<TKey, TValue> cache, List<TKey> stale, Func<TValue, long> lastUsed, Action<TValue> free)
        where TKey : notnull
    {
        foreach (var (key, value) in cache)
        {
            // With sweeps at multiples of 60, something last used in frame 100 survives the one at
            // 240 (140 frames) and goes at 300 (200 frames).
            if (Frame - lastUsed(value) > UnusedFrames)
                stale.Add(key);
        }

        foreach (var key in stale)
        {
            free(cache[key]);
            cache.Remove(key);
        }

        // The list is reused, and a key left in it would fail the lookup in the next sweep.
        stale.Clear();
    }

    /// <summary>A texture on the card, with mipmaps, repeating or clamped as the engine's says.</summary>
    private sealed class GpuTexture : IDisposable
    {
        public GpuTexture(Texture texture)
        {
            fixed (Pixel* pixels = texture.Pixels)
                Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            Finish(texture);
        }

        public uint Id { get; }
        public int Version { get; private set; }
        public long LastUsed { get; set; }

        /// <summary>
        /// Writes into the storage made at upload, so it relies on the texture keeping its width
        /// and height.
        /// </summary>
        public void Refresh(Texture texture)
        {
            fixed (Pixel* pixels = texture.Pixels)
                Rlgl.UpdateTexture(Id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
            Finish(texture);
        }

        public void Dispose() => Rlgl.UnloadTexture(Id);

        /// <summary>
        /// Runs after every write of pixels, since only the full-size level was written and the
        /// smaller ones must be rebuilt from it.
        /// </summary>
        private void Finish(Texture texture)
        {
            var mipmaps = 1;
            Rlgl.GenTextureMipmaps(Id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, &mipmaps);
            var wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
            Version = texture.Version;
        }
    }
}
