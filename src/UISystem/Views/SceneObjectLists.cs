namespace Varnok.UI;

/// <summary>Switches the sets of objects that make up the looks of a button.</summary>
public static class SceneObjectLists
{
    public static void SetAllActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(active);
    }
}
