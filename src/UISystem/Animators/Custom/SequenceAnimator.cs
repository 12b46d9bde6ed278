namespace Varnok.UI.Custom;

public enum AnimationOrderType
{
    Append,
    Prepend,

    /// <summary>Plays from the very beginning, alongside the rest.</summary>
    Insert,
}

/// <summary>An animator and its place in a sequence.</summary>
public sealed class SequenceAnimatorRow
{
    [Authored] public BaseAnimator Animator = null!;
    [Authored] public AnimationOrderType order;
}

/// <summary>Plays animators on one eased timeline, on unscaled time. In it, an animator's speed counts as its duration.</summary>
public sealed class SequenceAnimator : BaseAnimator
{
    [Authored] internal Ease ease = Ease.Linear;
    [Authored] internal bool useStartPosition;
    [Authored] internal Vector3 startPosition;
    [Authored] internal List<SequenceAnimatorRow> animators = [];

    public override Tween Animate(View view)
    {
        if (useStartPosition)
            view.Rect.LocalPosition = startPosition;

        var sequence = new Sequence();
        foreach (var row in animators)
        {
            switch (row.order)
            {
                case AnimationOrderType.Append: sequence.Append(row.Animator.Animate(view)); break;
                case AnimationOrderType.Prepend: sequence.Prepend(row.Animator.Animate(view)); break;
                case AnimationOrderType.Insert: sequence.Insert(0, row.Animator.Animate(view)); break;
            }
        }

        return sequence.SetUnscaled().SetEase(ease);
    }

    public override void AnimateImmediately(View view)
    {
        foreach (var row in animators)
            row.Animator.AnimateImmediately(view);
    }
}
