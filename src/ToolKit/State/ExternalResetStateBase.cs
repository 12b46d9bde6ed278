/*
 * Resets a state in a fixed order, also after an unusable read: the owner's callback, if any, and
 * then the subclass's AfterOnReset.
 */
namespace Varnok.ToolKit;

/// <summary>A saved record whose defaults its owner supplies.</summary>
public abstract class ExternalResetStateBase : StateBase
{
    private readonly Action? _externalOnReset;

    protected ExternalResetStateBase(Action? externalOnReset) => _externalOnReset = externalOnReset;

    protected sealed override void OnReset()
    {
        _externalOnReset?.Invoke();
        AfterOnReset();
    }

    protected virtual void AfterOnReset() { }
}
