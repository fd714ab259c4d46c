using System.Runtime.InteropServices;
using Raylib_cs;

namespace Greywild.Desktop.Rendering;

/// <summary>
/// The few OpenGL calls that the window library's own layer does not offer: depth comparison, winding, partial clears,
/// 32-bit index draws, depth-texture comparison, framebuffer copies and waiting for the card. They are read from the
/// library's loader once a context exists.
/// </summary>
internal sealed unsafe class Gl
{
    public const uint Triangles = 0x0004;
    public const uint UnsignedInt = 0x1405;
    public const uint Less = 0x0201;
    public const uint LessOrEqual = 0x0203;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint DepthBufferBit = 0x0100;
    public const uint ColorBufferBit = 0x4000;
    public const uint Texture2D = 0x0DE1;
    public const uint TextureCompareMode = 0x884C;
    public const uint TextureCompareFunc = 0x884D;
    public const uint CompareRefToTexture = 0x884E;
    public const uint None = 0;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Nearest = 0x2600;
    public const uint Blending = 0x0BE2;
    public const uint One = 1;
    public const uint SourceAlpha = 0x0302;
    public const uint OneMinusSourceAlpha = 0x0303;

    private readonly delegate* unmanaged<uint, void> depthFunc;
    private readonly delegate* unmanaged<uint, void> frontFace;
    private readonly delegate* unmanaged<uint, void> clear;
    private readonly delegate* unmanaged<uint, uint, void> bindTexture;
    private readonly delegate* unmanaged<uint, uint, int, void> texParameteri;
    private readonly delegate* unmanaged<uint, void> drawBuffer;
    private readonly delegate* unmanaged<uint, void> readBuffer;
    private readonly delegate* unmanaged<uint, int, uint, nint, int, void> drawElementsInstanced;
    private readonly delegate* unmanaged<uint, int, int, void> drawArrays;
    private readonly delegate* unmanaged<int, int, byte, float*, void> uniformMatrix4fv;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    private readonly delegate* unmanaged<uint, uint, void> bindFramebuffer;
    private readonly delegate* unmanaged<uint, uint, void> blendFunc;
    private readonly delegate* unmanaged<void> finish;

    public Gl()
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        depthFunc = (delegate* unmanaged<uint, void>)Entry(library, "glDepthFunc");
        frontFace = (delegate* unmanaged<uint, void>)Entry(library, "glFrontFace");
        clear = (delegate* unmanaged<uint, void>)Entry(library, "glClear");
        bindTexture = (delegate* unmanaged<uint, uint, void>)Entry(library, "glBindTexture");
        texParameteri = (delegate* unmanaged<uint, uint, int, void>)Entry(library, "glTexParameteri");
        drawBuffer = (delegate* unmanaged<uint, void>)Entry(library, "glDrawBuffer");
        readBuffer = (delegate* unmanaged<uint, void>)Entry(library, "glReadBuffer");
        drawElementsInstanced = (delegate* unmanaged<uint, int, uint, nint, int, void>)Entry(
            library, "glDrawElementsInstanced");
        drawArrays = (delegate* unmanaged<uint, int, int, void>)Entry(library, "glDrawArrays");
        uniformMatrix4fv = (delegate* unmanaged<int, int, byte, float*, void>)Entry(library, "glUniformMatrix4fv");
        blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Entry(
            library, "glBlitFramebuffer");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Entry(library, "glBindFramebuffer");
        blendFunc = (delegate* unmanaged<uint, uint, void>)Entry(library, "glBlendFunc");
        finish = (delegate* unmanaged<void>)Entry(library, "glFinish");
    }

    public void DepthFunc(uint function) => depthFunc(function);

    public void FrontFace(uint winding) => frontFace(winding);

    public void ClearDepth() => clear(DepthBufferBit);

    /// <summary>Sets blending behind the window library's back; <see cref="Renderer"/> puts its own back after.</summary>
    public void BlendFunction(uint source, uint destination) => blendFunc(source, destination);

    public void DrawIndexedInstanced(int indexCount, int instances) =>
        drawElementsInstanced(Triangles, indexCount, UnsignedInt, 0, instances);

    public void DrawFullScreenTriangle() => drawArrays(Triangles, 0, 3);

    /// <summary>Waits until the card has done all that it was asked, so that the time up to here is known.</summary>
    public void Finish() => finish();

    /// <summary>Uploads a matrix as it lies in memory, so that GLSL's column vectors see what rows saw here.</summary>
    public void UniformMatrix(int location, in Matrix4x4 matrix)
    {
        fixed (Matrix4x4* pointer = &matrix)
            uniformMatrix4fv(location, 1, 0, (float*)pointer);
    }

    /// <summary>Makes a depth texture answer lookups with a filtered comparison, for soft shadow edges.</summary>
    public void MakeComparingDepth(uint texture)
    {
        bindTexture(Texture2D, texture);
        texParameteri(Texture2D, TextureCompareMode, (int)CompareRefToTexture);
        texParameteri(Texture2D, TextureCompareFunc, (int)LessOrEqual);
        bindTexture(Texture2D, 0);
    }

    /// <summary>Lets the bound framebuffer have no colour, as a shadow map needs.</summary>
    public void DrawNoColour()
    {
        drawBuffer(None);
        readBuffer(None);
    }

    public void Copy(uint from, uint to, int width, int height, uint buffers) =>
        Copy(from, to, new TexelRect(0, 0, width, height), buffers);

    /// <summary>Copies one rectangle of a framebuffer to the same place in another.</summary>
    public void Copy(uint from, uint to, TexelRect rect, uint buffers)
    {
        if (rect.IsEmpty)
            return;

        bindFramebuffer(ReadFramebuffer, from);
        bindFramebuffer(DrawFramebuffer, to);
        var (x1, y1) = (rect.X + rect.Width, rect.Y + rect.Height);
        blitFramebuffer(rect.X, rect.Y, x1, y1, rect.X, rect.Y, x1, y1, buffers, Nearest);
        bindFramebuffer(ReadFramebuffer, 0);
        bindFramebuffer(DrawFramebuffer, 0);
    }

    // The loader keeps each entry point in a variable named after the call.
    private static nint Entry(nint library, string name)
    {
        var pointer = *(nint*)NativeLibrary.GetExport(library, "glad_" + name);
        return pointer != 0 ? pointer : throw new InvalidOperationException($"OpenGL lacks {name}.");
    }
}
