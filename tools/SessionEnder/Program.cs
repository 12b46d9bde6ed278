using Varnok.SessionEnder;

// Ends the session for one window's program as a log-off or a shutdown does: asks the window whether the session may end,
// tells it that it ends, and at a shutdown then ends its process. A cancelled log-off asks the same and then tells it that
// the session goes on, as when another program refuses the end. It is started before it is wanted and acts as soon as its
// cue file appears, so that no process start stands between the cue and the messages.
const string Usage = "usage: SessionEnder CUE-FILE WINDOW-TITLE logoff|shutdown|cancelled-logoff";
Ending? ending = args is [_, _, var way] ? way switch
{
    "logoff" => Ending.LogOff,
    "shutdown" => Ending.Shutdown,
    "cancelled-logoff" => Ending.CancelledLogOff,
    _ => null,
} : null;
if (args is not [var cue, var title, _] || ending is null)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

Console.WriteLine("waiting");
while (!File.Exists(cue))
    Thread.Sleep(1);

return Session.End(title, ending.Value) ? 0 : 1;
