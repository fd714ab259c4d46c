using System.Globalization;
using System.Text;
using Greywild.Game.Core;
using Greywild.Game.Core.Saving;

namespace Greywild.Game.World.Map;

/// <summary>
/// Clears the map where the player has been: each time the player is a spacing away from every place cleared so far,
/// a static beacon is left there. A save keeps the places, and a continued game clears them again.
/// </summary>
public sealed class ExploredTrail : Component
{
    public const string StoreKey = "mapExplored";

    public required Entity Player { get; init; }

    /// <summary>Metres between the places left behind.</summary>
    public float Spacing { get; init; } = 24;

    /// <summary>Radius that each place clears, in metres.</summary>
    public float Range { get; init; } = 80;

    public IReadOnlyList<Vector2> Places => places;

    private readonly List<Vector2> places = [];

    protected override void OnStart()
    {
        GameSave.Of(Scene)?.Rows.Add(new SaveRow("explored map", Save));
        if (!ContinuedGame.IsContinued(Store))
            return;

        foreach (var pair in Store.GetText(StoreKey).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(',');
            if (parts.Length == 2
                && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var z)
                && float.IsFinite(x) && float.IsFinite(z))
                Leave(new Vector2(x, z));
        }
    }

    protected override void OnFrame()
    {
        var feet = Player.Position;
        var here = new Vector2(feet.X, feet.Z);
        var spacing = Spacing * Spacing;
        foreach (var place in places)
        {
            if (Vector2.DistanceSquared(place, here) < spacing)
                return;
        }

        Leave(here);
    }

    public void Save()
    {
        var text = new StringBuilder();
        foreach (var place in places)
            text.Append(CultureInfo.InvariantCulture, $"{place.X:0.#},{place.Y:0.#};");
        Store.SetText(StoreKey, text.ToString());
    }

    private void Leave(Vector2 place)
    {
        places.Add(place);
        var spot = Entity.AddChild("Explored", new Vector3(place.X, 0, place.Y));
        spot.Add(new StaticBeacon { Range = Range });
    }
}
