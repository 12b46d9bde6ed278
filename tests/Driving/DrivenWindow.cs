namespace Varnok.Driving;

/// <summary>A game's window, handled from outside as a player would. Places are fractions of it from its top left.</summary>
public sealed class DrivenWindow
{
    private readonly VirtualScreen _screen;
    private readonly Action _checkOwner;
    private readonly string _id;

    /// <summary>Waits for the process to open its window.</summary>
    /// <param name="checkOwner">Throws once there is no point in waiting any longer.</param>
    public DrivenWindow(VirtualScreen screen, int process, Action? checkOwner = null)
    {
        (_screen, _checkOwner) = (screen, checkOwner ?? (() => { }));
        _id = Poll.For(() => Do("search", "--all", "--onlyvisible", "--pid", process, "--name", "Ironvale"), id => id.Length > 0);
    }

    public Screenshot Look() => WaitToSee(_ => true);

    /// <summary>Looks until the picture passes a test.</summary>
    public Screenshot WaitToSee(Func<Screenshot, bool> isRight) =>
        Poll.For(TryLook, picture => picture.Width > 0 && isRight(picture));

    /// <summary>A press and a release with no time between them.</summary>
    public void Click(float x, float y) => PointAt(x, y, "mousedown", 1, "mouseup", 1);

    public void Press(float x, float y) => PointAt(x, y, "mousedown", 1);

    public void MoveTo(float x, float y) => PointAt(x, y);

    public void Release() => Do("mouseup", 1);

    public void HoldKey(string key) => Do("keydown", key);

    public void ReleaseKey(string key) => Do("keyup", key);

    public void Resize(int width, int height) => Do("windowsize", _id, width, height);

    public void Minimize() => Do("windowminimize", _id);

    public void Restore() => Do("windowactivate", _id);

    /// <summary>As the button on its frame does.</summary>
    public void Close() => _screen.Run("wmctrl", "-i", "-c", _id);

    private Screenshot TryLook()
    {
        _checkOwner();
        using var dump = _screen.Start("xwd", "-silent", "-nobdrs", "-id", _id);
        return Screenshot.FromWindowDump(dump.WaitForExit() == 0 ? dump.OutputBytes : []);
    }

    private void PointAt(float x, float y, params object[] then)
    {
        var picture = Look();
        Do(["mousemove", "--window", _id, (int)(x * picture.Width), (int)(y * picture.Height), .. then]);
    }

    private string Do(params object[] command)
    {
        _checkOwner();
        return _screen.Run("xdotool", command);
    }
}
