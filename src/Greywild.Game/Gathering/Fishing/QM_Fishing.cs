using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Gathering.Fishing;

/// <summary>
/// Fishing with the rod in hand. F casts the float where the eyes look, onto fishable water within reach; the float
/// bobs while the line waits. Most casts get a bite: the float goes under, the fish leaps with it, and a click (or
/// a moment's patience) lands it into the bag; a fish that falls back first got away. A cast without a bite may
/// bring up something found in the water instead. Stepping away, or casting again, ends the cast. The cast runs on
/// game time in steps of its own, so it lasts as long at any frame rate.
/// </summary>
public sealed partial class QM_Fishing : Component
{
    /// <summary>Game seconds of one step of a cast.</summary>
    public const float StepSeconds = 1f / 60;

    /// <summary>Steps of a cast: the longest wait for a bite.</summary>
    public const int CastSteps = 1000;

    /// <summary>
    /// Metres the player may be moved during a cast without ending it: the body settling on a slope, not a step.
    /// Any step of the player's own ends it at once.
    /// </summary>
    public const float StandStill = 0.5f;

    public const string CastText = "You cast your line...";
    public const string PullText = "You can feel something pullling the line.....";
    public const string FailedText = "You Failed";
    public const string FoundText = "The fish aren't biting but you found something in the water";
    public const string SuccessText = "You catch a fish";

    private const float Gravity = 9.81f;

    /// <summary>Seconds that the cast's flick of the rod lasts.</summary>
    private const float FlickSeconds = 0.45f;

    private int thisRun;
    private float stepTime;
    private bool casting;
    private bool runningMiniGame;
    private bool miniGameDone;
    private float fallSpeed;
    private float flickLeft;
    private Vector3 startPos;
    private Vector3 fishJumpTarget;
    private Quaternion armRest = Quaternion.Identity;
    private Entity? lastCatch;
    private TouchRig? rig;

    /// <summary>The held rod; the line hangs from its tip.</summary>
    public Entity? pole { get; set; }

    public Entity? lineStart { get; set; }

    /// <summary>The eyes and the two views' widths, which place the held rod's tip in the world.</summary>
    public Entity? Eyes { get; set; }
    public float EyesFieldOfView { get; set; } = 68;
    public float HeldFieldOfView { get; set; } = 55;

    /// <summary>Metres from the player to where the float lands, both ends allowed.</summary>
    public int minFishingDistance { get; set; }
    public int maxFishingDistance { get; set; } = 130;

    /// <summary>Metres a second that the hooked fish leaps.</summary>
    public float fishJumpingSpeed { get; set; } = 3;

    /// <summary>What the cast meets: the world and its water volumes, not the player or the hands.</summary>
    public Layers layerMask { get; set; } = Layers.Rays | Layers.IgnoreRays;

    /// <summary>The last cast's landing point on the water.</summary>
    public Vector3 hit { get; private set; }

    /// <summary>The float, its rest place by the rod, and the leaping fish.</summary>
    public Entity? scriptTarget { get; set; }
    public Entity? BackPos { get; set; }
    public Entity? fish1 { get; set; }

    /// <summary>The line from the rod's tip to the float.</summary>
    public LineRenderer? fishLine { get; set; }

    /// <summary>The catch panel, and the running and success messages.</summary>
    public CatchaFishGame? FishingGame { get; set; }
    public Label? fishingGUIText { get; set; }
    public Label? successGUIText { get; set; }

    /// <summary>What flicks on a cast.</summary>
    public Entity? FishingArm { get; set; }

    public UI_Inventory? Haversack { get; set; }

    /// <summary>Made at the player for a landed fish: its giver pays the fish into the bag.</summary>
    public Template? RawFish { get; set; }

    /// <summary>Things a cast without a bite may bring up, one picked at random; at least one.</summary>
    public IReadOnlyList<UI_Item> Items { get; set; } = [];

    public CraftingMissions? MissionCanvas { get; set; }

    /// <summary>The cast's splash, the bite's and the landing's sounds, played at the float or the player.</summary>
    public AudioClip? CastClip { get; set; }
    public AudioClip? SplashClip { get; set; }
    public AudioClip? LandClip { get; set; }

    public bool wasInterrupted { get; private set; }
    public bool fishjump { get; private set; }
    public bool fishOn { get; private set; }
    public bool noNibble { get; private set; }
    public bool GoodCatch { get; private set; }
    public bool showmsg { get; private set; }
    public float fishJumpHeight { get; private set; }
    public int biteAt { get; private set; }
    public int nofishcaught { get; private set; }
    public float ShowMsgtimeLeft { get; private set; } = 12;
    public float WinMsgtimeLeft { get; private set; } = 7;

