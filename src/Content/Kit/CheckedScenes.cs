namespace Varnok.Content;

/// <summary>Scenes that are searched for missing references whenever they are built.</summary>
internal static class CheckedScenes
{
    /// <summary>Loading the scene throws a <see cref="ContentException"/> that names every gap, before anything in it wakes.</summary>
    public static void Register(string path, Func<IEnumerable<SceneObject>> build) => Scenes.Register(path, () =>
    {
        var roots = build().ToList();
        var gaps = AuthoredCheck.FindGaps(roots);
        return gaps.Count > 0 ? throw new ContentException($"Scene {path}: {string.Join("; ", gaps)}") : roots;
    });
}
