namespace Varnok.Engine;

/// <summary>What happened to a player's progress, as a notice in the window tells it.</summary>
public enum StoreNoticeKind
{
    /// <summary>Progress cannot be saved; it stands until <see cref="SavedAgain"/>.</summary>
    CannotSave,
    SavedAgain,

    /// <summary>The save was damaged or missing, and was set aside or replaced by its backup or a fresh start.</summary>
    SetAside,

    /// <summary>Some records cannot be used as stored and start again, and the file they came from is kept.</summary>
    Unusable,
    BackupNotKept,
}

/// <summary>A player's notice of what happened to their progress: a short title, and sentences that name the file kept.</summary>
public sealed record StoreNotice(StoreNoticeKind Kind, string Title, string Detail)
{
    internal static StoreNotice CannotSave(string folder) => new(
        StoreNoticeKind.CannotSave,
        "Progress is not being saved",
        $"Nothing can be written to {folder}. The game keeps trying.");

    internal static StoreNotice SavedAgain(string save) => new(
        StoreNoticeKind.SavedAgain, "Progress is saved again", $"Everything so far is safe in {Path.GetFileName(save)}.");

    /// <param name="damagedAs">Where the damaged save was moved; null when it was missing or could not be moved yet.</param>
    internal static StoreNotice SetAside(bool damaged, string? damagedAs, string? backup)
    {
        var kept = (damaged, damagedAs) switch
        {
            (false, _) => "",
            (true, null) => "It will be kept under a name with 'damaged' in it, never overwritten. ",
            (true, { } name) => $"It is kept as {Path.GetFileName(name)}. ",
        };
        var outcome = backup is null
            ? "No backup could be used, so the game starts afresh."
            : $"Your progress comes from the backup, {Path.GetFileName(backup)}.";
        return new(StoreNoticeKind.SetAside, damaged ? "Your save was damaged" : "Your save was missing", kept + outcome);
    }

    /// <param name="keptAs">The name the loaded file is kept under, or null when there is none.</param>
    /// <param name="lost">Whether there is a file that could not be kept yet, so that nothing is saved over it until it is.</param>
    internal static StoreNotice Unusable(string? keptAs, bool lost = false) => new(
        StoreNoticeKind.Unusable,
        "Some progress starts again",
        "Part of the save cannot be used as it stands"
            + (keptAs is not null ? $". The file as it was is kept as {Path.GetFileName(keptAs)}."
                : lost ? ". The file as it was cannot be kept yet, so nothing is saved over it until it is." : "."));

    internal static StoreNotice BackupNotKept(string backup) => new(
        StoreNoticeKind.BackupNotKept,
        "Saving without a backup",
        $"Something stands where {Path.GetFileName(backup)} goes, so no backup is kept. Your progress is still saved.");
}
