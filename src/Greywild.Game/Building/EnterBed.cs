using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Game.Building;

/// <summary>
/// A bed, sleeping bag or tent that the player lies down in with the interact key: the body rests on it, cut off
/// from input and warmed as at a fire, and the sleep panel offers one to eight hours. Each slept hour moves the sky
/// clock on an hour, costs a point of food and of water, and takes three seconds; the clock stands meanwhile and
/// runs again when the sleep ends, or when the player gets up in the middle of it.
/// </summary>
public sealed class EnterBed : Component
{
    public const string SleepRoutine = "sleep";

    /// <summary>Game seconds that one slept hour takes.</summary>
    public float SecondsPerHour { get; init; } = 3;

    /// <summary>Where the body lies, from the bed's origin.</summary>
    public Vector3 LyingAt { get; init; } = new(0, 0.5f, 0);

    private Entity? player;
    private Vector3 stoodAt;

    public bool inbed { get; private set; }
    public bool Asleep { get; private set; }

    /// <summary>The panel that this bed shares with every other; found by its canvas's name.</summary>
    public SleepPanel? Panel { get; private set; }

    public void EnterFurniture()
    {
        if (inbed || Panel is null || player is null)
            return;

        inbed = true;
        stoodAt = player.Position;
        player.Get<PlayerInput>().Enabled = false;
        Hold(true);
        player.Position = Entity.ToWorld(LyingAt);
        player.Find<PlayerVitalsExample>()?.AtFire();
        Panel.Show(this);
    }

    public void ExitFurniture()
    {
        if (!inbed || player is null)
            return;

        StopRoutine(SleepRoutine);
        EndSleep();
        inbed = false;
        player.Position = stoodAt;
        player.Get<PlayerInput>().Enabled = true;
        Hold(false);
        player.Find<PlayerVitalsExample>()?.NotAtFire();
        Panel?.Hide();
    }

    /// <summary>Sleeps this many hours, one to eight.</summary>
    public void Sleep(int hours)
    {
        if (!inbed || Asleep)
            return;
        StartRoutine(Sleeping(Math.Clamp(hours, 1, 8)), SleepRoutine);
    }

    /// <summary>
    /// Holds the body still where it rests, neither walking nor falling, with the piece's own colliders off so that
    /// they do not push it away; or lets it go again.
    /// </summary>
    private void Hold(bool still)
    {
        player!.Get<FirstPersonController>().Enabled = !still;
        foreach (var collider in Entity.Components.OfType<BoxCollider>())
            collider.Enabled = !still;
    }

    protected override void OnStart()
    {
        player = Scene.FindTagged(PlayerTags.Body);
        Panel = Scene.FindNamed(SleepPanel.CanvasName)?.FindChild(SleepPanel.ObjectName)?.Find<SleepPanel>();
    }

    protected override void OnDestroyed() => ExitFurniture();

    private IEnumerable<Wait> Sleeping(int hours)
    {
        Asleep = true;
        var clock = Sky.Of(App)?.Time;
        clock?.Progress = TimeProgress.None;
        Panel?.Refresh();
        var vitals = player?.Find<PlayerVitalsExample>();
        for (var i = 0; i < hours; i++)
        {
            clock?.Hour += 1;
            vitals?.sleepfood();
            Panel?.Refresh();
            yield return Wait.Seconds(SecondsPerHour);
        }

        EndSleep();
    }

    /// <summary>The clock runs again, however the sleep ended.</summary>
    private void EndSleep()
    {
        if (!Asleep)
            return;
        Asleep = false;
        Sky.Of(App)?.Time.Progress = TimeProgress.Simulated;
        Panel?.Refresh();
    }
}

/// <summary>
/// The panel of the bed the player lies in: the time, a button per number of hours and the button to get up; while
/// asleep, the view darkens and the hour buttons rest.
/// </summary>
public sealed class SleepPanel : Component
{
    public const string ObjectName = "Sleep panel";

    /// <summary>The canvas that holds the panel, which is found by name while the panel is hidden.</summary>
    public const string CanvasName = "Sleep HUD";

    public required Label Timetxt { get; init; }

    public required IReadOnlyList<Button> HourButtons { get; init; }

    /// <summary>The dark over the view while asleep.</summary>
    public Entity? Dark { get; init; }

    public EnterBed? Bed { get; private set; }

    public void Show(EnterBed bed)
    {
        Bed = bed;
        Entity.Active = true;
        Refresh();
    }

    public void Hide()
    {
        Bed = null;
        Entity.Active = false;
        Dark?.Active = false;
    }

    public void Sleep(int hours) => Bed?.Sleep(hours);

    public void GetUp() => Bed?.ExitFurniture();

    public void Refresh()
    {
        var asleep = Bed?.Asleep ?? false;
        foreach (var button in HourButtons)
            button.Interactable = !asleep;
        Dark?.Active = asleep;
    }

    protected override void OnFrame()
    {
        if (Sky.Of(App)?.Time is { } clock)
            Timetxt.Text = $"{(Bed?.Asleep == true ? "Sleeping" : "Current Time")}   {clock.Hour}:{clock.Minute:00}";
    }
}
