namespace Varnok.UI;

/// <summary>A top-level view, listed in the <see cref="UISystem"/>.</summary>
public class ScreenView : View
{
    /// <summary>Showing and hiding by type pass over this screen.</summary>
    [Authored] public bool Ignore;

    [Authored] public bool ShowOnInit;
}
