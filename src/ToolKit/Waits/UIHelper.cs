using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit;

/// <summary>Waits for the index of the first element clicked. The other waits run on to their click or cancellation.</summary>
[SuppressMessage("Design", "CA1068", Justification = "The token comes first because the list of elements is open-ended.")]
public static class UIHelper
{
    // Reused by every call of their size: the when-any copies the tasks before it returns, so a call may overlap the last.
    private static readonly Task[] _clickTasks2 = new Task[2];
    private static readonly Task[] _clickTasks3 = new Task[3];
    private static readonly Task[] _clickTasks4 = new Task[4];

    public static Task<int> AsyncWaitForClick(CancellationToken token, params IAsyncClickable[] buttons) =>
        Tasks.WhenAny(Array.ConvertAll(buttons, button => button.AsyncWaitForClick(token)));

    public static async Task<int> AsyncWaitForClick(CancellationToken token, IAsyncClickable buttonA)
    {
        await buttonA.AsyncWaitForClick(token);
        return 0;
    }

    public static Task<int> AsyncWaitForClick(CancellationToken token, IAsyncClickable buttonA, IAsyncClickable buttonB)
    {
        _clickTasks2[0] = buttonA.AsyncWaitForClick(token);
        _clickTasks2[1] = buttonB.AsyncWaitForClick(token);
        return WhenAny(_clickTasks2);
    }

    public static Task<int> AsyncWaitForClick(
        CancellationToken token, IAsyncClickable buttonA, IAsyncClickable buttonB, IAsyncClickable buttonC)
    {
        _clickTasks3[0] = buttonA.AsyncWaitForClick(token);
        _clickTasks3[1] = buttonB.AsyncWaitForClick(token);
        _clickTasks3[2] = buttonC.AsyncWaitForClick(token);
        return WhenAny(_clickTasks3);
    }

    public static Task<int> AsyncWaitForClick(
        CancellationToken token,
        IAsyncClickable buttonA, IAsyncClickable buttonB, IAsyncClickable buttonC, IAsyncClickable buttonD)
    {
        _clickTasks4[0] = buttonA.AsyncWaitForClick(token);
        _clickTasks4[1] = buttonB.AsyncWaitForClick(token);
        _clickTasks4[2] = buttonC.AsyncWaitForClick(token);
        _clickTasks4[3] = buttonD.AsyncWaitForClick(token);
        return WhenAny(_clickTasks4);
    }

    /// <summary>Takes the tasks over and lets go of the shared array, so that it holds no finished wait.</summary>
    private static Task<int> WhenAny(Task[] shared)
    {
        var first = Tasks.WhenAny(shared);
        Array.Clear(shared);
        return first;
    }
}
