using Greywild.Game.Core;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Cooking.ByHand;

/// <summary>
/// The lighting volume of a campfire for cooking by hand: a bow drill dropped on it is set down by the fire and a
/// short scene plays, the player's view giving way to a camera on the drill being worked, until the fire catches.
/// Lit, the fire's cooking volumes and warmth come on and this volume goes quiet. The drill stays by the fire, for
/// the player to pick up again.
/// </summary>
public sealed class SparkFireNew : Component, ITriggerHandler
{
    public const string DrillTag = "BowDrill";
    public const string SceneRoutine = "showplayer";

    public string ShowInfo { get; init; } = "";
    public string Hidenfo { get; init; } = "";

    /// <summary>The burning part, with its volume, warmth, burning and cooking components.</summary>
    public required Entity DynamicCampFire { get; init; }

    /// <summary>The placed fire, whose placement volume stops once it burns.</summary>
    public required Entity CraftedCampFire { get; init; }

    /// <summary>The lighting scene: a camera and the drill worked, shown while it plays.</summary>
    public required Entity ignitefireman { get; init; }

    /// <summary>Where the drill is set down.</summary>
    public required Entity bowdrillpos { get; init; }

    /// <summary>Seconds before the fire catches, and after, until the player's view comes back.</summary>
    public (float Working, float Catching) SceneSeconds { get; init; } = (2, 3);

    public bool firelit { get; private set; }

    public bool insideTrigger { get; private set; }

    public bool Playing { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var entered = other.Entity;
        if (entered.Tag == PlayerTags.Player && !firelit)
        {
            insideTrigger = true;
            Line()?.Text = ShowInfo;
        }

        if (entered.Tag != DrillTag || firelit || Playing)
            return;

        // Set down by the fire, free, to be picked up again.
        CookingPoint.Snap(entered, bowdrillpos);
        entered.SetParent(null);
        StartRoutine(showplayer(), SceneRoutine);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        insideTrigger = false;
        Line()?.Text = Hidenfo;
    }

    public IEnumerable<Wait> showplayer()
    {
        Playing = true;
        PlayerView(false);
        ignitefireman.Active = true;
        yield return Wait.Seconds(SceneSeconds.Working);
        ActiveVehicle();
        yield return Wait.Seconds(SceneSeconds.Catching);
        PlayerView(true);
        ignitefireman.Active = false;
        Playing = false;
        Entity.Find<BoxCollider>()?.Enabled = false;
    }

    /// <summary>Lights the fire: its burning part, warmth and cooking volumes come on; the placement volume stops.</summary>
    public void ActiveVehicle()
    {
        DynamicCampFire.Tag = CookingStation.CampFireTag;
        firelit = true;
        CraftedCampFire.Find<CampfireItemPlacementTrigger>()?.Enabled = false;
        foreach (var volume in DynamicCampFire.Components.OfType<BoxCollider>())
            volume.Enabled = true;
        DynamicCampFire.Find<PlayerVitalsFire>()?.Enabled = true;
        DynamicCampFire.Find<CookingTrigger>()?.Enabled = true;
        DynamicCampFire.Find<CookingTriggerFish>()?.Enabled = true;
        DynamicCampFire.Find<CookingPotTrigger>()?.Enabled = true;
        if (DynamicCampFire.Find<FireBurning>() is { } burning)
        {
            burning.Enabled = true;
            burning.Firelit = true;
        }

        Line()?.Text = Hidenfo;
    }

    /// <summary>Makes the volume ready for a new drill, once a burnt-out fire has been laid again.</summary>
    public void Rekindle()
    {
        firelit = false;
        Entity.Find<BoxCollider>()?.Enabled = true;
        CraftedCampFire.Find<CampfireItemPlacementTrigger>()?.Enabled = true;
    }

    protected override void OnStart() => ignitefireman.Active = false;

    /// <summary>A scene cut short gives the player the view back.</summary>
    protected override void OnDestroyed()
    {
        if (Playing)
            PlayerView(true);
    }

    private void PlayerView(bool on) => LightingView.PlayerView(Scene, on);

    private Label? Line() => Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>()?.MsgText;
}
