using Greywild.Game.World.Garage;

namespace Greywild.Content.Places.Garage;

/// <summary>
/// The car body's animator: a layer for each opening (the doors, hood, hatch and glove compartment), swung between
/// shut and open on its flag, and one for the gear stick, moved to the gate of the gear shown.
/// </summary>
public static class CarOpenings
{
    public const string LeftDoor = "LeftDoor";
    public const string RightDoor = "RightDoor";
    public const string Hood = "Hood";
    public const string Hatch = "Hatch";
    public const string Glove = "Glove";
    public const string Stick = "Stick";

    /// <summary>Seconds that an opening takes to swing.</summary>
    private const float Swing = 0.7f;

    /// <summary>Each opening's part, its flag, and its pose open: degrees of pitch, yaw and roll.</summary>
    private static readonly (string Part, string Flag, Vector3 Open)[] Openings =
    [
        (LeftDoor, carControl.LeftDoorParameter, new Vector3(0, -62, 0)),
        (RightDoor, carControl.RightDoorParameter, new Vector3(0, 62, 0)),
        (Hood, carControl.HoodParameter, new Vector3(-48, 0, 0)),
        (Hatch, carControl.BackDoorParameter, new Vector3(-70, 0, 0)),
        (Glove, dashBoard.GloveParameter, new Vector3(55, 0, 0)),
    ];

    /// <summary>The stick's lean in each gear of <see cref="DashGear"/>: pitch forward, roll to the side.</summary>
    private static readonly Vector3[] Gates =
    [
        new(0, 0, 0), new(18, 0, 14), new(-18, 0, 14), new(18, 0, 0), new(-18, 0, 0), new(18, 0, -14),
        new(-18, 0, -14),
    ];

    public static StateMachine Machine { get; } = Make();

    private static StateMachine Make()
    {
        var layers = Openings.Select(opening => new AnimatorLayer(opening.Part)
        {
            Parts = [opening.Part],
            States =
            [
                AnimatorState.Play("Shut", Hold(opening.Part + ".shut", opening.Part, Vector3.Zero)),
                AnimatorState.Play("Open", Hold(opening.Part + ".open", opening.Part, opening.Open)),
            ],
            Transitions =
            [
                new AnimatorTransition("Shut", "Open") { When = [Condition.Is(opening.Flag)], Fade = Swing },
                new AnimatorTransition("Open", "Shut") { When = [Condition.Is(opening.Flag, false)], Fade = Swing },
            ],
        }).ToList();
        layers.Add(new AnimatorLayer(Stick)
        {
            Parts = [Stick],
            States = [.. Gates.Select((lean, gear) => AnimatorState.Play(((DashGear)gear).ToString(),
                Hold($"stick.{gear}", Stick, lean)))],
            Transitions = [.. Gates.Select((_, gear) => new AnimatorTransition(null, ((DashGear)gear).ToString())
            {
                When = [Condition.Equal(dashBoard.GearParameter, gear)],
                Fade = 0.18f,
            })],
        });
        return new StateMachine
        {
            Parameters =
            [
                .. Openings.Select(opening => AnimatorParameter.Bool(opening.Flag)),
                AnimatorParameter.Int(dashBoard.GearParameter),
            ],
            Layers = layers,
        };
    }

    private static AnimationClip Hold(string name, string part, Vector3 degrees) =>
        new ClipBuilder(name, 0.1f).Euler(part, (0, degrees)).Build();
}