    /// <summary>A cast is under way, from the float landing to the catch, the escape or the end.</summary>
    public bool IsCasting => casting;

    /// <summary>Fishing is put away with a cast under way: with the rod gone, the cast ends.</summary>
    public void PutAway()
    {
        if (casting)
            ActionInit();
    }

    /// <summary>The cast button, or its key F: the rod flicks and casts.</summary>
    public void CastFromKey()
    {
        if (!Enabled || pole is null || lineStart is null)
            return;

        flickLeft = FlickSeconds;
        ActionListener();
    }

    /// <summary>Casts where the eyes look; a cast under way ends first.</summary>
    public void ActionListener()
    {
        ActionInit();
        if (Eyes is null || scriptTarget is null || !CastAt(Eyes.Position, Eyes.Forward, out var point))
            return;

        var reach = Vector3.Distance(Entity.Position, point);
        if (reach < minFishingDistance || reach > maxFishingDistance)
            return;

        hit = point;
        scriptTarget.Position = point;
        scriptTarget.Rotation = Quaternion.Identity;
        fishingGUIText?.Text = CastText;
        Play(CastClip, Entity.Position, 0.6f);
        ActionMain();
    }

    /// <summary>The first fishable water on the ray, unless something solid stands in the way.</summary>
    public bool CastAt(Vector3 from, Vector3 way, out Vector3 point)
    {
        point = default;
        var hits = new List<RayHit>();
        App.Physics.RayCastAll(new Ray(from, Vector3.Normalize(way)), hits, float.PositiveInfinity, layerMask,
            triggers: true);
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var met in hits)
        {
            if (met.Entity.IsWithin(Entity.Root))
                continue;
            if (met.Entity.FindAbove<QM_WaterProps>() is { canBeFished: true })
            {
                point = met.Point;
                return true;
            }

            if (!met.Collider.IsTrigger)
                return false;
        }

