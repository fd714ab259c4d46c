using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons.Range;

/// <summary>
/// The mounted sniper rifle at the hunters' range. It reads the keyboard and mouse itself, not the player's
/// controls, and only while a player with empty hands stands at its rest: the rifle swivels after the player's look,
/// the right mouse button narrows the view down its scope, the left fires (<see cref="HitRay"/>) with a kick, and R
/// works the bolt for the next round; T swings its bipod down or up. With an animator beside it, the animator's
/// states decide: the shot goes off as it enters its firing state, and the bipod follows its holder layer.
/// </summary>
public sealed class AnimController : Component
{
    private Entity? player;
    private Camera? eyes;
    private bool wasAt;
    private float kick;
    private float bolt = -1;
    private float holderShare;
    private Quaternion home;

    /// <summary>The rifle, which turns on the swivel, and its bipod's hinge.</summary>
    public required Entity Rifle { get; init; }
    public Entity? Bipod { get; set; }

    public required HitRay Ray { get; init; }

    /// <summary>How far from the rest the player may stand to use it, in metres, and how far it turns each way.</summary>
    public float Reach { get; set; } = 1.7f;
    public float MostYaw { get; set; } = 45;

    public IReadOnlyList<AudioClip> FireSound { get; set; } = [];
    public IReadOnlyList<AudioClip> ReloadSound { get; set; } = [];

    /// <summary>A round is in the chamber; each shot leaves it empty until R works the bolt.</summary>
    public bool fire { get; private set; } = true;
    public bool aim { get; private set; }
    public bool holderState { get; private set; }

    /// <summary>The player's eyes, and their field of view away from the rifle, in degrees.</summary>
    public Camera? Eyes => eyes;
    public float NormalFieldOfView { get; private set; }

    /// <summary>The bolt is being worked.</summary>
    public bool IsReloading => bolt >= 0;

    /// <summary>A player is at the rest with empty hands, and the rifle answers.</summary>
    public bool IsManned { get; private set; }

    public int Shots { get; private set; }

    /// <summary>The rifle's animator and the numbers of its flags, found beside it at start.</summary>
    public Animator? anim { get; private set; }
    public HashIDs? hashs { get; private set; }

    private bool shoot;
    private bool holderkey;

    protected override void OnStart()
    {
        anim = Entity.Find<Animator>();
        hashs = Entity.Find<HashIDs>();
        player = Scene.FindTagged(PlayerTags.Body);
        eyes = player?.Child(FirstPersonController.HeadName).Find<Camera>();
        NormalFieldOfView = eyes?.FieldOfView ?? 68;
        home = Rifle.LocalRotation;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        IsManned = player is not null && eyes is not null && !Clock.IsStopped
            && Vector3.Distance(player.Position, Entity.Position) <= Reach
            && player.Find<PlayerEvents>() is { WeaponIndex: 0, Paused: false };
        var input = App.Input;
        aim = IsManned && input.IsHeld(Key.MouseRight);
        shoot = false;
        holderkey = false;
        if (IsManned)
        {
            Follow();
            if (input.WasPressed(Key.MouseLeft) && fire && bolt < 0)
                Fire();
            if (input.WasPressed(Key.R) && !fire && bolt < 0)
                bolt = 0;
            holderkey = input.WasPressed(Key.T);
            if (holderkey)
                holderState = !holderState;
        }

        SetFlags();

        if (wasAt || IsManned)
            eyes!.FieldOfView = Scalar.Damp(eyes.FieldOfView, aim ? 25 : NormalFieldOfView, aim ? 5 : 7, seconds);
        if (wasAt && !IsManned)
            eyes!.FieldOfView = NormalFieldOfView;
        wasAt = IsManned;

        Cycle(seconds);
        kick = MathF.Max(0, kick - seconds * 4);
        var holder = anim is null ? holderState ? 1 : 0 : anim.LayerWeight(HolderLayer.Layer);
        holderShare = Scalar.MoveTowards(holderShare, holder, seconds / 0.3f);
        Bipod?.LocalRotation = Rotations.Around(Vector3.UnitX, -52 * (1 - holderShare));
    }

    /// <summary>Turns after the player's look, within its swivel's reach, with the kick of the last shot.</summary>
    private void Follow()
    {
        var look = eyes!.Entity.Forward;
        var local = Entity.ToLocalDirection(look);
        var yaw = Math.Clamp(Rotations.YawOf(local), -MostYaw, MostYaw);
        var pitch = Math.Clamp(Rotations.PitchOf(local), -20, 15);
        Rifle.LocalRotation = Rotations.Euler(pitch - 6 * kick, yaw, 0) * home;
    }

    // The animator's flags, from what the hands did this frame; its states then act on them.
    private void SetFlags()
    {
        if (anim is null || hashs is not { IsReady: true } ids)
            return;

        anim.SetBool(ids.fireHash, shoot);
        anim.SetBool(ids.aimHash, aim);
        anim.SetBool(ids.emptyHash, !fire);
        anim.SetBool(ids.reloadHash, IsReloading);
        anim.SetBool(ids.scopeHash, aim);
        anim.SetBool(ids.holderStateHash, holderState);
        if (holderkey)
            anim.SetBool(ids.holderHash, true);
    }

    private void Fire()
    {
        fire = false;
        kick = 1;
        Shots++;
        shoot = true;
        if (anim is null)
            Ray.fireSniper();
        Play(FireSound, 1, 0.62f);
        player?.Find<HeadMotion>()?.Shake(1.2f, 0.2f);
    }

    // R works the bolt: back and forward again over half a second, the sound at its start.
    private void Cycle(float seconds)
    {
        if (bolt < 0)
            return;

        if (bolt == 0)
            Play(ReloadSound, 0.8f, 1);
        bolt += seconds / 0.5f;
        if (bolt < 1)
            return;

        bolt = -1;
        fire = true;
    }

    private void Play(IReadOnlyList<AudioClip> clips, float volume, float pitch)
    {
        if (clips.Count > 0)
            App.Audio.PlayAt(App.Random.Pick(clips), Entity.Position, volume, pitch * App.Random.Range(0.95f, 1.05f));
    }
}
