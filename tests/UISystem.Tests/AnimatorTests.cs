/*
 * Runs the animators in `Cases` on a view in a known state and compares its position, scale, turn,
 * alpha and raycast blocking with the expected end. `Cases` pairs an animator with its time and
 * its end `Look`, `Kinds` feeds the keys to the theory, and `MovedView` supplies one fresh view
 * for the immediate path and one for the timed path. A second test covers paused time and an
 * endless animation. The animators are static and some serve several cases, so a test must not
 * change their fields.
 */
using Varnok.UI.Custom;
using Varnok.UI.InOut;

namespace Varnok.UI.Tests;

public sealed class AnimatorTests : ViewFixture
{
    /// <summary>
    /// Has to stay above Grow: static initialisers run in textual order, so further down Grow would
    /// copy a zero vector.
    /// </summary>
    private static readonly Vector3 Double = new(2, 2, 1);
    private static readonly FadeAnimatorV2 FadeOut = new() { opacity = 0, duration = 0.5f };
    /// <summary>
    /// The "scale" case covers 2 units at speed 4 in 0.5 s, and at that reckoning this distance of
    /// about 1.41 would take over 5 s. The in-out sequence expects 0.5 for the fade plus 0.25 for
    /// this one, so within a sequence the number counts as seconds.
    /// </summary>
    private static readonly ScaleAnimator Grow = new() { scale = Double, speed = 0.25f };

    // The view is 200 wide, anchored at x = 540, was initialised at x = 640 and has since moved to x = 740.
    private static readonly Dictionary<string, (BaseAnimator Animator, double Seconds, Look End)> Cases = new()
    {
        ["to initial position"] = (new ToInitPosition { speed = 200 }, 0.5, new(X: 100)),
        ["to initial scale"] = (new ToInitScale(), 0.5, new()),
        ["anchor"] = (new AnchorPositionAnimator { anchorPosition = new(-50, 0), delay = 0.25f, duration = 0.5f }, 0.75, new(X: -50)),
        ["rotation"] = (new BlendableRotationAnimator { rotation = new(0, 0, 45), duration = 0.5f }, 0.5, new(Turn: 45)),
        ["added scale"] = (new BlendableScaleAnimator { scale = new(0.5f, 0, 0), speed = 1 }, 0.5, new(Scale: 1.5f)),
        ["own sizes"] = (new BlendableScreenTranslateAnimator { offsetSizePercetage = new(-2, 0), duration = 1 }, 1, new(X: -400)),
        ["translate"] = (new BlendableTranslateAnimator { offset = new(540, 0, 0), speed = 400 }, 0.5, new(X: 0)),
        ["fade"] = (new FadeAnimator { opacity = 0.5f, speed = 0.5f, blocksRaycasts = false }, 0.5, new(Alpha: 0.5f, Blocks: false)),
        ["fade v2"] = (FadeOut, 0.5, new(Alpha: 0)),
        ["scale"] = (new ScaleAnimator { scale = new(3, 1, 1), speed = 4 }, 0.5, new(Scale: 3)),
        ["scale v2"] = (new ScaleAnimatorV2 { scale = Double, duration = 0.25f }, 0.25, new(Scale: 2)),
        ["bounce"] = (new BounceAnimator { punch = Vector3.One, duration = 0.5f }, 0.5, new()),
        ["fade bounce"] = (
            new FadeBounceAnimator { initialFade = 0.75f, fadeDelay = 0.25f, waitTime = 0.5f, duration = 0.25f },
            1.5,
            new(Alpha: 0.75f)),
        ["delay"] = (new SequenceAnimatorDelay { delay = 0.5f }, 0.5, new()),
        ["fade-scale"] = (new FadeScaleAnimator(), 0, new()),
        ["swoop"] = (new SwoopAnimator(), 0, new()),
        ["in-out sequence"] = (
            new InOut.SequenceAnimator { animators = [new(SequenceElementType.Join, FadeOut), new(SequenceElementType.Append, Grow)] },
            0.75,
            new(Scale: 2, Alpha: 0)),
        ["custom sequence"] = (
            new Custom.SequenceAnimator
            {
                animators =
                [
                    new() { Animator = FadeOut },
                    new() { Animator = new SequenceAnimatorDelay { delay = 0.5f }, order = AnimationOrderType.Prepend },
                    new() { Animator = Grow, order = AnimationOrderType.Insert },
                ],
            },
            1,
            new(Scale: 2, Alpha: 0)),
    };

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_reaches_its_end_state_in_its_time_and_at_once(string kind)
    {
        var (animator, seconds, end) = Cases[kind];
        var (animated, immediate) = (MovedView(), MovedView());
        // A fresh view already has its initial scale, so without this stretch the animator would
        // have nothing to undo.
        if (animator is ToInitScale)
            animated.Rect.LocalScale = immediate.Rect.LocalScale = new Vector3(3, 1, 1);

        animator.AnimateImmediately(immediate);
        Assert.Equal(end, Look.Of(immediate));

        var tween = animator.Animate(animated);
        // A null tween counts as finished at once, which suits the animators whose expected time
        // is 0.
        Assert.Equal(seconds, Host.RunUntil(() => tween?.IsActive != true), tolerance: 0.02);
        Assert.Equal(end, Look.Of(animated));
    }

    [Fact]
    public void Plain_animators_run_while_the_game_is_paused_and_an_endless_turn_never_ends_a_show()
    {
        var spinner = Add(new View { InAnimation = new BlendableRotationAnimator { duration = 0.1f, loop = true, infinity = true } });
        spinner.OnShowEndEvent += _ => Record("shown");
        spinner.Show();
        Host.Run(1);
        // Ten turns of 0.1 s have passed, yet the show still counts as playing and has raised no
        // end event.
        Assert.Equal((true, ""), (spinner.IsPlaying, TakeEvents()));

        Time.Scale = 0;
        var view = Add(Fading(new View()));
        view.Hide();
        // Raycasts go off as the hide starts, before any time has passed. The fade then finishes
        // in spite of the zero time scale.
        Assert.False(view.CG.BlocksRaycasts);
        Host.Run(1);
        Assert.False(view.IsVisible);
    }

    private View MovedView()
    {
        var view = Build(new View(), Root);
        view.Rect.Place(new Vector2(1, 0.5f), view.Rect.Size, new Vector2(100, 0));
        view.Init();
        // Init ran at x = 100, so this move gives ToInitPosition 100 units to cover, which takes
        // 0.5 s at speed 200.
        view.Rect.AnchoredPosition = new Vector2(200, 0);
        return view;
    }

    /// <summary>
    /// The defaults describe an untouched MovedView, so a case names only the values its animator
    /// changes. Rounding removes the float noise that record equality would otherwise reject.
    /// </summary>
    private sealed record Look(float X = 200, float Scale = 1, float Turn = 0, float Alpha = 1, bool Blocks = true)
    {
        public static Look Of(View view) => new(
            MathF.Round(view.Rect.AnchoredPosition.X, 2),
            MathF.Round(view.Rect.LocalScale.X, 3),
            MathF.Round(view.Rect.LocalEulerAngles.Z, 1),
            view.CG.Alpha,
            view.CG.BlocksRaycasts);
    }
}
