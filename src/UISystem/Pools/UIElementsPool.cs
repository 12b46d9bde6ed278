namespace Varnok.UI;

/// <summary>Reuses copies of a component's object, the newest first; they are inactive while they wait.</summary>
public sealed class UIElementsPool<T> where T : Component
{
    private readonly Stack<T> _elements = new();
    private readonly Transform _root;
    private readonly T _elementTemplate;

    public UIElementsPool(T template, Transform root, int startCount)
    {
        (_elementTemplate, _root) = (template, root);
        while (_elements.Count < startCount)
            Return(template.Instantiate(root));
    }

    /// <summary>An empty pool makes a new copy, which is as active as the template.</summary>
    public T Get()
    {
        if (!_elements.TryPop(out var element))
            return _elementTemplate.Instantiate(_root);
        if (!element.IsAlive())
            element = Get();
        element.SceneObject.SetActive(true);
        return element;
    }

    public void Return(T element)
    {
        element.SceneObject.SetActive(false);
        _elements.Push(element);
    }

    public void Return(IEnumerable<T> elements)
    {
        foreach (var element in elements.Where(element => element.IsAlive()))
            Return(element);
    }
}
