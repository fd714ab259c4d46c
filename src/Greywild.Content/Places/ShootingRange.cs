/*
 * Builds a camp's firing position and its targets in a scene, and holds the state machine that the
 * mounted rifle's animator runs. Place does the work in one pass: it stands the rest on the
 * ground, hangs the rifle on it, links ray, animator, controller and scope script, then sets out
 * the targets with a distance sign over each. Positions all derive from Rest, which follows the
 * camp's centre, so moving the camp moves the whole range. Heights are sampled from the ground
 * separately for the rest and for each target.
 */
using Greywild.Art.Models.Items;
using Greywild.Art.Models.Marks;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Game.Core.Hud;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Weapons.Range;
using Greywild.Kits.Shooter;
using Props = Greywild.Art.Models.Props.ShootingRange;

namespace Greywild.Content.Places;

/// <summary>
/// The hunters' shooting range: a rest with the mounted sniper rifle on its swivel at the camp's west side, and three
/// straw targets downrange to the east, at 12, 22 and 34 metres.
/// </summary>
public static class ShootingRange
{
    public const string RestName = "Shooting Rest";
    /// <summary>
    /// Shared by all the targets, so a search by this name alone cannot tell one distance from
    /// another.
    /// </summary>
    public const string TargetName = "Range Target";

    /// <summary>Where the rest stands, from the camp's middle, and how far downrange each target is.</summary>
    public static readonly Vector2 RestOffset = new(-12, 0);
    /// <summary>
    /// The remainder by ten also sets a target's sideways shift in Place, so a new distance can
    /// move the target across the range as well as along it.
    /// </summary>
    private static readonly float[] Distances = [12, 22, 34];

    /// <summary>A card over a target that names its distance, turned to whoever looks at it.</summary>
    private static void AddDistanceSign(Scene scene, Vector3 at, float distance)
    {
        var sign = scene.CreateWorldCanvas("Range sign", at, new Vector2(150, 64));
        // At 90 units to the metre the 150 by 64 card is about 1.67 m wide and 0.71 m high.
        sign.Get<Canvas>().UnitsPerMetre = 90;
        var card = sign.AddPanel("Card", UiRect.Fill());
        // The invariant culture keeps the text the same on every machine; the format rounds to
        // whole metres, so 12 reads "12 m".
        var text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{distance:0} m");
        card.AddLabel("Distance", UiRect.Fill(), text, Theme.TitleSize, FontWeight.SemiBold)
            .Get<Label>().Alignment = Anchors.Center;
        sign.Add(new Billboard());
    }

    public static Vector2 Rest => Greywild2Island.HuntersCamp.Center + RestOffset;

    /// <summary>
    /// The mounted rifle's states: it fires as it enters "Fire", and its bipod layer counts once the holder state
    /// has been left with the bipod down. The states move no parts; the controller moves them after the layer.
    /// </summary>
    public static StateMachine RifleMachine { get; } = new()
    {
        Parameters =
        [
            AnimatorParameter.Trigger(HashIDs.Holder), AnimatorParameter.Bool(HashIDs.HolderState),
            AnimatorParameter.Bool(HashIDs.Scope), AnimatorParameter.Bool(HashIDs.Aim),
            AnimatorParameter.Bool(HashIDs.Fire), AnimatorParameter.Bool(HashIDs.Reload),
            AnimatorParameter.Bool(HashIDs.Empty),
        ],
        Layers =
        [
            new AnimatorLayer("Base")
            {
                // Both transitions follow the Fire bool alone and have no fade, so the bool must
                // drop to false and return the layer to "Idle" before "Fire" can be entered again.
                States = [AnimatorState.Empty("Idle"), AnimatorState.Empty("Fire", new FireForce())],
                Transitions =
                [
                    new("Idle", "Fire") { When = [Condition.Is(HashIDs.Fire)], Fade = 0 },
                    new("Fire", "Idle") { When = [Condition.Is(HashIDs.Fire, false)], Fade = 0 },
                ],
            },
            new AnimatorLayer("Holder")
            {
                Weight = 0,
                States = [AnimatorState.Empty("Holder", new HolderLayer()), AnimatorState.Empty("Out")],
                Transitions =
                [
                    new("Holder", "Out") { When = [Condition.Trigger(HashIDs.Holder)], Fade = 0 },
                    new("Out", "Holder") { When = [Condition.Trigger(HashIDs.Holder)], Fade = 0 },
                ],
            },
        ],
    };

