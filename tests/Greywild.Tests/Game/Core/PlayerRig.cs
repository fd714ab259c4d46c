using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Kits.Shooter;

namespace Greywild.Tests.Game.Core;

/// <summary>
/// The real player template and HUD on a floor in a scene with no sky, which counts as a mild day: for the vitals and
/// the health.
/// </summary>
internal sealed class PlayerRig : IDisposable
{
    public PlayerRig(Action<SettingsStore>? before = null)
    {
        before?.Invoke(Test.App.Store);
        Test.Scene.Create("Ground", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(100, 1, 100) });
        Player = PlayerTemplate.Spawn(Test.Scene, Vector3.Zero, 0);
        GameHud.Create(Test.Scene);
        Test.Frames();
    }

    public TestApp Test { get; } = new();
    public Entity Player { get; }
    public PlayerVitalsExample Vitals => Player.Get<PlayerVitalsExample>();
    public kx_FPPlayerDamageHandler Health => Player.Get<kx_FPPlayerDamageHandler>();
    public PlayerDamageHandler Body => Player.Get<PlayerDamageHandler>();

    public T Harm<T>()
        where T : DamageOverTime => Player.Get<T>();

    public void Dispose() => Test.Dispose();
}
