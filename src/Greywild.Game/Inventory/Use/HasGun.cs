namespace Greywild.Game.Inventory.Use;

/// <summary>
/// A marker on a gun's equip object: the first time the object is switched on, the HUD canvas remembers that the
/// player has had that gun.
/// </summary>
public abstract class HasGun(Action<HasPlayerGotWeapon> flag) : Component
{
    /// <summary>The HUD canvas's object name, by which the marker finds it.</summary>
    public const string CanvasName = "GameCanvas";

    public void givegun()
    {
        if (Scene.FindNamed(CanvasName)?.Find<HasPlayerGotWeapon>() is { } canvas)
            flag(canvas);
    }

    protected override void OnStart() => givegun();
}

public sealed class HasPistol() : HasGun(canvas => canvas.haspistol = true);

public sealed class HasSniper() : HasGun(canvas => canvas.hassniper = true);

public sealed class HasShotgun() : HasGun(canvas => canvas.hasshotgun = true);
