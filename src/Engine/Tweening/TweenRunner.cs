namespace Varnok.Engine;

/// <summary>Advances a world's tweens, oldest first. One made during a step waits for the next.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    internal int LiveCount => _tweens.Count(tween => tween.RunsAlone);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Step(float deltaTime, float unscaledDeltaTime)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].RunsAlone)
                _tweens[i].Advance(deltaTime, unscaledDeltaTime);
        }

        if (HasEnded())
            _tweens.RemoveAll(static tween => !tween.RunsAlone);
    }

    internal void KillAll(object target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target == target && _tweens[i].RunsAlone)
                _tweens[i].Kill(complete);
        }
    }

    // Most steps end no tween. A plain look through the list first is cheaper than a call of the predicate for each.
    private bool HasEnded()
    {
        foreach (var tween in _tweens)
        {
            if (!tween.RunsAlone)
                return true;
        }

        return false;
    }
}
