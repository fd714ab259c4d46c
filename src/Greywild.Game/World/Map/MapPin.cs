namespace Greywild.Game.World.Map;

/// <summary>Keeps an arrow on the full map at the player's place, turned to the way they face.</summary>
public sealed class MapPin : Component
{
    public required Entity Player { get; init; }
    public required MapWindow Window { get; init; }
    public required MapArrow Arrow { get; init; }

    protected override void OnLateFrame()
    {
        var place = Player.Position;
        var share = Window.ToWindow(new Vector2(place.X, place.Z));
        var map = Window.Terrain.Entity.Get<UiRect>().Size;
        Arrow.Entity.Get<UiRect>().Position = (share - new Vector2(0.5f)) * map;
        Arrow.rotate(Player.Euler.Y);
    }
}
