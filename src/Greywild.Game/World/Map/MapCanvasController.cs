namespace Greywild.Game.World.Map;

/// <summary>
/// The minimap: a round map around the player, north up, with the player's arrow turned to the way they face and a
/// marker for each tracked thing. Markers beyond the radar distance sit on the rim, fading with distance out to the
/// greatest radar distance, or hide, as the settings say.
/// </summary>
public sealed class MapCanvasController : Component
{
    public required Entity playerTransform { get; init; }

    /// <summary>Metres from the player to the rim of the round map.</summary>
    public float radarDistance { get; set; } = 10;

    /// <summary>Whether markers beyond the radar distance hide rather than sit on the rim.</summary>
    public bool hideOutOfRadius { get; set; } = true;

    /// <summary>Whether markers on the rim fade with distance.</summary>
    public bool useOpacity { get; set; } = true;

    /// <summary>Metres beyond which a marker always hides.</summary>
    public float maxRadarDistance { get; set; } = 10;

    public float scale { get; set; } = 1;

    /// <summary>The faintest a faded marker gets, 0 to 1.</summary>
    public float minimalOpacity { get; set; } = 0.3f;

    public required InnerMap innerMap { get; init; }
    public required MapArrow mapArrow { get; init; }
    public required MarkerGroup markerGroup { get; init; }

    /// <summary>The terrain under the round map, whose window follows the player.</summary>
    public MapWindow? Window { get; init; }

    public float innerMapRadius { get; private set; }

    /// <summary>The scene's one map controller; none when there is none, or several (which is logged).</summary>
    public static MapCanvasController? Instance(Scene scene) => scene.Remembered(Find);

    private static MapCanvasController? Find(Scene scene)
    {
        var all = scene.All<MapCanvasController>().Take(2).ToList();
        if (all.Count == 1)
            return all[0];

        if (all.Count > 1)
            scene.App.Log.Error("You have more than one MapCanvasController in the scene.");
        return null;
    }

    public float distanceToPlayer(Vector3 position) =>
        Vector2.Distance(new Vector2(position.X, position.Z), new Vector2(playerTransform.Position.X,
            playerTransform.Position.Z));

    protected override void OnStart() => innerMapRadius = innerMap.getMapRadius();

    protected override void OnFrame()
    {
        var player = playerTransform.Position;
        mapArrow.rotate(playerTransform.Euler.Y);
        if (Window is { } window)
        {
            window.Center = new Vector2(player.X, player.Z);
            window.Radius = radarDistance * scale;
        }
    }

    /// <summary>Places, fades or hides a marker by where it is from the player; each marker asks every frame.</summary>
    public void checkIn(MapMarker marker)
    {
        if (!marker.isActive)
        {
            if (marker.isVisible())
                marker.hide();
            return;
        }

        var near = radarDistance * scale;
        var far = maxRadarDistance * scale;
        var position = marker.getPosition();
        var distance = distanceToPlayer(position);
        var shown = distance;
        var opacity = 1f;
        if (distance > near)
        {
            if (hideOutOfRadius || distance > far)
            {
                if (marker.isVisible())
                    marker.hide();
                return;
            }

            shown = near;
            if (useOpacity)
            {
                if (far - near <= 0)
                {
                    App.Log.Error("Max radar distance should be bigger than radar distance");
                    return;
                }

                opacity = MathF.Max(minimalOpacity, 1 - (distance - near) / (far - near));
            }
        }

        if (!marker.isVisible())
            marker.show();
        var player = playerTransform.Position;
        var offset = new Vector2(position.X - player.X, position.Z - player.Z);
        var direction = offset.LengthSquared() > 0 ? Vector2.Normalize(offset) : Vector2.Zero;
        var local = direction * (shown / near) * (innerMapRadius - marker.markerSize / 2);

        // The screen's y runs down, the map's north (world z) up.
        marker.setLocalPos(new Vector2(local.X, -local.Y));
        marker.setOpacity(opacity);
    }
}
