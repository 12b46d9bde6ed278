/*
 * Times how long three or four fingers stay down, and acts once the hold is long enough. FrameStep
 * calls the watch only while isCheating is set.
 */
namespace Varnok.Squad;

// The debug gestures: three fingers held for cash, four for the full reset.
public sealed partial class GameController
{
    private const float GestureSeconds = 3;
    private const int DebugCash = 1000;

    private float _timeCounterCash;
    private float _timeCounterReset;

    public void OnAddCashButton() => balanceController.AddCash(DebugCash);

    private static bool HasBeenHeld(ref float counter)
    {
        counter += Time.Delta;
        if (counter < GestureSeconds)
            return false;
        // Starting again from zero makes a continued hold act once more every three seconds.
        counter = 0;
        return true;
    }

    private void WatchDebugGestures()
    {
        switch (Touches.Count)
        {
            // The guard itself adds the frame's time, so it must run just once a frame.
            case 3 when HasBeenHeld(ref _timeCounterCash): OnAddCashButton(); break;
            case 4 when HasBeenHeld(ref _timeCounterReset): ResetGame(); break;
            case not (3 or 4): _timeCounterCash = _timeCounterReset = 0; break;
        }
    }
}
