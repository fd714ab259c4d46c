using Raylib_cs;

namespace Greywild.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawQueue"/>: one instanced call per group, and the blended copies in their order.</summary>
internal sealed unsafe class QueuePainter : IDisposable
{
    private const int FrontFaces = 0, BackFaces = 1;

    /// <summary>Metres across from which a mesh is taken for a piece of the ground, which the rest stands on.</summary>
    private const float GroundSize = 30;

    // Groups whose nearest copy is nearest first, so that what they hide is rejected by its depth before it is
    // shaded; the ground after them, as they stand on it and partly hide it; cut-out ones last of all, since a pixel
    // that may be cut out is shaded before its depth is known.
    private static readonly Comparison<Batch> NearestFirst = static (x, y) =>
        (x.Material.Blend == Blend.Cutout, IsGround(x), x.NearestSquared).CompareTo(
            (y.Material.Blend == Blend.Cutout, IsGround(y), y.NearestSquared));

    private readonly Gl gl;
    private readonly GpuCache cache;
    private readonly ShaderSet shaders;
    private readonly RenderStats stats;
    private Instance[] staging = new Instance[1024];
    private float[] distances = new float[1024];
    private uint buffer;
    private int bufferCapacity;
    private int transparentFirst;
    private ShaderProgram? current;
    private Lighting transparentLighting;
    private readonly Vector4[] lampPositions = new Vector4[LightPicker.Most];
    private readonly Vector4[] lampColors = new Vector4[LightPicker.Most];
    private readonly Vector4[] lampBeams = new Vector4[LightPicker.Most];

    public QueuePainter(Gl gl, GpuCache cache, ShaderSet shaders, RenderStats stats)
    {
        this.gl = gl;
        this.cache = cache;
        this.shaders = shaders;
        this.stats = stats;
    }

    /// <summary>Which lights reach which groups; set it for the frame before <see cref="Upload"/>.</summary>
    public LightReach Reach { get; } = new();

    /// <summary>Sends every copy in the queue to the card, in the order in which they will be drawn.</summary>
    public void Upload(DrawQueue queue)
    {
        transparentLighting = Lighting.None;
        var count = 0;
        count = Stage(queue.Solid, count, queue.Eye);
        queue.Solid.Sort(NearestFirst);
        count = Stage(queue.Water, count, null);
        transparentFirst = count;
        var transparent = queue.Transparent;
        Grow(count + transparent.Count);
        for (var i = 0; i < transparent.Count; i++)
        {
            staging[count] = transparent[i].Instance;
            transparentLighting |= Reach.Of(transparent[i].Batch.Mesh, staging.AsSpan(count++, 1));
        }

        if (count == 0)
            return;

        if (bufferCapacity < staging.Length)
        {
            if (buffer != 0)
                Rlgl.UnloadVertexBuffer(buffer);
            bufferCapacity = staging.Length;
            buffer = Rlgl.LoadVertexBuffer(null, bufferCapacity * Instance.Size, true);
        }

        fixed (Instance* data = staging)
            Rlgl.UpdateVertexBuffer(buffer, data, count * Instance.Size, 0);
    }

    public void DrawSolid(DrawQueue queue, bool shadowView)
    {
        current = null;
        foreach (var batch in queue.Solid)
            Draw(batch, batch.First, batch.Instances.Count, shadowView ? DrawMode.ShadowMap : DrawMode.Colour,
                batch.Lighting, batch.Lamps);
    }

    public void DrawWater(DrawQueue queue)
    {
        current = null;
        foreach (var batch in queue.Water)
        {
            var mode = NearestCopy(batch, queue.Eye) < ShaderSet.RippleReach ? DrawMode.Colour : DrawMode.FarWater;
            Draw(batch, batch.First, batch.Instances.Count, mode, Lighting.None, LightReach.AsSet);
        }
    }

