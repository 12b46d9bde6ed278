namespace Varnok.UI;

/// <summary>Of all the objects it lists, leaves active exactly those listed under a key.</summary>
public sealed class ObjectsActiveState : DictionaryAction<string, List<SceneObject>>
{
    [Authored] internal List<SceneObject> allObjects = [];

    public void SetState(string key) => Invoke(key, objects =>
    {
        allObjects.SetAllActive(false);
        objects.SetAllActive(true);
    });

    protected override void OnWake() => allObjects = [.. allObjects.Union(values.AsEnumerable().SelectMany(objects => objects))];
}
