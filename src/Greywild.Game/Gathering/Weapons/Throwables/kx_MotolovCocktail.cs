namespace Greywild.Game.Gathering.Weapons.Throwables;

/// <summary>
/// A thrown bottle bomb: it bursts into flame a moment after it strikes anything, or after <see cref="LifeTime"/>
/// seconds in the air if it strikes nothing.
/// </summary>
public sealed class kx_MotolovCocktail : ThrownCharge, ICollisionHandler
{
    /// <summary>Seconds left until it bursts; a strike leaves it <see cref="AfterStrike"/>.</summary>
    public float LifeTime { get; set; } = 3;

    public float AfterStrike { get; set; } = 0.2f;

    public void OnCollisionEnter(Collision collision) => LifeTime = MathF.Min(LifeTime, AfterStrike);

    protected override void OnFrame()
    {
        LifeTime -= Clock.Delta;
        if (LifeTime <= 0)
            PrefabExplode();
    }
}
