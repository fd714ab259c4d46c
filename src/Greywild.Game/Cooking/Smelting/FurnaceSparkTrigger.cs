
namespace Greywild.Game.Cooking.Smelting;

/// <summary>
/// The old furnace's lighting scene: the player's view gives way to a camera on the furnace's door, which opens,
/// the drill is worked at the mouth until the sparks catch, the furnace lights and the door closes again. The
/// player's cameras and hands are off for the scene's six seconds and always come back.
/// </summary>
public sealed class FurnaceSparkTrigger : Component
{
    public const string SceneRoutine = "showplayer";

    public required Furnace SmeltFurnace { get; init; }

    /// <summary>The scene's camera, and the drill being worked, shown in its second half.</summary>
    public required Entity FurnaceCamera { get; init; }
    public required Entity SparkFurnaceMan { get; init; }

    /// <summary>Seconds between the scene's steps.</summary>
    public float StepSeconds { get; init; } = 2;

    public bool Playing { get; private set; }

    /// <summary>Plays the scene, once at a time.</summary>
    public void Light()
    {
        if (Playing)
            return;

        Playing = true;
        StartRoutine(showplayer(), SceneRoutine);
    }

    public void opendoor()
    {
        PlayerView(false);
        FurnaceCamera.Active = true;
        SmeltFurnace.opendoor();
    }

    public void closedoor()
    {
        PlayerView(true);
        FurnaceCamera.Active = false;
        SparkFurnaceMan.Active = false;
        SmeltFurnace.closedoor();
        Playing = false;
    }

    public IEnumerable<Wait> showplayer()
    {
        opendoor();
        yield return Wait.Seconds(StepSeconds);
        SparkFurnaceMan.Active = true;
        yield return Wait.Seconds(StepSeconds);
        SmeltFurnace.SparkFurnace();
        yield return Wait.Seconds(StepSeconds);
        closedoor();
    }

    protected override void OnStart()
    {
        FurnaceCamera.Active = false;
        SparkFurnaceMan.Active = false;
        SmeltFurnace.Smeltfurnace = this;
    }

    /// <summary>A scene cut short by the furnace going away gives the player back the view.</summary>
    protected override void OnDestroyed()
    {
        if (Playing)
            PlayerView(true);
    }

    private void PlayerView(bool on) => LightingView.PlayerView(Scene, on);
}
