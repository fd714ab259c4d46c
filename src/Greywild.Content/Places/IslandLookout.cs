using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Game.Core.Interaction;
using Greywild.Game.World.Mechanisms;
using Greywild.Kits.Shooter;
using Tower = Greywild.Art.Models.Props.Lookout;

namespace Greywild.Content.Places;

/// <summary>
/// The lookout on the ridge's crest: a tower with a ladder up its south face and a lift beside its west side, called
/// with E at its buttons, a lamp under the roof with a switch on a post, and a shuttle platform that runs out from
/// the east side to a perch and back. Its origin is the tower's foot, and it faces north.
/// </summary>
public static class IslandLookout
{
    public const string RootName = "Lookout";
    public const string LiftName = "Lift";
    public const string CabinName = "cabin";
    public const string LadderName = "Lookout Ladder";
    public const string SwitchName = "Light Switch";
    public const string ShuttleName = "Shuttle";
    public const string CallButtonName = "Call Button";

    /// <summary>Seconds that the lift takes from the ground to the deck, or back.</summary>
    public const float LiftSeconds = 7;

    /// <summary>Where the lift's cage stands, beside the tower's west side.</summary>
    public static readonly Vector3 LiftPlace = new(-Tower.DeckHalf - Tower.CageHalf - 0.1f, 0, 0);

    /// <summary>Where the ladder stands, against the south side, and how tall it is.</summary>
    public static readonly Vector3 LadderPlace = new(0, 0, -Tower.DeckHalf - 0.12f);

    public const int LadderMetres = 10;

    /// <summary>The shuttle's two ends, from the tower's east side out to the perch, at the deck's height.</summary>
    public static readonly Vector3 ShuttleStart = new(Tower.DeckHalf + Tower.ShuttleHalf + 0.05f, Tower.DeckHeight, 0);

    public static readonly Vector3 ShuttleEnd = ShuttleStart + new Vector3(9, 0, 0);

    public static readonly Vector3 PerchPlace = ShuttleEnd + new Vector3(2 * Tower.ShuttleHalf + 0.1f, 0, 0);

    private static readonly Color LampColor = Color.Hex(0xFFD08A);

    public static Entity Create(Scene scene, HeightField ground, Entity player)
    {
        var site = Greywild2Island.Lookout;
        var root = scene.Create(RootName, site.Center.AtHeight(ground.HeightAt(site.Center)));
        var tower = Solid(root, "Tower", Vector3.Zero, Tower.Tower, GroundSurface.Wood);
        var deckTop = Tower.DeckHeight;
        tower.Add(new BoxCollider
        {
            Center = new Vector3(0, deckTop - 0.15f, 0),
            Size = new Vector3(2 * Tower.DeckHalf, 0.3f, 2 * Tower.DeckHalf),
        });
        Railing(tower);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            tower.Add(new CapsuleCollider { Radius = 0.25f, Height = deckTop, Center = new Vector3(x * 2.8f, deckTop / 2, z * 2.8f) });

        var vane = tower.AddChild("Wind Vane", new Vector3(0, Tower.DeckHeight + 5.3f, 0));
        vane.Show(Tower.Vane);
        vane.Add(new Rotator { speed = 70 });
        Ladder(root);
        Lift(root, player);
        Lamp(root);
        Shuttle(root);
        return root;
    }

    private static Entity Solid(Entity root, string name, Vector3 at, Func<Model> model, GroundSurface surface)
    {
        var thing = root.AddChild(name, at);
        thing.Layer = Layers.Structure;
        thing.Show(model);
        thing.Add(new SurfaceTag { Surface = surface });
        return thing;
    }

