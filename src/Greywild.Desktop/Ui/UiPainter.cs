/*
 * Turns the app's UI draw list into raylib calls, one case per kind of entry, all between the
 * shader's Begin and End. Boxes carry their shape in vertex data, images with round corners set it
 * in uniforms, and text comes from atlases kept by face and pixel size. A clip entry draws nothing
 * itself: it changes the scissor state that the entries after it are drawn under, so the list's
 * order matters.
 */
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace Greywild.Desktop.Ui;

/// <summary>
/// Draws the application's canvases over the world: the UI's draw list, in order, with soft rounded boxes, text
/// rasterised at its exact pixel size and placed glyph by glyph where the engine laid it out, and scissor clips.
/// </summary>
public sealed class UiPainter : IDisposable
{
    private readonly UiFonts fonts = new();
    private readonly UiTextures textures = new();
    private UiShader? shader;
    private bool scissoring;

    public void Draw(App app, int width, int height)
    {
        // Loading a shader needs an open window, so it waits for the first draw.
        shader ??= new UiShader();
        shader.Begin();
        foreach (var draw in app.Ui.DrawList)
        {
            switch (draw.Kind)
            {
                case UiDrawKind.Box:
                    DrawBox(draw);
                    break;
                case UiDrawKind.Image:
                    DrawImage(draw);
                    break;
                case UiDrawKind.Text:
                    DrawText(draw);
                    break;
                case UiDrawKind.Clip:
                    SetClip(draw.Rect, width, height);
                    break;
            }
        }

        // A clip lasts until the next one, so the last would otherwise cut whatever is drawn after
        // the UI.
        if (scissoring)
            Raylib.EndScissorMode();
        scissoring = false;
        shader.End();
        textures.EndFrame();
    }

    public void Dispose()
    {
        fonts.Dispose();
        textures.Dispose();
        shader?.Dispose();
    }

    private static RaylibColor ToRaylib(Engine.Graphics.Color color)
    {
        Pixel pixel = color;
        return new RaylibColor(pixel.R, pixel.G, pixel.B, pixel.A);
    }

    private static void DrawBox(UiDraw draw)
    {
        var rect = draw.Rect;
        var half = rect.Size / 2;
        var centre = rect.Center;
        // The vertex shader takes this same margin off again to find the box's half size, so the
        // two must change together. With a half width of 50 and softness 4, the corners lie at 53
        // and the shader gets back 53 - 3 = 50.
        var grow = draw.Softness / 2 + 1;
        var color = ToRaylib(draw.Color);

        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(draw.Radius, draw.Softness, -UiShader.Scale);
        Corner(centre, -half.X - grow, -half.Y - grow);
        Corner(centre, -half.X - grow, half.Y + grow);
        Corner(centre, half.X + grow, half.Y + grow);
        Corner(centre, half.X + grow, -half.Y - grow);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector2 centre, float x, float y)
    {
        Rlgl.TexCoord2f(x, y);
        Rlgl.Vertex2f(centre.X + x, centre.Y + y);
    }

    private void DrawImage(UiDraw draw)
    {
        var texture = textures.Get(draw.Texture!);
        var uv = draw.Uv;
        var source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Width * texture.Width,
            uv.Height * texture.Height);
        var target = new Rectangle(draw.Rect.X, draw.Rect.Y, draw.Rect.Width, draw.Rect.Height);
        // RoundImages flushes the batch before it changes the uniforms, so the second call draws
        // this image with its corners still round, then clears them for what follows.
        if (draw.Radius > 0)
            shader!.RoundImages(draw.Rect, draw.Radius);
        Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0, ToRaylib(draw.Color));
        if (draw.Radius > 0)
            shader!.RoundImages(draw.Rect, 0);
    }

    private void DrawText(UiDraw draw)
    {
        var face = draw.Face!;
        // The rasteriser sizes a font by the height from its ascender to its descender, not by the em.
        var pixels = Math.Max(1, (int)MathF.Round(draw.TextSize * (face.Ascent + face.Descent)));
        var font = fonts.Get(face, pixels);
        var color = ToRaylib(draw.Color);
        var line = draw.Line;
        var x = draw.Rect.X;
        var y = MathF.Round(draw.Rect.Y);
        for (var i = 0; i < line.Length; i++)
        {
            var character = line[i];
            if (i > 0)
                x += face.Kerning(line[i - 1], character) * draw.TextSize;
            // Only the drawn place is rounded, while x keeps its fraction so that errors don't add
            // up: advances of 7.4 from 0 land at 0, 7 and 15.
            if (character != ' ')
                Raylib.DrawTextCodepoint(font, character, new Vector2(MathF.Round(x), y), pixels, color);
            x += face.Advance(character) * draw.TextSize;
        }
    }

    private void SetClip(Rect clip, int width, int height)
    {
        if (scissoring)
            Raylib.EndScissorMode();

        var (left, top) = ((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y));
        var (right, bottom) = ((int)MathF.Ceiling(clip.Right), (int)MathF.Ceiling(clip.Bottom));
        // Edges round outwards, so 10.4 to 20.2 becomes 10 to 21. A clip that covers the whole
        // window turns scissoring off.
        scissoring = left > 0 || top > 0 || right < width || bottom < height;
        if (scissoring)
            Raylib.BeginScissorMode(left, top, right - left, bottom - top);
    }
}