        return false;
    }

    /// <summary>Ends any cast: the float back by the rod, the line and the fish gone.</summary>
    public void ActionInit()
    {
        wasInterrupted = fishjump = fishOn = GoodCatch = showmsg = false;
        ShowMsgtimeLeft = 12;
        WinMsgtimeLeft = 7;
        casting = runningMiniGame = false;
        FishingGame?.Clear();
        FishingGame?.Entity.Active = false;
        if (scriptTarget is not null)
        {
            fish1?.Active = false;
            scriptTarget.Active = false;
            if (BackPos is not null)
                (scriptTarget.Position, scriptTarget.Rotation) = (BackPos.Position, BackPos.Rotation);
            scriptTarget.Find<Spin>()?.Enabled = false;
        }

        fishLine?.Entity.Active = false;
    }

    protected override void OnStart()
    {
        rig = Entity.Find<TouchRig>() ?? Entity.FindAbove<TouchRig>();
        if (maxFishingDistance <= 0)
            maxFishingDistance = 28;
        if (minFishingDistance < 0)
            minFishingDistance = 7;
        if (fishJumpingSpeed <= 0)
            fishJumpingSpeed = 3;
        if (FishingArm is not null)
            armRest = FishingArm.LocalRotation;
        ActionInit();
    }

    protected override void OnFrame()
    {
        if (lastCatch is { IsDestroyed: false } caught && lastCatch.Components.All(part => part.IsRunning))
        {
            caught.Destroy();
            lastCatch = null;
        }

        if (pole is null || lineStart is null)
            return;

        Messages();
        if (rig is not null && FishingGame is { Entity.Active: true } panel && rig.WasPressed(RigButtons.Attack))
            panel.CatchFish();

        Flick();
        if (casting)
            Cast();
    }

    protected override void OnDisabled()
    {
        if (FishingArm is not null)
            FishingArm.LocalRotation = armRest;
        flickLeft = 0;
    }

    private void Messages()
    {
        var dt = Clock.Delta;
        if (showmsg)
        {
            ShowMsgtimeLeft -= dt;
            if (ShowMsgtimeLeft <= 0)
            {
                fishingGUIText?.Text = PullText;
                ShowMsgtimeLeft = 0;
            }
        }

        if (!GoodCatch)
            successGUIText?.Text = "";
        if (successGUIText?.Text == SuccessText)
        {
            WinMsgtimeLeft -= dt;
            if (WinMsgtimeLeft <= 0)
            {
                successGUIText.Text = "";
                WinMsgtimeLeft = 7;
            }
        }

        // Walking on (right or forward) puts the messages away; backing off leaves them.
        if (rig is not null && (rig.Axis(RigAxes.Horizontal) > 0 || rig.Axis(RigAxes.Vertical) > 0))
            ClearTexts();
    }

    private void ClearTexts()
    {
        fishingGUIText?.Text = "";
        successGUIText?.Text = "";
    }

    /// <summary>The first step of a cast: the draws, the line, and where the player stands.</summary>
    private void ActionMain()
    {
        var random = App.Random;
        thisRun = CastSteps;
        stepTime = 0;
        runningMiniGame = miniGameDone = false;
        fishJumpHeight = random.Int(4, 7);
        fishJumpTarget = hit + new Vector3(0, fishJumpHeight, 0);
        nofishcaught = random.Int(0, 20);
        noNibble = nofishcaught > 11;
        showmsg = !noNibble;
        biteAt = random.Int(350, 700);
        startPos = Entity.Position;
        fallSpeed = 0;
        scriptTarget!.Active = true;
        fishLine?.Entity.Active = true;
        casting = true;
        Step();
    }

    /// <summary>One frame of a cast: as many steps as the game time asks, then the float and the line move.</summary>
    private void Cast()
    {
        for (stepTime += Clock.Delta; casting && stepTime >= StepSeconds; stepTime -= StepSeconds)
            Step();
        if (!casting)
            return;

        MoveFloat(Clock.Delta);
        DrawLine();
        if (fishjump && !runningMiniGame)
            runningMiniGame = true;
        MiniGame();
    }

    private void Step()
    {
        if (wasInterrupted)
        {
            ActionInit();
            return;
        }

        if (!noNibble && thisRun == biteAt)
            FishOn();

        if (fishOn && scriptTarget!.Position.Y < hit.Y && !GoodCatch)
        {
            fish1?.Active = false;
            wasInterrupted = true;
        }

        if (Stepping() || Vector3.Distance(Entity.Position, startPos) > StandStill)
        {
            wasInterrupted = true;
            ClearTexts();
            FishingGame?.Entity.Active = false;
        }

        thisRun--;
        if (wasInterrupted)
        {
            ActionInit();
            return;
        }

        if (thisRun > 0)
            return;

        if (noNibble)
            Found();
        ActionInit();
    }

    private bool Stepping() =>
        rig is not null && (rig.Axis(RigAxes.Horizontal) != 0 || rig.Axis(RigAxes.Vertical) != 0);

    /// <summary>A bite: the fish shows, the float goes back to where it landed and leaps with the fish.</summary>
    private void FishOn()
    {
        fish1?.Active = true;
        FishingGame?.Entity.Active = true;
        scriptTarget!.Position = hit;
        scriptTarget.Find<Spin>()?.Enabled = true;
        fishjump = fishOn = true;
        fallSpeed = 0;
        FishingGame?.CatchwaitFish();
        Play(SplashClip, hit, 1);
    }

    /// <summary>The catch's check, each frame while the fish leaps: landed, or at the top of the leap, lost.</summary>
    private void MiniGame()
    {
        if (!runningMiniGame || miniGameDone)
            return;

        if (fishjump)
        {
            if (FishingGame is { FishCaught: true } && fish1 is { Active: true })
                Landed();
            return;
        }

        miniGameDone = true;
        showmsg = false;
        fishingGUIText?.Text = FailedText;
        FishingGame?.Entity.Active = false;
    }

    private void Landed()
    {
        miniGameDone = true;
        ActionInit();
        GoodCatch = true;
        ActionSuccess();
    }

    public bool ActionSuccess()
    {
        if (RawFish is not null)
            lastCatch = Scene.Spawn(RawFish, Entity.Position);
        MissionCanvas?.Complete(Mission.CatchFish);
        Play(LandClip, Entity.Position, 0.8f);
        showmsg = false;
        ShowMsgtimeLeft = 12;
        FishingGame?.Clear();
        FishingGame?.Entity.Active = false;
        fishingGUIText?.Text = "";
        successGUIText?.Text = SuccessText;
        return true;
    }

    private void Found()
    {
        fishingGUIText?.Text = FoundText;
        if (Haversack is null || Items.Count == 0)
            return;

        var template = App.Random.Pick(Items);
        if (Haversack.itemsList.MakeCopy(template, Entity.Position, Entity.Rotation)?.Find<UI_Item>() is { } copy)
            Haversack.PickupItem(copy);
        Haversack.UpdateInventoryUI();
    }

    private void Play(AudioClip? clip, Vector3 at, float volume)
    {
        if (clip is not null)
            App.Audio.PlayAt(clip, at, volume);
    }
}
