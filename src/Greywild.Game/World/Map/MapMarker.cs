namespace Greywild.Game.World.Map;

/// <summary>
/// Shows its entity on the minimap: it makes a marker image under the map's marker group when it starts, and the map
/// places it every frame. A creature's death handler calls <see cref="letsdestroy"/> and switches this off.
/// </summary>
public sealed class MapMarker : Component
{
    public required Texture markerSprite { get; init; }

    /// <summary>Side of the marker image, in units.</summary>
    public float markerSize { get; set; } = 6.5f;

    public bool isActive { get; set; } = true;

    public Image? markerImage { get; private set; }

    private MapCanvasController? map;

    protected override void OnStart()
    {
        // A scene without a minimap, such as a yard, keeps the thing and only goes without its marker.
        map = MapCanvasController.Instance(Scene);
        if (map is null)
        {
            Enabled = false;
            return;
        }

        var marker = map.markerGroup.Entity.AddUi("Marker", UiRect.Place(Anchors.Center, new Vector2(markerSize)),
            new Image { Texture = markerSprite, TakesPointer = false });
        markerImage = marker.Get<Image>();
        marker.Active = false;
    }

    protected override void OnFrame() => map?.checkIn(this);

    protected override void OnDestroyed() => letsdestroy();

    public Vector3 getPosition() => Entity.Position;

    public bool isVisible() => markerImage is { IsDestroyed: false } image && image.Entity.Active;

    public void hide() => markerImage?.Entity.Active = false;

    public void show() => markerImage?.Entity.Active = true;

    public void setLocalPos(Vector2 position)
    {
        if (markerImage is { IsDestroyed: false } image)
            image.Entity.Get<UiRect>().Position = position;
    }

    public void setOpacity(float opacity) => markerImage?.Color = Color.White.WithAlpha(opacity);

    /// <summary>Takes the marker off the map at once.</summary>
    public void letsdestroy()
    {
        if (markerImage is { IsDestroyed: false } image)
            image.Entity.Destroy();
        markerImage = null;
    }
}
