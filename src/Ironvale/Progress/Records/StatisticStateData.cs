namespace Varnok.Ironvale;

/// <summary>How much has been played.</summary>
public sealed class StatisticStateData : StateBase
{
    public override int Version => 1;

    /// <summary>Battles played to an end, whatever their result.</summary>
    public int PassedBattlesCount { get; set; }

    protected override void OnSerializeInternal() => Add(PassedBattlesCount);

    protected override void OnDeserializeInternal() => PassedBattlesCount = GetInt();

    protected override void OnReset() => PassedBattlesCount = 0;
}
