/*
 * Runs an Animator over small state machines and checks the states it reaches and the pose it
 * leaves on the figure. Each test opens its own TestApp, gives an entity an Animator, sets
 * parameters by name or id, and moves time on with Frames or Seconds before it reads the result.
 * The clips hold a part at a fixed value, so a position or an angle tells which clip is playing
 * and with what weight. Fighter serves the tests of triggers, bools, fades and errors, and Walker
 * those of blending by speed.
 */
namespace Greywild.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Shared by several tests, so a test that needs other transitions copies it using "with" and
    /// leaves this one as it is. The body's x names the state: 0 in idle, 1 in attack, 2 in fall.
    /// With Fade = 0 a change shows in full on the frame that makes it.
    /// </summary>
    private static readonly StateMachine Fighter = new()
    {
        Parameters = [AnimatorParameter.Trigger("attack"), AnimatorParameter.Bool("dead")],
        Layers =
        [
            new AnimatorLayer("body")
            {
                // The first state listed is the one the layer starts in; the tests count on idle
                // without asking for it.
                States =
                [
                    AnimatorState.Play("idle", Figure.Holding("idle", "body", 0)),
                    AnimatorState.Play("attack", Figure.Holding("attack", "body", 1, length: 0.5f, loops: false)),
                    AnimatorState.Play("fall", Figure.Holding("fall", "body", 2)),
                ],
                Transitions =
                [
                    new("idle", "attack") { When = [Condition.Trigger("attack")], Fade = 0 },
                    new("attack", "idle") { ExitTime = 1, Fade = 0 },
                    new(null, "fall") { When = [Condition.Is("dead")], Fade = 0 },
                ],
            },
        ],
    };

    /// <summary>
    /// The attack lasts 0.5 seconds and does not loop, and ExitTime = 1 lets it go at the end of
    /// one full round.
    /// </summary>
    [Fact]
    public void A_trigger_leads_to_a_state_that_ends_at_its_exit_time()
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        var animator = figure.Add(new Animator { Machine = Fighter });
        test.Frames(3);
        Assert.Equal("idle", animator.State);

        animator.SetTrigger("attack");
        test.Frames(1);
        Assert.Equal("attack", animator.State);
        Assert.Equal(1, figure.Child("body").LocalPosition.X);
        // Taking the transition uses the trigger up; left set, it would start a second attack as
        // soon as idle came back.
        Assert.False(animator.Parameters.IsTriggered("attack"));

        test.Seconds(0.4f);
        Assert.Equal("attack", animator.State);
        // About 0.55 seconds in all, just past the clip's 0.5, where the check before stood at
        // about 0.4.
        test.Seconds(0.15f);
        Assert.Equal("idle", animator.State);
    }

    /// <summary>
    /// The transition from null applies in whatever state the layer is, here attack, and its
    /// condition stays true after fall is reached.
    /// </summary>
    [Fact]
    public void A_bool_leads_from_any_state_and_does_not_restart_the_state_it_leads_to()
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        var animator = figure.Add(new Animator { Machine = Fighter });
        animator.SetTrigger("attack");
        test.Frames(5);

        animator.SetBool("dead", true);
        test.Seconds(0.5f);

        Assert.Equal("fall", animator.State);
        // Half a second into a one-second clip. If the lasting bool entered fall anew on each
        // frame, this would stay near 0.
        Assert.Equal(0.5f, animator.NormalizedTime, 1);
        Assert.Equal(2, figure.Child("body").LocalPosition.X);
    }

    /// <summary>
    /// Speeds beyond the ends hold the end clip: -1 gives idle's 0 and 9 gives run's 4. Between two
    /// points the weights are linear, so 3 lies halfway from walk to run: (2 + 4) / 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 3f)]
    [InlineData(9f, 4f)]
    public void A_blend_by_speed_mixes_the_two_nearest_clips(float speed, float x)
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        var animator = figure.Add(new Animator { Machine = Walker() });
        animator.SetFloat("speed", speed);

        test.Frames(2);

        Assert.Equal(x, figure.Child("body").LocalPosition.X, 3);
    }

    [Fact]
    public void Clips_in_a_blend_keep_step_over_a_length_between_theirs()
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        var animator = figure.Add(new Animator { Machine = Walker() });

        // Halfway between a one-second idle and a half-second walk, a round lasts three quarters of a second.
        animator.SetFloat("speed", 1);
        test.Seconds(0.45f);

        // 0.45 / 0.75 = 0.6, whereas idle's own length would give 0.45 and walk's 0.9.
        Assert.Equal(0.6f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_layer_overrides_only_its_parts_with_its_weight_and_the_rest_stays_at_rest()
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        var walk = new ClipBuilder("walk", 1, loops: true)
            .Position("body", (0, new Vector3(0, 1.1f, 0)))
            .Pitch("body/arm", (0, 10))
            .Build();
        // The body's height of 9 is bait: the layer that plays this clip lists only the arm among
        // its parts, so the 9 must never reach the body.
        var aim = new ClipBuilder("aim", 1, loops: true)
            .Pitch("arm", (0, 80))
            .Position("body", (0, new Vector3(0, 9, 0)))
            .Build();
        var animator = figure.Add(new Animator
        {
            Machine = new StateMachine
            {
                Layers =
                [
                    new AnimatorLayer("base") { States = [AnimatorState.Play("walk", walk)] },
                    new AnimatorLayer("arms") { States = [AnimatorState.Play("aim", aim)], Parts = ["arm"] },
                ],
            },
        });
        // Three parts for three cases: the arm is moved by both layers, the body is masked from
        // the upper one, and the leg is in neither clip.
        var (body, arm, leg) = (figure.Child("body"), figure.Child("arm"), figure.Child("leg"));

        test.Frames(2);
        Assert.Equal(80, arm.LocalEuler.X, 2);
        Assert.Equal(1.1f, body.LocalPosition.Y, 4);
        // No clip touches the leg, so it keeps the 5 degrees of its rest pose.
        Assert.Equal(5, leg.LocalEuler.X, 2);

        animator.SetLayerWeight("arms", 0.5f);
        test.Frames(1);
        // Halfway from the base layer's 10 degrees to the upper layer's 80: 10 + 0.5 * 70 = 45.
        Assert.Equal(45, arm.LocalEuler.X, 1);

        animator.SetLayerWeight("arms", 0);
        test.Frames(1);
        Assert.Equal(10, arm.LocalEuler.X, 2);
    }

    [Fact]
    public void A_cross_fading_transition_blends_the_states_on_the_way()
    {
        using var test = new TestApp();
        var figure = Figure.Build(test.Scene);
        // The copy replaces the whole list of transitions, so only the fading one from idle to
        // fall remains.
        var machine = Fighter with
        {
            Layers =
            [
                Fighter.Layers[0] with
                {
                    Transitions = [new("idle", "fall") { When = [Condition.Is("dead")], Fade = 0.4f }],
                },
            ],
        };
        var animator = figure.Add(new Animator { Machine = machine });
        test.Frames(2);

        animator.SetBool("dead", true);
        test.Seconds(0.2f);
        // Half of the 0.4-second fade has passed, so the body is midway between idle's 0 and
        // fall's 2. After 0.3 seconds more the fade is over and fall holds alone.
        Assert.Equal(1, figure.Child("body").LocalPosition.X, 2);
        test.Seconds(0.3f);
        Assert.Equal(2, figure.Child("body").LocalPosition.X, 4);
    }

    /// <summary>
    /// A message has to carry the name or the kind at fault, so that a typing slip in a machine can
    /// be found from the error alone.
    /// </summary>
    [Fact]
    public void Parameters_and_states_that_do_not_fit_are_named()
    {
        using var test = new TestApp();
        var animator = Figure.Build(test.Scene).Add(new Animator { Machine = Fighter });

        Assert.Contains("\"speed\"", Assert.Throws<KeyNotFoundException>(() => animator.SetFloat("speed", 1)).Message);
        var wrongKind = Assert.Throws<InvalidOperationException>(() => animator.SetBool("attack", true));
        Assert.Contains("Trigger", wrongKind.Message);

        // No state is called "jump". Check finds this from the machine itself, with no animator or
        // frame needed.
        var broken = Fighter with
        {
            Layers = [Fighter.Layers[0] with { Transitions = [new("idle", "jump")] }],
        };
        Assert.Contains("jump", Assert.Throws<InvalidOperationException>(broken.Check).Message);
    }

    // Idle for a second at speed 0, walk for half a second at 2, run at 4; each holds the body at x = its speed.
    private static StateMachine Walker() => new()
    {
        Parameters = [AnimatorParameter.Float("speed")],
        Layers =
        [
            new AnimatorLayer("base")
            {
                // Each clip's x equals its point on the speed axis, so a right mix puts the body
                // at x = speed from 0 to 4. The unequal lengths are what the test of keeping step
                // relies on.
                States =
                [
                    AnimatorState.Blend("move", "speed",
                        (0, Figure.Holding("idle", "body", 0)),
                        (2, Figure.Holding("walk", "body", 2, length: 0.5f)),
                        (4, Figure.Holding("run", "body", 4, length: 0.5f))),
                ],
            },
        ],
    };

    [Fact]
    public void A_states_behaviours_hear_it_entered_and_left_once_and_each_frame_between()
    {
        var heard = new List<string>();
        var machine = new StateMachine
        {
            Parameters = [AnimatorParameter.Bool("on")],
            Layers =
            [
                new AnimatorLayer("body")
                {
                    // Only the second state has a listener, so the list stays empty while the
                    // layer waits in "off".
                    States = [AnimatorState.Empty("off"), AnimatorState.Empty("on", new Listener(heard))],
                    Transitions =
                    [
                        new("off", "on") { When = [Condition.Is("on")], Fade = 0 },
                        new("on", "off") { When = [Condition.Is("on", false)], Fade = 0 },
                    ],
                },
            ],
        };
        using var test = new TestApp();
        var animator = test.Scene.Create("Figure").Add(new Animator { Machine = machine });
        test.Frames(2);
        Assert.Empty(heard);

        // The id stands in for the name in SetBool, so this covers that way of setting a parameter
        // too.
        var on = animator.ParameterId("on");
        animator.SetBool(on, true);
        test.Frames(3);
        animator.SetBool(on, false);
        test.Frames(2);
        // Three frames on give one enter and two updates: the frame that enters does not update as
        // well, and the one that leaves gives only the exit. The last frame, back in "off", adds
        // nothing.
        Assert.Equal(["enter", "update", "update", "exit"], heard);
    }

    /// <summary>Writes down each call that a state's behaviour gets, in order.</summary>
    private sealed class Listener(List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, int layer) => heard.Add("enter");

        public override void OnStateUpdate(Animator animator, int layer) => heard.Add("update");

        public override void OnStateExit(Animator animator, int layer) => heard.Add("exit");
    }
}
