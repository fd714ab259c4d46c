using Raylib_cs;
using Color = Greywild.Engine.Graphics.Color;

namespace Greywild.Desktop.Rendering;

/// <summary>
/// Draws an application's world, as its main camera sees it, into the current frame: the sun's shadow map when it is
/// due, the solid world, the sky behind it, water, blended things far to near, the held weapon over all, and last
/// the player's brightness and contrast. Call <see cref="Draw"/> between the window's begin and end of drawing.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Below this height of the light over the horizon it is too low to cast shadows worth their cost.</summary>
    private const float LowestShadowLight = 0.015f;

    /// <summary>Degrees from the moon's centre out to the edge of its halo.</summary>
    private const float MoonHalo = 12;

    /// <summary>Metres to the far plane when no camera says, as a camera does by default.</summary>
    private const float FallbackFar = 4000;

    /// <summary>Texels round the movers' box in the sun's map that are copied afresh with it.</summary>
    private const int MoverMargin = 4;

    /// <summary>Degrees up and down that the player's eyes see without a scope; the far detail is set for it.</summary>
    private const float NormalFieldOfView = 65;

    private readonly FarDetail farDetail = new();
    private readonly DrawQueue mainQueue;
    private readonly DrawQueue shadowQueue;
    private readonly DrawQueue moverQueue;
    private readonly DrawQueue overlayQueue = new();
    private readonly ShadowPlan shadowPlan = new();
    private readonly LightPicker lamps = new();
    private readonly Vector4[] lampPositions = new Vector4[LightPicker.Most];
    private readonly Vector4[] lampColors = new Vector4[LightPicker.Most];
    private readonly Vector4[] lampBeams = new Vector4[LightPicker.Most];
    private readonly Texture noise = NoiseTexture.Build();
    private readonly Texture clouds = CloudTexture.Build();
    private Gpu? gpu;

    /// <summary>What the surface shaders were last given, for one made later in the frame.</summary>
    private SurfaceFrame? surfaceFrame;

    /// <summary>Where in the sun's map the movers were drawn the last time.</summary>
    private TexelRect moversDrawn;

    public Renderer()
    {
        mainQueue = new DrawQueue { FarDetail = farDetail };
        shadowQueue = new DrawQueue { FarDetail = farDetail };
        moverQueue = new DrawQueue { FarDetail = farDetail };
    }

    public RenderStats Stats { get; } = new();

    public void Draw(App app, int width, int height)
    {
        var scene = app.Graphics;
        var camera = scene.MainCamera;
        if (camera is null || width <= 0 || height <= 0)
        {
            Raylib.ClearBackground(Bytes(scene.Atmosphere.FogColor));
            return;
        }

        Rlgl.DrawRenderBatchActive();
        var gpu = this.gpu ??= new Gpu(Stats, Prepare);
        Stats.Clear();
        var passes = Stats.Passes;
        passes.Start(gpu.Gl);
        gpu.Targets.Fit(width, height);

        var atmosphere = scene.Atmosphere;
        var main = ViewOf(camera, width, height, scene.Options);
        mainQueue.Begin(main);
        mainQueue.DetailScale = DetailScale(camera);
        mainQueue.Collect(scene);
        passes.End(Pass.Prepare, gpu.Gl);
        var shadows = UpdateShadows(gpu, scene, main);
        passes.End(Pass.Shadow, gpu.Gl);
        var frustum = Frustum.From(main.ViewProjection);
        lamps.Pick(scene.Lights.Members, main.Eye, scene.Options.ViewDistance, frustum);

        Rlgl.EnableFramebuffer(gpu.Targets.WorldBuffer);
        Rlgl.Viewport(0, 0, width, height);
        var fog = Bytes(atmosphere.FogColor);
        Rlgl.ClearColor(fog.R, fog.G, fog.B, 255);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        gpu.Gl.FrontFace(Gl.Clockwise);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Bind(TextureUnit.ShadowMap, gpu.Targets.ShadowDepth);
        Bind(TextureUnit.Noise, gpu.Cache.Texture(noise));

        SetSurfaceUniforms(gpu, app, camera, main, shadows, width, height);
        gpu.MainPainter.Reach.Set(shadows, shadowPlan.ViewProjection, lamps.Chosen);
        gpu.MainPainter.Upload(mainQueue);
        gpu.MainPainter.DrawSolid(mainQueue, shadowView: false);
        passes.End(Pass.Solid, gpu.Gl);
        if (atmosphere.ShowsSky)
            DrawSky(gpu, app, main, camera.FieldOfView, (float)width / height);
        passes.End(Pass.Sky, gpu.Gl);
        if (mainQueue.Water.Count > 0)
            DrawWater(gpu, width, height);
        passes.End(Pass.Water, gpu.Gl);
        DrawBlended(gpu.MainPainter, mainQueue);
        passes.End(Pass.Blended, gpu.Gl);
        DrawOverlays(gpu, app, scene, camera, width, height, shadows);
        passes.End(Pass.Overlay, gpu.Gl);
        Present(gpu, scene.Options, width, height);
        passes.End(Pass.Present, gpu.Gl);

        gpu.Cache.EndFrame();
        Stats.MeshesOnCard = gpu.Cache.MeshCount;
        Stats.TexturesOnCard = gpu.Cache.TextureCount;
    }

    /// <summary>Frees what is on the card. Call it before the window closes; after, that memory is gone anyway.</summary>
    public void Dispose()
    {
        if (Raylib.IsWindowReady())
            gpu?.Dispose();
        gpu = null;
    }

    private static ViewSetup ViewOf(Camera camera, int width, int height, GraphicsOptions options)
    {
        var eye = camera.Entity.Position;
        var rotation = camera.Entity.Rotation;
        var projection = GlSpace.Perspective(camera.FieldOfView, (float)width / height, camera.Near, camera.Far);
        var viewProjection = GlSpace.View(eye, rotation) * projection;
        return new ViewSetup(eye, rotation, viewProjection, options.ViewDistance, camera.Layers, IsShadowView: false);
    }

    /// <summary>How much finer than at the normal field of view a camera's narrower one asks things to be drawn.</summary>
    private static float DetailScale(Camera camera) =>
        MathF.Tan(NormalFieldOfView / 2 * Scalar.ToRadians)
        / MathF.Tan(Math.Clamp(camera.FieldOfView, 1, 170) / 2 * Scalar.ToRadians);

    /// <summary>Redraws the shadow map if it is due, and says whether the world gets shadows this frame.</summary>
    private bool UpdateShadows(Gpu gpu, RenderScene scene, in ViewSetup main)
    {
        var light = scene.Atmosphere.LightDirection.Normalized();
        if (!scene.Options.Shadows || light.Y < LowestShadowLight)
        {
            shadowPlan.Invalidate();
            return false;
        }

        if (!shadowPlan.IsValid)
            shadowPlan.Place(main.Eye, light);
        CollectShadows(moverQueue, scene, main, Casters.Moving);
        var work = shadowPlan.Due(main.Eye, light, moverQueue.Renderers, moverQueue.PoseStamp);
        if (work == ShadowWork.None)
            return true;

        // Only where the movers are now, or were when the map was last drawn, can it differ from the still map.
        var full = new TexelRect(0, 0, ShadowPlan.Resolution, ShadowPlan.Resolution);
        var copied = full;
        if (work == ShadowWork.All)
        {
            shadowPlan.Place(main.Eye, light);
            CollectShadows(moverQueue, scene, main, Casters.Moving);
            CollectShadows(shadowQueue, scene, main, Casters.Still);
            shadowPlan.Movers = moverQueue.Renderers;
            DrawShadows(gpu, gpu.ShadowPainter, shadowQueue, gpu.Targets.StillShadowBuffer, clear: true);
        }

        var movers = TexelRect.Covering(
            moverQueue.Extent, shadowPlan.ViewProjection, ShadowPlan.Resolution, MoverMargin);
        if (work != ShadowWork.All)
            copied = movers.Union(moversDrawn);
        moversDrawn = movers;
        shadowPlan.MoversStamp = moverQueue.PoseStamp;
        gpu.Targets.CopyStillShadows(copied);
        DrawShadows(gpu, gpu.MoverPainter, moverQueue, gpu.Targets.ShadowBuffer, clear: false);
        Stats.ShadowRedrawn = true;
        return true;
    }

    private void CollectShadows(DrawQueue queue, RenderScene scene, in ViewSetup main, Casters casters)
    {
        queue.Begin(ShadowView(main));
        if (casters == Casters.Moving)
        {
            queue.Watched = Frustum.From(main.ViewProjection);
            queue.DetailEye = main.Eye;
            queue.DetailScale = mainQueue.DetailScale;
        }

        queue.Collect(scene, withSources: casters != Casters.Moving, casters);
    }

    private void DrawShadows(Gpu gpu, QueuePainter painter, DrawQueue queue, uint buffer, bool clear)
    {
        if (!clear && queue.Solid.Count == 0)
            return;

        Rlgl.EnableFramebuffer(buffer);
        Rlgl.Viewport(0, 0, ShadowPlan.Resolution, ShadowPlan.Resolution);
        gpu.Gl.FrontFace(Gl.Clockwise);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        if (clear)
            gpu.Gl.ClearDepth();
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[gpu.Shaders.Shadow, gpu.Shaders.ShadowCutout])
        {
            program.Use();
            program.Set(Uniform.ViewProjection, shadowPlan.ViewProjection);
        }

        painter.Upload(queue);
        painter.DrawSolid(queue, shadowView: true);
    }

    // Seen from the map's centre rather than the moving eye, so that what casts, and at which detail, stays the same
    // until the map moves: otherwise every step that brings a thing into reach would draw the whole map again.
    private ViewSetup ShadowView(in ViewSetup main) => new(
        shadowPlan.Center, shadowPlan.Rotation, shadowPlan.ViewProjection, main.ViewDistance, main.Layers,
        IsShadowView: true);

    private void SetSurfaceUniforms(Gpu gpu, App app, Camera camera, in ViewSetup view, bool shadows, int width, int height)
    {
        var atmosphere = app.Graphics.Atmosphere;
        gpu.Shaders.Weather = atmosphere.Wetness > 0 || atmosphere.Snow > 0;
        gpu.Shaders.SeasonTint = atmosphere.FoliageTint.A > 0;
        var chosen = lamps.Chosen;
        for (var i = 0; i < chosen.Length; i++)
        {
            var lamp = chosen[i];
            lampPositions[i] = lamp.PositionRange;
            var color = Linear(new Color(lamp.ColorIntensity.X, lamp.ColorIntensity.Y, lamp.ColorIntensity.Z));
            lampColors[i] = new Vector4(color, lamp.ColorIntensity.W);
            lampBeams[i] = lamp.Beam;
        }

        // Shadows fade out as the light nears the horizon, rather than vanish at once when it gets there.
        var strength = Scalar.Ramp(LowestShadowLight, LowestShadowLight * 3, atmosphere.LightDirection.Normalized().Y);
        var shadow = new Vector4(shadows ? 1 : 0, ShadowPlan.TexelSize, 1f / ShadowPlan.Resolution, strength);
        var screen = new Vector4(1f / width, 1f / height, camera.Near, camera.Far);
        surfaceFrame = new SurfaceFrame(app, view, chosen.Length, shadow, screen);
        // By index: a foreach over the list's interface would make an enumerator every frame.
        var surfaces = gpu.Shaders.Surfaces;
        for (var i = 0; i < surfaces.Count; i++)
            SetSurfaceUniforms(surfaces[i], surfaceFrame.Value);
    }

    /// <summary>Gives a shader that is first made during a frame what the others were given for it.</summary>
    private void Prepare(ShaderProgram program)
    {
        if (surfaceFrame is { } frame)
            SetSurfaceUniforms(program, frame);
    }

    private void SetSurfaceUniforms(ShaderProgram program, in SurfaceFrame frame)
    {
        var (app, view) = (frame.App, frame.View);
        var atmosphere = app.Graphics.Atmosphere;
        program.Use();
        SetSkyUniforms(program, app, view.Eye);
        program.Set(Uniform.ViewProjection, view.ViewProjection);
        program.Set(Uniform.Wind, atmosphere.Wind);
        program.Set(Uniform.LightDirection, atmosphere.LightDirection.Normalized());
        program.Set(Uniform.LightColor, Linear(atmosphere.LightColor));
        program.Set(Uniform.SkyLight, Linear(atmosphere.SkyLight));
        program.Set(Uniform.GroundLight, Linear(atmosphere.GroundLight));
        program.Set(Uniform.Wetness, atmosphere.Wetness);
        program.Set(Uniform.Snow, atmosphere.Snow);
        program.Set(Uniform.FoliageTint, new Vector4(Linear(atmosphere.FoliageTint), atmosphere.FoliageTint.A));
        program.Set(Uniform.ShadowMatrix, shadowPlan.ViewProjection);
        program.Set(Uniform.Shadow, frame.Shadow);
        program.Set(Uniform.LampCount, frame.Lamps);
        program.Set(Uniform.LampPosition, lampPositions);
        program.Set(Uniform.LampColor, lampColors);
        program.Set(Uniform.LampBeam, lampBeams);
        program.Set(Uniform.Screen, frame.Screen);
    }

    /// <summary>What the sky and fog need, the same in every shader that has them.</summary>
    private static void SetSkyUniforms(ShaderProgram program, App app, Vector3 eye)
    {
        var atmosphere = app.Graphics.Atmosphere;
        program.Set(Uniform.Eye, eye);
        program.Set(Uniform.Time, app.Clock.Time);
        program.Set(Uniform.FogColor, Linear(atmosphere.FogColor));
        program.Set(Uniform.FogDensity, 1 / MathF.Max(atmosphere.FogDistance, 1));
        program.Set(Uniform.FogFar, app.Graphics.MainCamera?.Far ?? FallbackFar);
        program.Set(Uniform.SunDirection, atmosphere.SunDirection.Normalized());
        program.Set(Uniform.SunGlow, new Vector4(Linear(atmosphere.SunGlow), atmosphere.SunGlow.A));
        program.Set(Uniform.Zenith, Linear(atmosphere.Zenith));
    }

    // Drawn after the solid world and only where it left the far plane, so no pixel of sky is shaded twice.
    private void DrawSky(Gpu gpu, App app, in ViewSetup view, float fieldOfView, float aspect)
    {
        var atmosphere = app.Graphics.Atmosphere;
        var moon = atmosphere.MoonDirection.Normalized();
        var corner = MathF.Atan(MathF.Tan(fieldOfView / 2 * Scalar.ToRadians) * MathF.Sqrt(1 + aspect * aspect));
        var moonInView = moon.Y > -MathF.Sin(MoonHalo * Scalar.ToRadians)
            && moon.AngleTo(view.Rotation.Rotate(Vector3.UnitZ)) < corner * Scalar.ToDegrees + MoonHalo;
        var sky = gpu.Shaders.Sky(atmosphere.Stars > 0, moonInView, atmosphere.CloudCover > 0);
        sky.Use();
        SetSkyUniforms(sky, app, view.Eye);
        Matrix4x4.Invert(view.ViewProjection, out var inverse);
        sky.Set(Uniform.InverseViewProjection, inverse);
        sky.Set(Uniform.MoonDirection, moon);
        sky.Set(Uniform.LightColor, Linear(atmosphere.LightColor));
        sky.Set(Uniform.Stars, atmosphere.Stars);
        sky.Set(Uniform.CloudCover, atmosphere.CloudCover);
        sky.Set(Uniform.CloudColor, Linear(atmosphere.CloudColor));
        sky.Set(Uniform.CloudShade, Linear(atmosphere.CloudShade));
        sky.Set(Uniform.CloudDrift, atmosphere.CloudDrift);
        Bind(TextureUnit.Clouds, gpu.Cache.Texture(clouds));
        gpu.Gl.DepthFunc(Gl.LessOrEqual);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        gpu.DrawScreen();
        Rlgl.EnableDepthMask();
        gpu.Gl.DepthFunc(Gl.Less);
    }

    private void DrawWater(Gpu gpu, int width, int height)
    {
        gpu.Targets.CopyWorld();
        Rlgl.EnableFramebuffer(gpu.Targets.WorldBuffer);
        Rlgl.Viewport(0, 0, width, height);
        Bind(TextureUnit.SceneDepth, gpu.Targets.CopyDepth);
        Bind(TextureUnit.SceneColor, gpu.Targets.CopyColor);
        gpu.MainPainter.DrawWater(mainQueue);
    }

    private static void DrawBlended(QueuePainter painter, DrawQueue queue)
    {
        if (queue.Transparent.Count == 0)
            return;

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        painter.DrawTransparent(queue);
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    /// <summary>The held weapon's cameras, over a cleared depth so that it never pokes into a wall.</summary>
    private void DrawOverlays(Gpu gpu, App app, RenderScene scene, Camera main, int width, int height, bool shadows)
    {
        foreach (var camera in scene.Cameras.Members)
        {
            if (!camera.IsOverlay || !camera.Entity.IsWithin(main.Entity))
                continue;

            var view = ViewOf(camera, width, height, scene.Options);
            overlayQueue.Begin(view);
            overlayQueue.Collect(scene);
            if (overlayQueue.Solid.Count + overlayQueue.Transparent.Count == 0)
                continue;

            gpu.Gl.ClearDepth();
            SetSurfaceUniforms(gpu, app, camera, view, shadows, width, height);
            gpu.OverlayPainter.Reach.SetEverywhere(shadows, lamps.Count);
            gpu.OverlayPainter.Upload(overlayQueue);
            gpu.OverlayPainter.DrawSolid(overlayQueue, shadowView: false);
            DrawBlended(gpu.OverlayPainter, overlayQueue);
        }
    }

    /// <summary>Puts the picture on the window with the player's brightness and contrast; leaves the state tidy.</summary>
    private static void Present(Gpu gpu, GraphicsOptions options, int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        var post = gpu.Shaders.Post;
        post.Use();
        post.Set(Uniform.Grade, new Vector2(options.Brightness, options.Contrast));
        Bind(TextureUnit.Surface, gpu.Targets.WorldColor);
        gpu.DrawScreen();

        // What the window library expects to find when it draws the interface over this.
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        for (var unit = (int)TextureUnit.Clouds; unit >= 0; unit--)
        {
            Rlgl.ActiveTextureSlot(unit);
            Rlgl.DisableTexture();
        }

        Rlgl.EnableColorBlend();
        gpu.Gl.BlendFunction(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        gpu.Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
        Rlgl.EnableDepthMask();
    }

    private static void Bind(TextureUnit unit, uint texture)
    {
        Rlgl.ActiveTextureSlot((int)unit);
        Rlgl.EnableTexture(texture);
    }

    /// <summary>A colour as the screen shows it, in linear light for the shaders' sums (gamma 2, as theirs).</summary>
    private static Vector3 Linear(Color color) => color.Rgb * color.Rgb;

    private static Raylib_cs.Color Bytes(Color color)
    {
        Pixel pixel = color;
        return new Raylib_cs.Color(pixel.R, pixel.G, pixel.B, (byte)255);
    }

    /// <summary>The view and light that the surface shaders of this part of the frame are drawn with.</summary>
    private readonly record struct SurfaceFrame(App App, ViewSetup View, int Lamps, Vector4 Shadow, Vector4 Screen);

    /// <summary>What exists on the graphics card, made at the first frame, once a context is sure to exist.</summary>
    private sealed class Gpu : IDisposable
    {
        private readonly uint screenArray;

        public Gpu(RenderStats stats, Action<ShaderProgram> prepare)
        {
            Gl = new Gl();
            Cache = new GpuCache();
            Shaders = new ShaderSet(Gl) { Made = prepare };
            Targets = new FrameTargets(Gl);
            MainPainter = new QueuePainter(Gl, Cache, Shaders, stats);
            ShadowPainter = new QueuePainter(Gl, Cache, Shaders, stats);
            MoverPainter = new QueuePainter(Gl, Cache, Shaders, stats);
            OverlayPainter = new QueuePainter(Gl, Cache, Shaders, stats);
            screenArray = Rlgl.LoadVertexArray();
        }

        public Gl Gl { get; }
        public GpuCache Cache { get; }
        public ShaderSet Shaders { get; }
        public FrameTargets Targets { get; }
        public QueuePainter MainPainter { get; }
        public QueuePainter ShadowPainter { get; }
        public QueuePainter MoverPainter { get; }
        public QueuePainter OverlayPainter { get; }

        /// <summary>Runs the bound shader once over the whole screen.</summary>
        public void DrawScreen()
        {
            Rlgl.EnableVertexArray(screenArray);
            Gl.DrawFullScreenTriangle();
        }

        public void Dispose()
        {
            MainPainter.Dispose();
            ShadowPainter.Dispose();
            MoverPainter.Dispose();
            OverlayPainter.Dispose();
            Targets.Dispose();
            Shaders.Dispose();
            Cache.Dispose();
            Rlgl.UnloadVertexArray(screenArray);
        }
    }
}
