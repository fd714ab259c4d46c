namespace Greywild.Game.Gathering.Weapons.Range;

/// <summary>
/// The mounted rifle's scope: while its sight is taken up and the bolt is not being worked, the view is through the
/// scope (the rifle out of sight, the lens and reticle over the screen, the aiming dot hidden, the view narrowed to
/// <see cref="xFOV"/> degrees); let go, or with the bolt back, the eye comes off the scope.
/// </summary>
public sealed class SniperScript : Component
{
    private bool scoped;

    public required AnimController Gun { get; init; }

    /// <summary>The rifle's model, which goes out of sight while the view is through the scope.</summary>
    public required Entity Model { get; init; }

    /// <summary>The aiming dot, and the view through the scope that replaces it.</summary>
    public Entity? BaseCross { get; init; }
    public Entity? SnipeCross { get; init; }

    /// <summary>Degrees of the view through the scope.</summary>
    public float xFOV { get; set; } = 12;

    /// <summary>The view is through the scope now.</summary>
    public bool IsScoped => scoped;

    protected override void OnStart() => SnipeCross?.Active = false;

    protected override void OnLateFrame()
    {
        var now = Gun.aim && !Gun.IsReloading && Gun.Eyes is not null;
        if (now)
            Gun.Eyes!.FieldOfView = xFOV;
        if (now == scoped)
            return;

        scoped = now;
        Model.LocalScale = now ? Vector3.Zero : Vector3.One;
        SnipeCross?.Active = now;
        BaseCross?.Active = !now;
        if (!now)
            Gun.Eyes?.FieldOfView = Gun.NormalFieldOfView;
    }
}
