/*
 * Stores a BigResource as its two parts, Value and then Offset.
 */
namespace Varnok.Ironvale;

/// <summary>The banked gold.</summary>
public sealed class SoftStateData : StateBase
{
    public override int Version => 1;

    public BigResource Gold { get; set; }

    protected override void OnSerializeInternal()
    {
        Add(Gold.Value);
        Add(Gold.Offset);
    }

    /// <summary>
    /// Arguments are evaluated left to right, which must match the order of writing.
    /// </summary>
    protected override void OnDeserializeInternal() => Gold = new BigResource(GetLong(), GetInt());

    protected override void OnReset() => Gold = BigResource.Zero;
}
