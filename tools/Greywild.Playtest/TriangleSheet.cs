using System.Globalization;
using Greywild.Desktop.Rendering;
using Greywild.Kits.Scatter;

namespace Greywild.Playtest;

/// <summary>
/// Where the triangles of a view come from: along each bench route, headless, the main view's solid groups summed by
/// what drew them (a scatter kind and its level, an entity, or a draw source), the dearest first. It tells which
/// looks and distances to work on before a frame is ever timed.
/// </summary>
public static class TriangleSheet
{
    /// <summary>Points along each route that are looked at, evenly from its start to its end.</summary>
    private const int Points = 4;

    /// <summary>Seconds played at each point first, so that the ground and the woods about it have arrived.</summary>
    private const float Settle = 3;

    private const int Rows = 14;

    private const float Aspect = 16 / 9f;

    public static int Run(string? filter)
    {
        using var driver = Driver.Headless();
        var routes = Bench.Routes(driver.App.Scenes.Names, filter);
        foreach (var route in routes)
        {
            driver.StopViewing();
            driver.Load(route.Scene);
            route.Setup?.Invoke(driver);
            for (var point = 0; point < Points; point++)
            {
                if (route.At(point / (Points - 1f)) is { } pose)
                    driver.ViewFrom(pose);
                for (var frame = 0; frame < (int)(Settle / driver.FrameSeconds); frame++)
                {
                    route.Hands?.Invoke(driver);
                    driver.Frames();
                }

                Print($"{route.Name}, at {point + 1} of {Points}", driver.App);
            }
        }

        return 0;
    }

    private static void Print(string title, App app)
    {
        var scene = app.Graphics;
        if (scene.MainCamera is not { } camera)
            return;

        var queue = new DrawQueue();
        var eye = camera.Entity.Position;
        var projection = GlSpace.Perspective(camera.FieldOfView, Aspect, camera.Near, camera.Far);
        var view = new ViewSetup(eye, camera.Entity.Rotation, GlSpace.View(eye, camera.Entity.Rotation) * projection,
            scene.Options.ViewDistance, camera.Layers, IsShadowView: false);
        queue.Begin(view);
        queue.Collect(scene, withSources: false);
        var names = Names(scene);
        foreach (var source in scene.Sources.Members)
            source.Draw(new Naming(queue, names, source.GetType().Name));

        var rows = queue.Solid
            .GroupBy(batch => names.GetValueOrDefault(batch.Mesh, "?"))
            .Select(group => (
                Name: group.Key,
                Copies: group.Sum(batch => batch.Instances.Count),
                Triangles: group.Sum(batch => (long)batch.Instances.Count * batch.Mesh.TriangleCount)))
            .OrderByDescending(row => row.Triangles)
            .ToList();
        var total = rows.Sum(row => row.Triangles);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{title}: {total} triangles in {queue.Solid.Count} groups, eye at {eye.X:0} {eye.Y:0} {eye.Z:0}"));
        PrintRows(rows, total);

        // Whatever has moved is drawn into the sun's map again in every frame that it moves.
        var movers = scene.Meshes.Members.ToArray()
            .Where(renderer => renderer.CastsShadow && renderer.Changes > 0
                && (renderer.Entity.Layer & camera.Layers) != 0
                && renderer.WorldBounds.DistanceTo(eye) < ShadowPlan.Radius)
            .GroupBy(renderer => names.GetValueOrDefault(renderer.Mesh, "?"))
            .Select(group => (
                Name: group.Key,
                Copies: group.Count(),
                Triangles: group.Sum(renderer => (long)renderer.MeshAt(renderer.WorldBounds.DistanceTo(eye)).TriangleCount)))
            .OrderByDescending(row => row.Triangles)
            .ToList();
        var moving = movers.Sum(row => row.Triangles);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  movers within the sun's map: {moving} triangles"));
        PrintRows(movers, moving);
    }

    private static void PrintRows(List<(string Name, int Copies, long Triangles)> rows, long total)
    {
        foreach (var row in rows.Take(Rows))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {row.Triangles,8} {100.0 * row.Triangles / Math.Max(total, 1),5:0}%" +
                $"  {row.Copies,6} x  {row.Name}"));
    }

    /// <summary>A name for each mesh that the scene may draw, by what owns it.</summary>
    private static Dictionary<Mesh, string> Names(RenderScene scene)
    {
        var names = new Dictionary<Mesh, string>(ReferenceEqualityComparer.Instance);
        foreach (var source in scene.Sources.Members)
        {
            if (source is not ScatterField field)
                continue;

            foreach (var kind in field.Kinds)
            {
                foreach (var look in kind.Looks)
                {
                    for (var level = 0; level < look.Levels.Count; level++)
                    {
                        foreach (var part in look.Levels[level].Model.Flatten())
                            names.TryAdd(part.Mesh, $"{kind.Name}, level {level}");
                    }
                }
            }
        }

        foreach (var renderer in scene.Meshes.Members)
        {
            var name = renderer.Entity.Path;
            names.TryAdd(renderer.Mesh, name);
            foreach (var (_, simpler) in renderer.Simpler)
                names.TryAdd(simpler, name + ", simpler");
        }

        return names;
    }

    /// <summary>Passes a source's copies on to the queue, naming each new mesh by the source.</summary>
    private sealed class Naming(DrawQueue queue, Dictionary<Mesh, string> names, string source) : IDrawList
    {
        public Vector3 Eye => queue.Eye;
        public float ViewDistance => queue.ViewDistance;
        public Layers Layers => queue.Layers;
        public bool IsShadowView => queue.IsShadowView;

        public bool Sees(in Bounds bounds) => queue.Sees(bounds);

        public bool Sees(Vector3 center, float radius) => queue.Sees(center, radius);

        public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint)
        {
            // A source's meshes are told apart by their size, such as the ground's levels of detail.
            names.TryAdd(mesh, $"{source}, {mesh.TriangleCount} each");
            queue.Add(mesh, material, pose, tint);
        }

        public void AddQuad(Material material, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
            queue.AddQuad(material, a, b, c, d, color);

        public void AddSprite(Material material, Vector3 center, float size, float rollDegrees, Color color) =>
            queue.AddSprite(material, center, size, rollDegrees, color);
    }
}
