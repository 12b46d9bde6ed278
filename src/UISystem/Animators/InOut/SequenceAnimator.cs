namespace Varnok.UI.InOut;

public enum SequenceElementType
{
    Append,
    Join,
}

/// <summary>An animator that follows the ones before it or plays together with the last appended one.</summary>
public record struct SequenceElement(SequenceElementType addingType, BaseAnimator animator);

/// <summary>Plays animators in turn or together, on scaled time. In it, an animator's speed counts as its duration.</summary>
public sealed class SequenceAnimator : BaseAnimator
{
    [Authored] internal SequenceElement[] animators = [];

    public override Tween Animate(View view)
    {
        var sequence = new Sequence();
        foreach (var (addingType, animator) in animators)
        {
            if (addingType == SequenceElementType.Append)
                sequence.Append(animator.Animate(view));
            else if (addingType == SequenceElementType.Join)
                sequence.Join(animator.Animate(view));
        }

        return sequence;
    }

    public override void AnimateImmediately(View view) => Animate(view).Complete(withCallbacks: false);
}
