/*
 * Holds the look of the menu buttons: an icon and colour for each ID, and the heights and timing
 * of the selection change.
 */
namespace Varnok.Ironvale;

public readonly record struct MainMenuBtnViewInfo(Sprite? Icon, Color IconColor);

/// <summary>The icons of the menu bar's buttons, and how the selected one grows.</summary>
public sealed class MainMenuBtnViewSettings : Asset
{
    [Authored] internal Info[] infos = [];
    [Authored] internal Info fallbackInfo = new();
    [Authored] public float SelectedHeight;
    [Authored] public float UnselectedHeight;
    [Authored] public float HeightDuration;
    [Authored] public Ease HeightEase;

    public MainMenuBtnViewInfo GetInfo(ScrollSequenceButtonID id)
    {
        // An ID without an entry gets the fallback, which by default has no icon and a white
        // colour.
        var info = infos.FindById(id) ?? fallbackInfo;
        return new MainMenuBtnViewInfo(info.Icon, info.IconColor);
    }

    /// <summary>
    /// A class and not a struct, so that a failed search can yield null and let the fallback step
    /// in.
    /// </summary>
    public sealed class Info : IIDContainer
    {
        [Authored] public ScrollSequenceButtonID ID;
        [Authored] public Sprite? Icon;
        [Authored] public Color IconColor = Color.White;

        public int GetID() => ID;
    }
}
