namespace Greywild.Game.Core.Messages;

/// <summary>
/// The player's own timed messages on the hub's main line: an apple eaten from the ground, a spider killed. Each
/// shows the panel and its text, and hides them again after its own wait, once. A hide leaves the line alone when
/// something newer has been written there since, and it never switches the line off, so the hub's later messages
/// still show.
/// </summary>
public sealed class PlayerMsgManager : Component
{
    /// <summary>The object that carries it, by which the food volumes find it.</summary>
    public const string ObjectName = "MiniMapCircle";

    public const string AppleText = "Eaten Apple  Food+15 Health+5";
    public const string SpiderText = "Spider Killed Exp+10";

    /// <summary>Food that an apple gives.</summary>
    public const int AppleFood = 15;

    /// <summary>Seconds that each message stays up.</summary>
    public const float AppleSeconds = 7;
    public const float SpiderSeconds = 4;

    /// <summary>The hub whose main line and panel show the messages.</summary>
    public required CraftingAndHealthMsgs Hub { get; init; }

    /// <summary>The player, whose vitals an apple feeds; found by its tag at start when not set.</summary>
    public Entity? Player { get; set; }

    /// <summary>Played on this object's audio source: the first as an apple is eaten.</summary>
    public IReadOnlyList<AudioClip> playersounds { get; set; } = [];

    /// <summary>A message is up.</summary>
    public bool gotmsg { get; private set; }

    public bool gotmsgspyderdead { get; private set; }

    public void ateapple()
    {
        ShowText(AppleText);
        gotmsg = true;
        Player?.Find<PlayerVitalsExample>()?.eatapple(AppleFood);

        // A walker seen in third person brings it to the mouth.
        Player?.Find<Kits.ThirdPerson.FigurePose>()?.Play(Kits.ThirdPerson.FigureAct.Eat);
        if (playersounds.Count > 0)
            Entity.Find<AudioSource>()?.PlayOneShot(playersounds[0]);
        After(AppleSeconds, () =>
        {
            HideText(AppleText);
            gotmsg = false;
        });
    }

    public void spiderdead()
    {
        ShowText(SpiderText);
        gotmsgspyderdead = true;
        After(SpiderSeconds, () =>
        {
            HideText(SpiderText);
            gotmsgspyderdead = false;
        });
    }

    protected override void OnStart() => Player ??= Scene.FindTagged(Kits.Shooter.PlayerTags.Body);

    private void ShowText(string text)
    {
        Hub.PlayerMessages.Enabled = true;
        Hub.MsgText.Enabled = true;
        Hub.MsgText.Text = text;
    }

    private void HideText(string text)
    {
        if (Hub.MsgText.Text != text)
            return;

        Hub.PlayerMessages.Enabled = false;
        Hub.MsgText.Text = "";
    }
}
