/*
 * Static shorthand that passes each call to the current world's store and keeps no state itself.
 * Setters and deletions only swap the store's snapshot in memory; saving waits for the
 * end-of-frame commit or Flush.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varnok.Engine;

/// <summary>The running world's <see cref="PreferenceStore"/>. What one frame changes is saved together or not at all.</summary>
public static class Preferences
{
    /// <summary>
    /// Looked up on every call, so a change of world takes effect at once.
    /// </summary>
    private static PreferenceStore Store => World.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>
    /// Kinds are matched, not converted: after SetFloat(key, 2f) this returns the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    /// <summary>
    /// Null is stored as "", so HasKey is true afterwards.
    /// </summary>
    public static void SetString(string key, string? value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>
    /// Unlike DeleteKey on an absent key, this marks a change even when the store is already empty.
    /// </summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.ReportUnusable"/>
    public static void ReportUnusable(string name, bool inPart = false) => Store.ReportUnusable(name, inPart);

    /// <inheritdoc cref="PreferenceStore.TryTakeNotice"/>
    public static bool TryTakeNotice([NotNullWhen(true)] out StoreNotice? notice) => Store.TryTakeNotice(out notice);

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static void Flush() => Store.Flush();
}
