namespace Varnok.Ironvale;

/// <summary>What the player has been shown once and need not be shown again.</summary>
public sealed class FlagStateData : StateBase
{
    public override int Version => 1;

    public bool IsTutorialPassed { get; set; }

    public bool AnyEvolutionPageTouch { get; set; }

    protected override void OnSerializeInternal()
    {
        Add(IsTutorialPassed);
        Add(AnyEvolutionPageTouch);
    }

    protected override void OnDeserializeInternal() => (IsTutorialPassed, AnyEvolutionPageTouch) = (GetBool(), GetBool());

    protected override void OnReset() => (IsTutorialPassed, AnyEvolutionPageTouch) = (false, false);
}
