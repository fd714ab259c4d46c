namespace Greywild.Game.Gathering.Weapons.Throwables;

/// <summary>
/// The C4's detonator on the HUD: its button shows while any charge is out, and a press (or its key) sets off every
/// charge at once, with the detonator's beep.
/// </summary>
public sealed class DetonateC4 : Component
{
    /// <summary>The detonate button, shown while a charge is out.</summary>
    public required Entity DetButton { get; init; }

    public IReadOnlyList<AudioClip> BeepClips { get; set; } = [];

    /// <summary>How many charges went off at the last press.</summary>
    public int LastSetOff { get; private set; }

    /// <summary>Sets off every charge that is out; bound to the detonate button.</summary>
    public void explode()
    {
        var charges = Scene.AllTagged(StickyGrenade.ChargeTag).ToArray();
        LastSetOff = 0;
        foreach (var charge in charges)
        {
            if (charge.Find<StickyGrenade>() is not { } sticky)
                continue;

            sticky.PrefabExplode();
            LastSetOff++;
        }

        if (BeepClips.Count > 0 && Scene.FindTagged(Kits.Shooter.PlayerTags.Body)?.Find<AudioSource>() is { } source)
            source.PlayOneShot(App.Random.Pick(BeepClips), 0.6f);
        DetButton.Active = false;
    }

    protected override void OnStart() => DetButton.Active = false;

    protected override void OnLateFrame() => DetButton.Active = Scene.FindTagged(StickyGrenade.ChargeTag) is not null;
}
