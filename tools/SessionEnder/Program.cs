using Varnok.SessionEnder;

// Ends the session for one window's program as a log-off or a shutdown does: asks the window whether the session may end,
// tells it that it ends, and at a shutdown then ends its process. It is started before it is wanted and acts as soon as its
// cue file appears, so that no process start stands between the cue and the messages.
const string Usage = "usage: SessionEnder CUE-FILE WINDOW-TITLE logoff|shutdown";
if (args is not [var cue, var title, var way] || way is not ("logoff" or "shutdown"))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

Console.WriteLine("waiting");
while (!File.Exists(cue))
    Thread.Sleep(1);

return Session.End(title, shutdown: way == "shutdown") ? 0 : 1;
