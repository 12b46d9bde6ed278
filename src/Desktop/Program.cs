using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Desktop;

WindowsConsole.Attach();

const string Usage = """
    usage: Ironvale [--squad | --help]

      (nothing)  play the tower game
      --squad    play the squad game
      --help     show this text
    """;

switch (args)
{
    case []:
        return Play(Games.StartTower, SoundLibrary.All);
    case ["--squad"]:
        return Play(Games.StartSquad, [WidgetSounds.Click]);
    case ["--help"]:
        ConsoleLog.WriteOutput(Usage);
        WindowsConsole.ShowUnseenOutput(Usage);
        return 0;
    default:
        var complaint = $"cannot make sense of '{string.Join(' ', args)}'";
        Log.Error(complaint);
        ConsoleLog.WriteError(Usage);
        WindowsConsole.ShowUnseen($"Ironvale {complaint}.\n\n{Usage}");
        return 2;
}

static int Play(Action startGame, IEnumerable<AudioClip> sounds)
{
    try
    {
        using var signals = new QuitSignals();
        var said = new LastError();
        using var preferences = FilePreferenceStore.Open(FilePreferenceStore.DefaultFolder, said);
        Run(preferences, startGame, sounds, signals);
        if (preferences.Close())
            return 0;

        // The store has logged why the last save failed.
        WindowsConsole.ShowUnseen($"{said.Text}\n\nIronvale has closed. Your progress up to the last save that succeeded is kept.");
        return StartFailure.ExitCode;
    }
    catch (Exception caught)
    {
        // Caught whatever it is, so that the save file is closed properly on the way out. A failure in a static constructor,
        // as of the OpenGL calls, comes wrapped.
        var failure = caught is TypeInitializationException { InnerException: { } inner } ? inner : caught;
        var reason = failure is StartFailure or AlreadyRunningException or UnreadableSaveException or ContentException
            ? failure.Message
            : failure.ToString();
        Log.Error(reason);
        WindowsConsole.ShowUnseen(reason);
        return StartFailure.ExitCode;
    }
}

// The world ends before the store is closed, so that what its teardown saves is written too.
static void Run(PreferenceStore preferences, Action startGame, IEnumerable<AudioClip> sounds, QuitSignals signals)
{
    using var window = new GameWindow();
    using var world = window.NewWorld(new WorldOptions { Preferences = preferences });
    using var speaker = Speaker.Open(world, sounds);
    startGame();
    using var ending = CancellationTokenSource.CreateLinkedTokenSource(signals.Listen());
    using var session = SessionEnd.Watch(ending, () =>
    {
        world.SetFocus(false);
        preferences.Flush();
    });
    new GameLoop(window, world).Run(ending.Token);
}
