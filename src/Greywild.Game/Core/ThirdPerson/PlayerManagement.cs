using Greywild.Kits.Shooter;
using Greywild.Kits.ThirdPerson;

namespace Greywild.Game.Core.ThirdPerson;

/// <summary>
/// The walker's sword, sleep and death in third person: Y draws the sword from the back (it is in the hand a second
/// later, and the blade's blow is switched on) and sheathes it again; the left button swings it while it is drawn;
/// U lies down to sleep where the walker stands, and five seconds later they get up; at the fatal blow they fall
/// dead and move no more. The legs stop while lying down.
/// </summary>
public sealed class PlayerManagement : Component
{
    /// <summary>Seconds from the key to the sword in the hand or in its sheath; the hand is at the hilt halfway.</summary>
    public const float DrawSeconds = 1;

    /// <summary>Seconds of sleep before getting up.</summary>
    public const float WakeSeconds = 5;

    /// <summary>The name of the camera that carries the blade's blow.</summary>
    public const string CameraName = "MainCamera";

    private FigurePose? figure;
    private PlayerControl? control;

    /// <summary>The drawn sword, in the hand.</summary>
    public required Entity sword { get; init; }

    /// <summary>The same sword at rest in its sheath.</summary>
    public required Entity sword1 { get; init; }

    public Entity? Player { get; private set; }

    public bool swordinn { get; private set; } = true;
    public bool swordoutt { get; private set; }
    public bool sleep { get; private set; }
    public bool dead { get; private set; }

    /// <summary>Drawing or sheathing.</summary>
    public bool Busy { get; private set; }

    private PlayerWeapon? Weapon => Scene.FindNamed(CameraName)?.Find<PlayerWeapon>();

    public void TakeSwordOut()
    {
        Busy = true;
        figure?.Play(FigureAct.DrawSword);
        figure?.Armed = true;
        After(DrawSeconds / 2, () => ShowSword(true));
        After(DrawSeconds, () =>
        {
            Weapon?.Enabled = true;
            (swordinn, swordoutt, Busy) = (false, true, false);
        });
    }

    public void TakeSwordIn()
    {
        Busy = true;
        figure?.Play(FigureAct.SheatheSword);
        Weapon?.Enabled = false;
        After(DrawSeconds / 2, () => ShowSword(false));
        After(DrawSeconds, () =>
        {
            figure?.Armed = false;
            (swordinn, swordoutt, Busy) = (true, false, false);
        });
    }

    public void Sleep()
    {
        sleep = true;
        control?.Enabled = false;
        Weapon?.Enabled = false;
        figure?.Play(FigureAct.Sleep);
        After(WakeSeconds, () =>
        {
            if (dead)
                return;

            sleep = false;
            figure?.Play(FigureAct.Wake);
            control?.Enabled = true;
            Weapon?.Enabled = swordoutt;
        });
    }

    public void playerDead()
    {
        dead = true;
        figure?.Play(FigureAct.Die);
        control?.Enabled = false;
        Weapon?.Enabled = false;
    }

    protected override void OnStart()
    {
        Weapon?.Enabled = false;
        Player = Scene.FindTagged(PlayerTags.Body);
        figure = Player?.Find<FigurePose>();
        control = Player?.Find<PlayerControl>();
        ShowSword(false);
        if (Player?.Find<PlayerDamageHandler>() is { } health)
            health.Dying += playerDead;
    }

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0 || dead || sleep || Busy)
            return;

        var input = App.Input;
        if (input.WasPressed(ThirdPersonKeys.Sword))
        {
            if (swordinn)
                TakeSwordOut();
            else if (swordoutt)
                TakeSwordIn();
        }
        else if (input.WasPressed(ThirdPersonKeys.Sleep) && control is { } legs && legs.IsGrounded() && !legs.isswimmming)
            Sleep();
        else if (input.WasPressed(ThirdPersonKeys.SwordAttack) && swordoutt && figure is { Act: not FigureAct.Swing })
            figure.Play(FigureAct.Swing);
    }

    private void ShowSword(bool drawn)
    {
        sword.Active = drawn;
        sword1.Active = !drawn;
    }
}
