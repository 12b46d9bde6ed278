namespace Varnok.Engine;

public sealed class UIWorld
{
    internal bool HandlePointer(PointerInput pointer) => false;

    internal void Layout()
    {
    }
}
