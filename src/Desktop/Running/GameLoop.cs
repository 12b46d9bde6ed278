namespace Varnok.Desktop;

/// <summary>Runs a world in the window, frame after frame, until the player or the system ends it.</summary>
internal sealed class GameLoop(GameWindow window, World world)
{
    private readonly Mouse _mouse = new(window);
    private readonly FramePacer _pacer = new();
    private bool _hasFocus = true;

    public void Run(CancellationToken quit)
    {
        world.Presenting += Present;
        while (!quit.IsCancellationRequested && !window.WasClosed)
        {
            var display = world.Display;
            var seconds = _pacer.WaitForFrame(display.TargetFrameRate > 0 ? display.TargetFrameRate : display.RefreshRate);
            _mouse.Poll(world.Input);
            if (window.HasFocus != _hasFocus)
                world.SetFocus(_hasFocus = window.HasFocus);

            // Out of sight nobody can follow the game, so it stands still; a window without the focus plays on.
            world.IsSuspended = window.IsMinimized;
            world.Step(seconds);
        }

        // Games save when they lose the focus. They go on running without it, so they are told even if it was lost before.
        world.SetFocus(false);
    }

    private void Present()
    {
        if (window.IsMinimized)
            return;
        window.Draw(world);
        window.Show();
    }
}
