using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit;

/// <summary>Waits for the index of the first element clicked. The other waits run on to their click or cancellation.</summary>
[SuppressMessage("Design", "CA1068", Justification = "The token comes first because the list of elements is open-ended.")]
public static class UIHelper
{
    public static Task<int> AsyncWaitForClick(CancellationToken token, params IAsyncClickable[] buttons) =>
        Tasks.WhenAny(Array.ConvertAll(buttons, button => button.AsyncWaitForClick(token)));

    public static Task<int> AsyncWaitForClick(CancellationToken token, IAsyncClickable buttonA) =>
        Tasks.WhenAny(buttonA.AsyncWaitForClick(token));

    public static Task<int> AsyncWaitForClick(CancellationToken token, IAsyncClickable buttonA, IAsyncClickable buttonB) =>
        Tasks.WhenAny(buttonA.AsyncWaitForClick(token), buttonB.AsyncWaitForClick(token));

    public static Task<int> AsyncWaitForClick(
        CancellationToken token, IAsyncClickable buttonA, IAsyncClickable buttonB, IAsyncClickable buttonC) =>
        Tasks.WhenAny(buttonA.AsyncWaitForClick(token), buttonB.AsyncWaitForClick(token), buttonC.AsyncWaitForClick(token));

    public static Task<int> AsyncWaitForClick(
        CancellationToken token,
        IAsyncClickable buttonA, IAsyncClickable buttonB, IAsyncClickable buttonC, IAsyncClickable buttonD) =>
        Tasks.WhenAny(
            buttonA.AsyncWaitForClick(token),
            buttonB.AsyncWaitForClick(token),
            buttonC.AsyncWaitForClick(token),
            buttonD.AsyncWaitForClick(token));
}