    public static void Place(Scene scene, HeightField ground)
    {
        var rest = scene.Create(RestName, Rest.AtHeight(ground.HeightAt(Rest)));
        rest.Rotation = Rotations.Yaw(90);
        rest.Show(Props.Rest);
        rest.Add(new BoxCollider
        {
            Size = new Vector3(0.5f, Props.SwivelHeight, 0.5f),
            Center = new Vector3(0, Props.SwivelHeight / 2, 0),
        });
        rest.Add(new GetItemName
        {
            ItemName = "Mounted rifle: empty hands, left mouse to fire, R the bolt, right mouse the scope, T the bipod",
        });

        // The rifle is a pivot just above the rest's collider, and the model hangs from it as a
        // child, so turning the pivot carries the muzzle and bipod along.
        var rifle = rest.AddChild("Rifle", new Vector3(0, Props.SwivelHeight + 0.04f, 0));
        var model = rifle.AddChild("Model", new Vector3(0, -0.03f, -0.2f)).Show(ItemModels.Model, 39);
        var app = scene.App;
        var ray = rest.Add(new HitRay { Point = model.Child("muzzle"), Hole = ShotMark.Make });
        rest.Add(new Animator { Machine = RifleMachine });
        rest.Add(new HashIDs());
        // Built after the model and the ray because it takes both; First throws if the model has
        // no part named "bipod".
        var controller = rest.Add(new AnimController
        {
            Rifle = rifle,
            Bipod = model.Subtree().First(part => part.Name == "bipod"),
            Ray = ray,
            FireSound = SoundCatalogue.RevolverShot.Clips(app),
            ReloadSound = SoundCatalogue.SlideRack.Clips(app),
        });
        // The player must already be in the scene for the crosshairs to be found. Without one,
        // both stay null and the range is still built.
        var screen = scene.FindNamed(Templates.PlayerTemplate.Name)?.Child(Templates.PlayerTemplate.ScreenName);
        rest.Add(new SniperScript
        {
            Gun = controller,
            Model = model,
            BaseCross = screen?.Child("Crosshair"),
            SnipeCross = screen?.Child(Screens.OpticsHud.RangeScopeName),
        });

        foreach (var distance in Distances)
        {
            // The sideways shift is the remainder by ten less 3: 12 and 22 give -1, 34 gives 1.
            var spot = Rest + new Vector2(distance, (distance % 10) - 3);
            var target = scene.Create(TargetName, spot.AtHeight(ground.HeightAt(spot)));
            target.Rotation = Rotations.Yaw(90);
            target.Show(Props.Target);
            target.Add(new BoxCollider
            {
                Size = new Vector3(1, 1, 0.16f),
                Center = new Vector3(0, Props.TargetHeight, -0.06f),
            });
            target.Add(new SurfaceTag { Surface = GroundSurface.Wood });
            // Health is far above zero at the start, and reaching zero is set to do nothing, so
            // the target is not removed by a death action.
            target.Add(new DamageHandler { MaxHealth = 100_000, Health = 100_000, OnDeath = DeathAction.Nothing });
            // The target's collider ends 0.5 m above TargetHeight, which puts the sign's position
            // 0.6 m over its top edge.
            AddDistanceSign(scene, target.Position + new Vector3(0, Props.TargetHeight + 1.1f, 0), distance);
        }
    }
}
