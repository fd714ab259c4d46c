using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons.Lights;

/// <summary>
/// A battery lying in the world, in a trigger of its own: walking into it charges the player's flashlight by
/// <see cref="valuePerBattery"/> for each of its <see cref="newBatteryAmmount"/> cells, once, and it is gone.
/// </summary>
public sealed class LumoBattery : Component, ITriggerHandler
{
    private bool used;

    /// <summary>The flashlight that it charges; the player's own when not given.</summary>
    public LumoFlashlight? Flashlight { get; set; }

    public int newBatteryAmmount { get; set; } = 1;
    public float valuePerBattery { get; set; } = 120;
    public IReadOnlyList<AudioClip> pickupSound { get; set; } = [];
    public bool destroyBattery { get; set; } = true;

    /// <summary>Seconds until a battery taken up is gone.</summary>
    public float deleteBat { get; set; } = 0.2f;

    public void OnTriggerEnter(Collider other)
    {
        if (used || other.Entity.Tag != PlayerTags.Player)
            return;

        Flashlight ??= other.Entity.FindAbove<WeaponHandler>()?.Entity.FindBelow<LumoFlashlight>();
        if (Flashlight is null)
            return;

        used = true;
        Flashlight.Charge(valuePerBattery * newBatteryAmmount);
        if (pickupSound.Count > 0)
            App.Audio.PlayAt(App.Random.Pick(pickupSound), Entity.Position, 0.7f);
        if (destroyBattery)
            After(deleteBat, Entity.Destroy);
    }
}
