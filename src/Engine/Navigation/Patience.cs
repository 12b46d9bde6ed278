namespace Varnok.Engine;

/// <summary>
/// How long a walker held up by others goes on walking round them: until it has walked <see cref="Span"/> without coming
/// nearer to its goal. Then it waits, and after waiting as long as it takes to walk <see cref="Rest"/> it tries again, a few
/// times, since those that hemmed it in may have left. Coming nearer renews it.
/// </summary>
internal struct Patience
{
    /// <summary>How far it walks round others without coming nearer before it settles down to wait.</summary>
    private const float Span = 4;

    /// <summary>After waiting as long as it takes to walk this far it tries again.</summary>
    private const float Rest = 5;

    private const int MostRetries = 2;

    private float _nearestYet;
    private float _detour;
    private int _retries;

    /// <summary>Whether it would still walk round those that hold it up.</summary>
    public readonly bool IsLeft => _detour < Span;

    /// <summary>For a new errand: it has not come near it yet, and has all its patience.</summary>
    public void Renew() => (_nearestYet, _detour, _retries) = (float.PositiveInfinity, 0, 0);

    /// <summary>Counts a step.</summary>
    /// <param name="toGoal">How far it is from its goal now.</param>
    /// <param name="nearer">How much nearer it must be than it has been to count as having come nearer.</param>
    /// <param name="walkedRound">How far it walked round others in this step, or zero when it did not go round.</param>
    /// <param name="waited">How far it could have walked in this step, which counts towards its rest while it waits.</param>
    public void Note(float toGoal, float nearer, float walkedRound, bool isGoingRound, float waited)
    {
        if (!isGoingRound && _detour == 0 || toGoal < _nearestYet - nearer)
            (_nearestYet, _detour) = (toGoal, 0);
        else if (isGoingRound)
            _detour += walkedRound;
        else if (_detour >= Span && _retries < MostRetries && (_detour += waited) >= Span + Rest)
            (_detour, _retries) = (0, _retries + 1);
    }
}
