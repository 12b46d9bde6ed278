namespace Varnok.Engine;

public abstract class Collider : Component
{
}