    /// <summary>Draws the blended copies far to near, joining neighbours of one group into one call.</summary>
    public void DrawTransparent(DrawQueue queue)
    {
        current = null;
        var items = queue.Transparent;
        for (var start = 0; start < items.Count;)
        {
            var batch = items[start].Batch;
            var end = start + 1;
            while (end < items.Count && items[end].Batch == batch)
                end++;

            gl.BlendFunction(batch.Material.Blend == Blend.Additive ? Gl.One : Gl.SourceAlpha,
                batch.Material.Blend == Blend.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
            // All the frame's lamps: a solid draw before may have left this shader with only its own.
            Draw(batch, transparentFirst + start, end - start, DrawMode.Colour, transparentLighting, Reach.AllLamps);
            start = end;
        }
    }

    public void Dispose()
    {
        if (buffer != 0)
            Rlgl.UnloadVertexBuffer(buffer);
    }

    /// <summary>
    /// Copies the groups' copies into the stream. Solid ones go nearest first, so that what they hide is rejected by
    /// its depth before it is shaded, and each group learns how near its nearest copy is.
    /// </summary>
    private int Stage(List<Batch> batches, int count, Vector3? eye)
    {
        foreach (var batch in batches)
        {
            var copies = batch.Instances.Count;
            Grow(count + copies);
            batch.First = count;
            batch.Instances.CopyTo(staging, count);
            if (eye is { } from && copies > 1)
            {
                for (var i = count; i < count + copies; i++)
                    distances[i] = Vector3.DistanceSquared(staging[i].World.Translation, from);
                Array.Sort(distances, staging, count, copies);
                batch.NearestSquared = distances[count];
            }
            else if (eye is { } to)
            {
                batch.NearestSquared = Vector3.DistanceSquared(staging[count].World.Translation, to);
            }

            batch.Lighting = Reach.Of(batch.Mesh, staging.AsSpan(count, copies), out var lamps);
            batch.Lamps = lamps;
            count += copies;
        }

        return count;
    }

    /// <summary>Metres from the eye to the nearest of the group's copies' boxes.</summary>
    private static float NearestCopy(Batch batch, Vector3 eye)
    {
        var nearest = float.PositiveInfinity;
        foreach (var copy in batch.Instances)
            nearest = MathF.Min(nearest, batch.Mesh.Bounds.Transformed(copy.World).DistanceTo(eye));
        return nearest;
    }

    /// <summary>Gives the shader only the lamps of the mask, in order, so that its pixels loop over no others.</summary>
    private void SetLamps(ShaderProgram program, int mask)
    {
        var chosen = Reach.Lamps;
        var count = 0;
        for (var i = 0; i < chosen.Length; i++)
        {
            if ((mask & (1 << i)) == 0)
                continue;

            lampPositions[count] = chosen[i].PositionRange;
            // In linear light, as the frame's own upload gives them.
            var color = chosen[i].ColorIntensity;
            lampColors[count] = new Vector4(color.X * color.X, color.Y * color.Y, color.Z * color.Z, color.W);
            lampBeams[count] = chosen[i].Beam;
            count++;
        }

        program.Set(Uniform.LampCount, count);
        program.Set(Uniform.LampPosition, lampPositions.AsSpan(0, Math.Max(count, 1)));
        program.Set(Uniform.LampColor, lampColors.AsSpan(0, Math.Max(count, 1)));
        program.Set(Uniform.LampBeam, lampBeams.AsSpan(0, Math.Max(count, 1)));
    }

    private static bool IsGround(Batch batch) => batch.Mesh.Bounds.Size.X > GroundSize;

    private void Grow(int needed)
    {
        if (needed <= staging.Length)
            return;

        Array.Resize(ref staging, Math.Max(needed, staging.Length * 2));
        Array.Resize(ref distances, staging.Length);
    }

    private void Draw(Batch batch, int first, int count, DrawMode mode, Lighting lighting, int lamps)
    {
        var material = batch.Material;
        var shadowView = mode == DrawMode.ShadowMap;
        var mesh = cache.Mesh(batch.Mesh);
        var program = mode == DrawMode.FarWater
            ? shaders.FarWater
            : shaders.For(material, shadowView, lighting, mesh.Traits);
        if (program != current)
        {
            program.Use();
            current = program;
        }

        Rlgl.ActiveTextureSlot((int)TextureUnit.Surface);
        Rlgl.EnableTexture(cache.Texture(material.Texture));
        program.Set(Uniform.Material, new Vector4(
            material.DoubleSided ? 1 : 0, material.Blend == Blend.Additive ? 1 : 0, material.Texture is null ? 0 : 1, 0));
        if (material.DoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            // The sun's map keeps the faces turned from it, so that a lit face never shadows itself.
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(shadowView ? FrontFaces : BackFaces);
        }

        program.Set(Uniform.Mesh, mesh.Traits);
        if (!shadowView && (lighting & Lighting.Lamps) != 0 && lamps != LightReach.AsSet)
            SetLamps(program, lamps);
        mesh.Bind(buffer, first);
        gl.DrawIndexedInstanced(mesh.IndexCount, count);
        var triangles = mesh.IndexCount / 3 * count;
        if (shadowView)
        {
            stats.ShadowTriangles += triangles;
            return;
        }

        stats.Triangles += triangles;
        stats.DrawCalls++;
    }
}

/// <summary>What a draw makes: colour, the sun's map, or water beyond the reach of its ripples.</summary>
internal enum DrawMode
{
    Colour,
    ShadowMap,
    FarWater,
}
