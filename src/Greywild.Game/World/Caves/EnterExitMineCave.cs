using Greywild.Game.World.Music;
using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Caves;

/// <summary>
/// One of the old mine's two doors: its volume shows the door's button, and the button takes the player through
/// behind a black screen. Going in shows the mine, moves the player to <see cref="OutMinePos"/>, puts the bandit camp
/// away and starts the mine's music; coming out does the reverse and moves the player to <see cref="InMinePos"/>.
/// The sky goes dark and quiet by the interior zone that fills the mine. Whether the player is in the mine is kept
/// under "PlayerInMine", so a game saved inside goes on inside.
/// </summary>
public sealed class EnterExitMineCave : Component, ITriggerHandler
{
    public const string InMineKey = "PlayerInMine";

    /// <summary>Seconds that the screen stays black on the way through.</summary>
    public const float BlackSeconds = 3;

    /// <summary>The button that takes the player through this door.</summary>
    public required Entity EnterExitMineButton { get; init; }

    /// <summary>The player's eyes, whose height says at the start whether the player is outside.</summary>
    public required Entity fpscam { get; init; }

    /// <summary>A camera above this height marker is outside the mine.</summary>
    public required Entity Playeroutpos { get; init; }

    /// <summary>Where leaving the mine puts the player: outside, before the mine's mouth.</summary>
    public required Entity InMinePos { get; init; }

    /// <summary>Where entering the mine puts the player: inside, at the foot of the shaft.</summary>
    public required Entity OutMinePos { get; init; }

    public required Entity Player { get; init; }

    /// <summary>The full-screen black panel.</summary>
    public required Entity Blackscreen { get; init; }

    public AudioSource? opensound { get; init; }

    /// <summary>The mine's music.</summary>
    public Entity? MineCaveSound { get; init; }

    /// <summary>The outdoor weather and its sounds, put away while the player is in the mine.</summary>
    public IReadOnlyList<Entity> weathereffects { get; init; } = [];

    /// <summary>The other door, told whenever the player goes through this one.</summary>
    public EnterExitMineCave? enterexittrigger { get; set; }

    /// <summary>The mine's interior.</summary>
    public required Entity OldMine { get; init; }

    /// <summary>What stands at the bandit camp, over the mine.</summary>
    public Entity? BanditCamp { get; init; }

    public int PlayerInMine { get; private set; }

    private bool settled;

    /// <summary>Whether a trip through a door is under way.</summary>
    public bool Passing { get; private set; }

    public void setentermine()
    {
        if (!Passing)
            StartRoutine(Entering(), nameof(Entering));
    }

    public void setexitrmine()
    {
        if (!Passing)
            StartRoutine(Leaving(), nameof(Leaving));
    }

    public void EnterMine()
    {
        telltriggerin();
        enterexittrigger?.telltriggerin();
        Outdoors(false);
        Move(OutMinePos);
        BanditCamp?.Active = false;
    }

    public void ExitMine()
    {
        telltriggerout();
        enterexittrigger?.telltriggerout();
        Outdoors(true);
        Move(InMinePos);
        OldMine.Active = false;
    }

    public void telltriggerin() => Keep(1);

    public void telltriggerout() => Keep(0);

    private IEnumerable<Wait> Entering()
    {
        Passing = true;
        OldMine.Active = true;
        Blackscreen.Active = true;
        EnterExitMineButton.Active = false;
        EnterMine();
        opensound?.Play();
        MineCaveSound?.Find<RandomMusic>()?.StartMusic();
        yield return Wait.Seconds(BlackSeconds);
        Blackscreen.Active = false;
        Passing = false;
    }

    private IEnumerable<Wait> Leaving()
    {
        Passing = true;
        Blackscreen.Active = true;
        EnterExitMineButton.Active = false;
        BanditCamp?.Active = true;
        opensound?.Play();
        yield return Wait.Seconds(BlackSeconds);
        MineCaveSound?.Find<RandomMusic>()?.StopMusic();
        ExitMine();
        Blackscreen.Active = false;
        Passing = false;
    }

    private void Keep(int inMine)
    {
        PlayerInMine = inMine;
        Store.SetInt(InMineKey, inMine);
    }

    private void Outdoors(bool on)
    {
        foreach (var weather in weathereffects)
            weather.Active = on;
    }

    private void Move(Entity to)
    {
        Player.Position = to.Position;
        Player.Find<FirstPersonController>()?.StopMotion();
        if (Player.Find<FirstPersonController>() is { } feet)
            feet.Face(to.Euler.Y);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player && !Passing)
            EnterExitMineButton.Active = true;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player)
            EnterExitMineButton.Active = false;
    }

    protected override void OnStart() => EnterExitMineButton.Active = false;

    // Once every start step has run, so that a continued game has put the player back where the save left them.
    protected override void OnFrame()
    {
        if (settled)
            return;

        settled = true;
        PlayerInMine = Store.GetInt(InMineKey);
        if (PlayerInMine == 1)
        {
            OldMine.Active = true;
            BanditCamp?.Active = false;
            Outdoors(false);
            MineCaveSound?.Find<RandomMusic>()?.StartMusic();
        }

        // However the key was left, a player who starts outside is outside.
        if (fpscam.Position.Y > Playeroutpos.Position.Y)
        {
            BanditCamp?.Active = true;
            OldMine.Active = false;
            Keep(0);
            Outdoors(true);
        }
    }
}
