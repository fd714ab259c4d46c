using Raylib_cs;

namespace Greywild.Desktop.Rendering;

/// <summary>
/// The pictures that a frame is drawn into: the world's colour and depth, a copy of both for water to look through,
/// and the sun's shadow map, with the map of what stands still that it is copied from before movers are added.
/// </summary>
internal sealed unsafe class FrameTargets : IDisposable
{
    private readonly Gl gl;
    private Target world;
    private Target copy;

    public FrameTargets(Gl gl)
    {
        this.gl = gl;
        (ShadowBuffer, ShadowDepth) = DepthOnly("shadow map");
        gl.MakeComparingDepth(ShadowDepth);
        (StillShadowBuffer, StillShadowDepth) = DepthOnly("shadow map of still things");
        Rlgl.DisableFramebuffer();
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public uint WorldBuffer => world.Buffer;
    public uint WorldColor => world.Color;
    public uint CopyColor => copy.Color;
    public uint CopyDepth => copy.Depth;
    public uint ShadowBuffer { get; }
    public uint ShadowDepth { get; }
    public uint StillShadowBuffer { get; }
    public uint StillShadowDepth { get; }

    /// <summary>Makes the pictures the window's size, remaking them when it changes.</summary>
    public void Fit(int width, int height)
    {
        if (width == Width && height == Height)
            return;

        world.Dispose();
        copy.Dispose();
        (Width, Height) = (width, height);
        world = new Target(width, height, "picture");
        copy = new Target(width, height, "copy of the picture");
    }

    /// <summary>Copies the world drawn so far, so that a surface can look at what lies behind it.</summary>
    public void CopyWorld() => gl.Copy(world.Buffer, copy.Buffer, Width, Height, Gl.ColorBufferBit | Gl.DepthBufferBit);

    public void Dispose()
    {
        world.Dispose();
        copy.Dispose();
        Rlgl.UnloadFramebuffer(ShadowBuffer);
        Rlgl.UnloadTexture(ShadowDepth);
        Rlgl.UnloadFramebuffer(StillShadowBuffer);
        Rlgl.UnloadTexture(StillShadowDepth);
    }

    /// <summary>Puts what is drawn in the sun's map of still things into the map itself, within a rectangle.</summary>
    public void CopyStillShadows(TexelRect rect) => gl.Copy(StillShadowBuffer, ShadowBuffer, rect, Gl.DepthBufferBit);

    /// <summary>A framebuffer of the sun's map's size with a depth texture and no colour.</summary>
    private (uint Buffer, uint Depth) DepthOnly(string name)
    {
        var depth = Rlgl.LoadTextureDepth(ShadowPlan.Resolution, ShadowPlan.Resolution, false);
        Rlgl.TextureParameters(depth, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(depth, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        var buffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(buffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(buffer);
        gl.DrawNoColour();
        Check(buffer, name);
        return (buffer, depth);
    }

    private static void Check(uint buffer, string name)
    {
        if (!Rlgl.FramebufferComplete(buffer))
            throw new InvalidOperationException($"The {name} cannot be drawn into on this graphics card.");
    }

    /// <summary>A framebuffer with a colour and a depth texture.</summary>
    private readonly struct Target : IDisposable
    {
        public Target(int width, int height, string name)
        {
            Color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.TextureParameters(Color, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(Color, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(Color, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(Color, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
            Depth = Rlgl.LoadTextureDepth(width, height, false);
            Buffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(
                Buffer, Color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            Rlgl.FramebufferAttach(Buffer, Depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            Check(Buffer, name);
        }

        public uint Buffer { get; }
        public uint Color { get; }
        public uint Depth { get; }

        public void Dispose()
        {
            if (Buffer == 0)
                return;

            Rlgl.UnloadFramebuffer(Buffer);
            Rlgl.UnloadTexture(Color);
            Rlgl.UnloadTexture(Depth);
        }
    }
}
