using Greywild.Art;
using Greywild.Art.Modelling;
using Greywild.Game.World.Garage;
using GarageModel = Greywild.Art.Models.Props.Garage;

namespace Greywild.Content.Places.Garage;

/// <summary>
/// The yard's corner of test pieces: a rigid-body dummy that walks on the keys while nobody drives, with a health
/// bar over it that the jump key knocks down; and the cones and straw bales strewn over the field.
/// </summary>
public static class GarageTestCorner
{
    public static Template Cone { get; } = new("Cone", entity =>
    {
        entity.Show(GarageModel.Cone);
        entity.Add(new BoxCollider { Center = new Vector3(0, 0.35f, 0), Size = new Vector3(0.38f, 0.7f, 0.38f) });
        entity.Add(new RigidBody { Mass = 3, Friction = 0.6f });
    });

    public static Template Bale { get; } = new("Straw bale", entity =>
    {
        entity.Show(GarageModel.Bale);
        entity.Add(new BoxCollider { Center = new Vector3(0, 0.7f, 0), Size = new Vector3(1.2f, 1.4f, 1.3f) });
        entity.Add(new RigidBody { Mass = 250, Friction = 0.8f });
    });

    public static void Scatter(Scene scene) => scene.Create("Field").Add(new InitDemo_1
    {
        Prefabs = [Cone, Cone, Bale],
        PrefabNum = 70,
        Allowed = GarageYard.IsOpenField,
    });

    /// <summary>The dummy on its pad, listening while <paramref name="listening"/> says so.</summary>
    public static Entity Dummy(Scene scene, Func<bool> listening)
    {
        var dummy = scene.Create(GarageYard.DummyName, GarageYard.Corner + new Vector3(0, 1, 0));
        dummy.Show(DummyModel);
        dummy.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0, 0) });
        dummy.Add(new RigidBody { Mass = 70, Friction = 0.2f });
        dummy.Add(new CharacterControl { Listening = listening });

        var canvas = scene.CreateWorldCanvas("Dummy Health", Vector3.Zero, new Vector2(160, 34));
        canvas.SetParent(dummy, keepWorldPose: false);
        canvas.LocalPosition = new Vector3(0, 1.35f, 0);
        var panel = canvas.AddPanel("Panel", UiRect.Fill());
        var bar = panel.AddBar("Bar", UiRect.Fill(8, 8, 8, 8), Theme.Accent, 1);
        var text = panel.AddLabel("Value", UiRect.Fill(), "100 / 100", Theme.SmallTextSize);
        text.Get<Label>().Alignment = Anchors.Center;
        var health = canvas.Add(new HealthBar { Fill = bar.Child("Fill").Get<Image>(), Text = text.Get<Label>() });
        dummy.Add(new Player { healthBar = health, Listening = listening });
        return dummy;
    }

    /// <summary>The ball on the dummy's pad that the mouse picks up and throws, while <paramref name="listening"/>.</summary>
    public static Entity Ball(Scene scene, Func<bool> listening, Action<bool> holding)
    {
        var ball = scene.Create(GarageYard.BallName, GarageYard.Corner + new Vector3(-1.4f, BallRadius + 0.05f, 0));
        ball.Show(BallModel);
        ball.Add(new SphereCollider { Radius = BallRadius });
        ball.Add(new RigidBody { Mass = 0.6f, Bounciness = 0.75f, Friction = 0.4f, AngularDrag = 0.3f, Continuous = true });
        ball.Add(new DragScriptMobile { Listening = listening, Holding = holding });
        return ball;
    }

    private const float BallRadius = 0.32f;

    // A beach ball: six panels round its poles, red, white and blue in turn, with white caps.
    private static Model BallModel()
    {
        Color[] colours = [Palette.MedRed, Palette.FlowerWhite, Palette.Lens];
        var ball = Loft.Ball(BallRadius, 12, 8).Paint(Palette.FlowerWhite);
        for (var i = 0; i < 6; i++)
        {
            var panel = i;
            ball.Paint(colours[i % 3], (centre, _) => MathF.Abs(centre.Y) < BallRadius * 0.8f &&
                (int)(Scalar.Wrap(MathF.Atan2(centre.Z, centre.X), MathF.Tau) / (MathF.Tau / 6)) == panel);
        }

        return Parts.Assemble("garage.ball", ball.Part("ball"));
    }

    private static Model DummyModel()
    {
        var body = Loft.Cylinder(0.28f, 1.1f, 10, 0.24f).Move(0, -0.75f, 0).Paint(Palette.ConeOrange);
        var head = Loft.Ball(0.2f, 8, 5).Move(0, 0.6f, 0).Paint(Palette.Putty);
        var visor = Solids.Box(0.26f, 0.08f, 0.1f, 0.02f).Move(0, 0.62f, 0.16f).Paint(Palette.Gunmetal);
        var bands = Solids.Ring(0.27f, 0.3f, 0.08f, 10).Move(0, -0.2f, 0).Paint(Palette.FlowerWhite);
        return Parts.Assemble("garage.dummy", Shape.Merge(body, head, visor, bands).Part("dummy"));
    }
}
