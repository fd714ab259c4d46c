using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Game.Frontend.Wallet;

namespace Greywild.Content.Places;

/// <summary>Bundles of cash left about the island's settlements, each paid into the wallet once.</summary>
public static class CashFinds
{
    /// <summary>The volume round a bundle that the player walks into, in metres.</summary>
    private static readonly Vector3 Reach = new(1.4f, 1.8f, 1.4f);

    /// <summary>Each bundle's place, by the site it lies in.</summary>
    public static IReadOnlyList<Vector2> Places { get; } =
    [
        Greywild2Island.Village.Center + new Vector2(-6, 16),
        Greywild2Island.HuntersCamp.Center + new Vector2(8, -6),
        Greywild2Island.BanditCamp.Center + new Vector2(-10, 6),
        Greywild2Island.DangerZone.Center + new Vector2(12, 10),
        Greywild2Island.Docks.Center + new Vector2(4, -5),
        Greywild2Island.Airstrip.Center + new Vector2(16, 0),
    ];

    public static string KeyOf(int bundle) => $"MoneyPickup{bundle}";

    public static void Place(Scene scene, HeightField ground, playerMoney wallet)
    {
        var clip = scene.App.Assets.Get(SoundCatalogue.UiCash.Make, 0);
        for (var i = 0; i < Places.Count; i++)
        {
            var at = Places[i];
            var bundle = scene.Create($"Cash {i}");
            bundle.Position = at.AtHeight(ground.HeightAt(at) + 0.02f);
            bundle.Rotation = Rotations.Yaw(i * 47);
            bundle.Show(CashBundle.Make);
            bundle.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY * (Reach.Y / 2), Size = Reach });
            bundle.Add(new MoneyPickup { Wallet = wallet, Key = KeyOf(i), Cash = bundle, Moneypickup = clip });
        }
    }
}
