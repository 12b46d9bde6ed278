/*
 * Tests an animator on a figure whose arm rests at (0, 1, 0). For each test the constructor builds
 * a graph of four states and a new copy of the figure, with its animator disabled. A test sets
 * parameters or plays a state, passes time by Step or, once enabled, through the host, and then
 * checks the arm or the state. The last test plays a clip on the arm with the animator still
 * disabled.
 */
namespace Varnok.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly ParameterId Speed = ParameterId.Of("Speed");
    private static readonly ParameterId Rate = ParameterId.Of("Rate");
    private static readonly ParameterId Attack = ParameterId.Of("Attack");

    private readonly TestHost _host = new();
    private readonly Animator _animator;
    private readonly Transform _arm;

    public AnimatorTests()
    {
        var graph = new AnimatorGraph();
        // No child has this name, so playing Idle also shows that a track without a target does no
        // harm.
        var idle = graph.Add("Idle", AnimationClip.Loop(1).Hold("NoSuchBone", 10));
        // The function receives the fraction of the clip played, and its result is added to the
        // arm's rest position.
        var walk = graph.Add("Walk", AnimationClip.Loop(2).Move("Arm", at => Vector3.Right * at), speedParameter: "Rate");
        var strike = graph.Add("Strike", AnimationClip.Once(0.5f).Move("Arm", (0, 0, 0, 4))).AfterTo(1, idle, 0);
        var dead = graph.Add("Dead", AnimationClip.Once(1).Hold("Arm", 90));
        idle.To(walk, 0, Condition.Above("Speed", 0.1f));
        // Order matters: the death comes before the strike, so it wins when both could be taken.
        graph.AnyTo(dead, 0, Condition.Is("Dead"), Condition.Is("Kind", 1)).AnyTo(strike, 0.2f, Condition.Triggered("Attack"));

        var template = new SceneObject("Figure");
        template.AddChild("Body").AddChild("Arm", Vector3.Up);
        _animator = template.Add(new Animator { Graph = graph, Enabled = false }).Instantiate();
        // Looked up in the instantiated copy, since the template's own arm is not the one that
        // moves.
        _arm = _animator.Transform.Find("Arm")!;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_disabled_animator_moves_only_by_hand_at_the_rate_of_its_parameter()
    {
        _animator.SetFloat(Speed, 1);
        _animator.SetFloat(Rate, 2);
        _host.Run(1);
        Assert.Equal(Vector3.Up, _arm.LocalPosition);

        // Speed 1 leads to Walk without a fade. 1.25 s at rate 2 is 2.5 s, which wraps to 0.5 s of
        // a 2 s clip: a quarter.
        _animator.Step(1.25f);
        AssertArmAt(0.25f, 1, 0);

        _animator.SetFloat(Rate, float.NaN);
        _animator.Step(1);
        AssertArmAt(0.25f, 1, 0);
    }

    [Fact]
    public void A_trigger_fades_in_once_and_the_state_leaves_at_its_exit_time()
    {
        _animator.SetTrigger(Attack);
        // Half of the 0.2 s fade has passed, so the arm has half of Strike's offset of 4.
        _animator.Step(0.1f);
        AssertArmAt(0, 1, 2);

        _animator.Enabled = true;
        _host.Run(0.3);
        AssertArmAt(0, 1, 4);

        // Now 0.6 s in, past Strike's 0.5 s. A trigger still set would have started it again from
        // Idle.
        _host.Run(0.2);
        Assert.Equal("Idle", _animator.State.Name);
        AssertArmAt(0, 1, 0);
    }

    [Fact]
    public void A_death_listed_first_neither_restarts_nor_yields_to_a_pending_trigger()
    {
        _animator.SetBool(ParameterId.Of("Dead"), true);
        _animator.SetInt(ParameterId.Of("Kind"), 1);
        _animator.SetTrigger(Attack);
        _animator.Step(1);
        _animator.Step(1);

        // Two seconds of a one-second clip count as 2, so a restart on either step would show as
        // less.
        Assert.Equal(("Dead", 2), (_animator.State.Name, _animator.NormalizedTime));
    }

    [Fact]
    public void A_state_plays_from_an_offset_and_an_unknown_name_changes_nothing()
    {
        _animator.Play("Walk", 0.5f);
        _animator.Play("Fly");
        _animator.Enabled = true;

        _host.StepBy(0.25);
        AssertArmAt(0.25f, 1, 0);

        // Half a second is a quarter of Walk's clip, so it runs at normal speed although Rate was
        // never set.
        _host.Run(0.5);
        AssertArmAt(0.5f, 1, 0);
    }

    [Fact]
    public void Stepping_through_transitions_allocates_nothing()
    {
        // A first round takes the one-time allocations. Its ten steps last 1 s, enough to fade in,
        // strike and return to Idle.
        Strike();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Strike();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Strike()
        {
            _animator.SetTrigger(Attack);
            for (var i = 0; i < 10; i++)
                _animator.Step(0.1f);
        }
    }

    /// <summary>
    /// The keys are 0 at 0 s and 2 at 0.5 s. In the loop, 0.75 s is halfway back to the first key
    /// and 1.25 s wraps to 0.25 s, halfway up, so both give 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.75f, 1, true)]
    [InlineData(true, 1.25f, 1, true)]
    [InlineData(false, 1.25f, 2, false)]
    public void A_looping_clip_leads_back_to_its_first_key_and_another_holds_its_last(bool loops, float time, float x, bool plays)
    {
        var clip = (loops ? AnimationClip.Loop(1) : AnimationClip.Once(1)).Move("", (0, 0, 0, 0), (0.5f, 2, 0, 0));
        var player = _arm.SceneObject.Add(new ClipPlayer { Clip = clip });

        _host.Run(time);

        AssertArmAt(x, 1, 0);
        Assert.Equal(plays, player.IsPlaying);
    }

    private void AssertArmAt(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), _arm.LocalPosition) < 0.01f, $"The arm is at {_arm.LocalPosition}.");
}
