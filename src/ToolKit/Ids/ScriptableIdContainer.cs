namespace Varnok.ToolKit;

/// <summary>An asset that stands for one id.</summary>
public class ScriptableIdContainer : Asset, IIDContainer
{
    [Authored] internal int id = IDHelper.Default;

    public int GetID() => id;
}
