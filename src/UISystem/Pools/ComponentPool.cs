/*
 * Wires a Pool<T> to scene objects: Init supplies the delegates that copy, switch and check them,
 * and Get and Return forward to it.
 */
namespace Varnok.UI;

/// <summary>An authored pool of copies of a component's object, which are inactive while they wait.</summary>
public sealed class ComponentPool<T> where T : Component
{
    [Authored] internal T componentTemplate = null!;
    [Authored] internal Transform root = null!;
    [Authored] internal int startCount;

    private Pool<T> _pool = null!;

    /// <summary>
    /// Call before Get or Return, as _pool is null until then; the startCount copies are made here
    /// and deactivated by onReturn.
    /// </summary>
    public void Init() => _pool = new Pool<T>(
        create: () => componentTemplate.Instantiate(root),
        nullCheck: element => !element.IsAlive(),
        onGet: element => element.SceneObject.SetActive(true),
        onReturn: element => element.SceneObject.SetActive(false),
        startCount);

    public T Get() => _pool.Get();

    public void Return(T element) => _pool.Return(element);

    public void Return(IEnumerable<T> elements) => _pool.Return(elements);
}
