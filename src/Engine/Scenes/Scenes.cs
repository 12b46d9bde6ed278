namespace Varnok.Engine;

/// <summary>The running world's scene: loading it, adding to it and searching it.</summary>
public static class Scenes
{
    private static SceneGraph Graph => World.Current.Scene;

    public static string? ActivePath => Graph.ActivePath;

    /// <summary>Every object in the scene, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects => Graph.AllObjects;

    /// <summary>Makes a scene loadable. <paramref name="build"/> makes its root objects anew for each load.</summary>
    public static void Register(string path, Func<IEnumerable<SceneObject>> build) => Graph.Catalog[path] = build;

    /// <summary>Replaces every object that is not kept, inside this call.</summary>
    public static void Load(string path) => Graph.Load(path);

    /// <summary>Loads early in the next frame, and completes once the new scene has woken and started.</summary>
    public static Task AsyncLoad(string path) => Graph.LoadLater(path);

    public static void Reload() => Load(ActivePath ?? throw new InvalidOperationException("No scene has been loaded."));

    /// <summary>Puts a tree that is in no scene into this one, where it wakes.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.IsInScene || root.Transform.Parent is not null)
            throw new InvalidOperationException($"{root} is not a loose root object.");

        root.EnterScene();
        root.NotifyActivation();
        return root;
    }

    /// <summary>A new empty object at the origin.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>The first component of that type on an active object, if any.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        AllObjects.Where(node => includeInactive || node.ActiveInHierarchy).SelectMany(node => node.Components.OfType<T>());
}