    /// <summary>The railing's solid sides: the north whole, the other three either side of their gaps.</summary>
    private static void Railing(Entity tower)
    {
        var top = Tower.DeckHeight + 0.55f;
        var half = Tower.DeckHalf;
        var part = (half - Tower.GapHalf) / 2;
        tower.Add(new BoxCollider { Center = new Vector3(0, top, half), Size = new Vector3(2 * half, 1.1f, 0.12f) });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var along = side * (Tower.GapHalf + part);
            tower.Add(new BoxCollider { Center = new Vector3(along, top, -half), Size = new Vector3(2 * part, 1.1f, 0.12f) });
            tower.Add(new BoxCollider { Center = new Vector3(-half, top, along), Size = new Vector3(0.12f, 1.1f, 2 * part) });
            tower.Add(new BoxCollider { Center = new Vector3(half, top, along), Size = new Vector3(0.12f, 1.1f, 2 * part) });
        }
    }

    /// <summary>The ladder up the south face: facing it, W climbs and S goes down.</summary>
    private static void Ladder(Entity root)
    {
        var ladder = root.AddChild(LadderName, LadderPlace);
        ladder.Layer = Layers.Structure;
        ladder.Show(Tower.Ladder, LadderMetres);
        ladder.Add(new SurfaceTag { Surface = GroundSurface.Wood });
        ladder.Tag = CampProps.PropTag;
        ladder.Add(new ObjectController { objectName = "Ladder" });

        // The rungs stop a climber walking through under the deck.
        ladder.Add(new BoxCollider
        {
            Center = new Vector3(0, Tower.DeckHeight / 2 - 0.2f, 0.05f),
            Size = new Vector3(0.9f, Tower.DeckHeight - 0.4f, 0.12f),
        });
        var volume = ladder.AddChild("Climb", new Vector3(0, (Tower.DeckHeight + 1.6f) / 2, -0.45f));
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Size = new Vector3(1.3f, Tower.DeckHeight + 1.6f, 0.8f), IsTrigger = true });
        volume.Add(new SimpleClimbLadder());
    }

    /// <summary>
    /// The lift: its frame, and its cage, which rests at the deck; a call at any of its three buttons sends it the
    /// other way. Red lamps show at rest and green while it moves.
    /// </summary>
    private static void Lift(Entity root, Entity player)
    {
        var app = root.App;
        var lift = root.AddChild(LiftName, LiftPlace);
        Solid(lift, "Frame", Vector3.Zero, Tower.Shaft, GroundSurface.Stone);
        var top = new Vector3(0, Tower.DeckHeight, 0);
        var cabin = lift.AddChild(CabinName, top);
        cabin.Layer = Layers.Structure;
        cabin.Show(Tower.Cage);
        cabin.Add(new SurfaceTag { Surface = GroundSurface.Stone });
        var half = Tower.CageHalf;
        cabin.Add(new BoxCollider { Center = new Vector3(0, -0.06f, 0), Size = new Vector3(2 * half, 0.12f, 2 * half) });
        cabin.Add(new BoxCollider { Center = new Vector3(-half, 1.2f, 0), Size = new Vector3(0.1f, 2.4f, 2 * half) });
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
            cabin.Add(new BoxCollider { Center = new Vector3(0, 0.6f, z * half), Size = new Vector3(2 * half, 1.2f, 0.1f) });
        var hum = cabin.Add(new AudioSource
        {
            Clip = app.Assets.Get(SoundCatalogue.LiftWinch.Make, 0),
            Loop = true,

            // The winch's hum is dense and steady, loud beside the island's other sounds at full volume.
            Volume = 0.5f,
            MaxDistance = 45,
            Enabled = false,
        });

        var clips = new ClipPlayer
        {
            Clips =
            [
                new ClipBuilder(Elevator.UpClip, LiftSeconds).Position(CabinName, (0, Vector3.Zero), (LiftSeconds, top)).Build(),
                new ClipBuilder(Elevator.DownClip, LiftSeconds).Position(CabinName, (0, top), (LiftSeconds, Vector3.Zero))
                    .Build(),
            ],
        };
        lift.Add(clips);
        var reds = new List<Entity>();
        var greens = new List<Entity>();
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = new Vector3(half + 0.15f, 2.3f, z * (half + 0.15f));
            var red = cabin.AddChild("Red", at);
            red.Show(Tower.Signal, 0);
            reds.Add(red);
            var green = cabin.AddChild("Green", at + new Vector3(0, -0.16f, 0));
            green.Show(Tower.Signal, 1);
            green.Active = false;
            greens.Add(green);
        }

        var elevator = lift.Add(new Elevator
        {
            Liftup = clips,
            Liftdown = clips,
            Liftsound = hum,
            Reds = reds,
            Greens = greens,
        });

        // Below by the cage's way in, on the deck beside the gap, and inside the cage.
        CallButton(lift, "Below", elevator, new Vector3(half + 0.5f, 0, -half - 0.35f), 0);
        CallButton(lift, "Above", elevator, new Vector3(half + 0.5f, Tower.DeckHeight, -half - 0.35f), 0);
        CallButton(cabin, "Inside", elevator, new Vector3(-half + 0.25f, 0, half - 0.2f), 90);

        var ride = cabin.AddChild("Ride", new Vector3(0, 1.1f, 0));
        ride.Layer = Layers.IgnoreRays;
        ride.Add(new BoxCollider { Size = new Vector3(2 * half - 0.2f, 2, 2 * half - 0.2f), IsTrigger = true });
        ride.Add(new ElevatorTrigger { lift = cabin, player = player });
    }

    /// <summary>
    /// A call box whose ring lights while the player's body is in the volume before it; E at the box calls the lift.
    /// </summary>
    private static void CallButton(Entity parent, string where, Elevator elevator, Vector3 at, float yaw)
    {
        var button = parent.AddChild(CallButtonName + " " + where, at);
        button.LocalEuler = new Vector3(0, yaw, 0);
        button.Layer = Layers.IgnoreRays;
        button.Add(new BoxCollider { Center = new Vector3(0, 1, 0.6f), Size = new Vector3(1.6f, 2, 1.6f), IsTrigger = true });
        var box = button.AddChild("Box");
        box.Layer = Layers.Structure;
        box.Show(Tower.CallBox);
        box.Add(new BoxCollider { Center = new Vector3(0, 1.2f, 0), Size = new Vector3(0.3f, 0.5f, 0.25f) });
        box.Add(new GetItemName { ItemName = "Call the Lift", islift = true });
        var ring = box.AddChild("Ring");
        ring.Show(Tower.CallRing);
        ring.Active = false;
        button.Add(new ElevatorButton { Elevator = elevator, btn = ring });
    }

    /// <summary>A lantern under the roof, off until its switch on the north-east post is used.</summary>
    private static void Lamp(Entity root)
    {
        var app = root.App;
        var lamp = root.AddChild("Deck Lamp", new Vector3(0, Tower.DeckHeight + 3.1f, 0));
        lamp.Show(Art.Models.Props.OldMine.Lantern);
        var glass = lamp.Child("lantern").Child("glass");
        glass.Active = false;
        var light = lamp.AddChild("Light", new Vector3(0, -0.6f, 0)).Add(new Light
        {
            Color = LampColor,
            Intensity = 1.6f,
            Range = 14,
            Enabled = false,
        });
        var plate = root.AddChild(SwitchName, new Vector3(2.62f, Tower.DeckHeight + 1.3f, 2.45f));
        plate.LocalEuler = new Vector3(0, 225, 0);
        plate.Layer = Layers.Structure;
        plate.Show(Tower.SwitchPlate);
        plate.Tag = CampProps.PropTag;
        plate.Add(new ObjectController { objectName = SwitchName });
        plate.Add(new BoxCollider { Size = new Vector3(0.25f, 0.3f, 0.15f) });
        plate.Add(new LightSwitch
        {
            lights = light,
            Glows = [glass],
            Click = plate.Add(new AudioSource { Clip = app.Assets.Get(SoundCatalogue.LightSwitch.Make, 0), MaxDistance = 15 }),
        });
    }

    /// <summary>The shuttle between the deck's east gap and the perch, and the perch on its poles.</summary>
    private static void Shuttle(Entity root)
    {
        var perch = Solid(root, "Perch", PerchPlace, Tower.Perch, GroundSurface.Wood);
        var side = 2 * Tower.ShuttleHalf + 0.3f;
        perch.Add(new BoxCollider { Center = new Vector3(0, -0.06f, 0), Size = new Vector3(side, 0.12f, side) });
        perch.Add(new BoxCollider { Center = new Vector3(0, 0.55f, Tower.ShuttleHalf), Size = new Vector3(side, 1.1f, 0.1f) });
        perch.Add(new BoxCollider { Center = new Vector3(0, 0.55f, -Tower.ShuttleHalf), Size = new Vector3(side, 1.1f, 0.1f) });
        perch.Add(new BoxCollider { Center = new Vector3(Tower.ShuttleHalf, 0.55f, 0), Size = new Vector3(0.1f, 1.1f, side) });

        var track = root.AddChild("Shuttle Track");
        var platform = Solid(track, ShuttleName, ShuttleStart, Tower.Shuttle, GroundSurface.Wood);
        var half = Tower.ShuttleHalf;
        platform.Add(new BoxCollider { Center = new Vector3(0, -0.08f, 0), Size = new Vector3(2 * half, 0.16f, 2 * half) });
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
            platform.Add(new BoxCollider { Center = new Vector3(0, 0.55f, z * half), Size = new Vector3(2 * half, 1.1f, 0.1f) });
        track.Add(new MovePointToPoint
        {
            Platform = platform,
            StartPosition = ShuttleStart,
            EndPosition = ShuttleEnd,
            Speed = 0.45f,
        });
    }
}
