using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit;

/// <summary>Something that carries a cancellation token.</summary>
public interface IAsyncToken
{
    CancellationToken Token { get; }
}

/// <summary>A flow's cancellation and its gate in one value.</summary>
[SuppressMessage("Design", "CA1068", Justification = "The token is what is being wrapped, so it comes first.")]
public class AsyncTokenEXT(CancellationToken token, AsyncBreakSet breakSet)
{
    public readonly CancellationToken token = token;

    private readonly AsyncBreakSet _breakSet = breakSet;

    /// <summary>A child flow with its own cancellation, behind the same gate.</summary>
    public AsyncTokenEXT(AsyncTokenEXT t, CancellationToken token) : this(token, t._breakSet) { }

    /// <summary>Never cancelled, behind <see cref="AsyncBreakSet.None"/>.</summary>
    public static AsyncTokenEXT None => World.Current.Shared<NoneToken>();

    public Task WaitBreak() => _breakSet.WaitBreak(token);

    public bool IsBreak() => _breakSet.IsBreak();

    /// <summary>Lets the world make the one shared token.</summary>
    private sealed class NoneToken() : AsyncTokenEXT(CancellationToken.None, AsyncBreakSet.None);
}
