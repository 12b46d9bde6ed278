/*
 * Builds the popup canvas and the start, building-cleared and level-complete windows. Build
 * gathers these with the shop and the three floating notifications into one PopupWindowConfig. A
 * window starts at NewWindow, gets its main button and, for a victory, the decoration from
 * Celebrate, and ends in Finish, which sets what the three have in common. The shop takes its root
 * from NewWindow too, but sets its own ID and animation.
 */
using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>The popup canvas, with the three windows that lead through a level. They keep to the half above the shop.</summary>
internal static class SquadWindows
{
    /// <summary>
    /// Other canvases count from this: the tutorial sign lies one above, at 11, and the store
    /// notice two above, at 12.
    /// </summary>
    public const int SortingOrder = 10;

    /// <summary>
    /// Where the windows start their slide. Celebrate stretches its dimmer by the same distance, so
    /// the two must change together.
    /// </summary>
    private static readonly Vector2 AboveTheScreen = new(0, 1300);

    /// <summary>
    /// The windows and notifications are handed over as templates and are not placed on the canvas
    /// here.
    /// </summary>
    public static PopupWindowController Build() => Widgets.NewCanvas("Popups", SortingOrder).With(new PopupWindowController
    {
        popupWindowConfig = new PopupWindowConfig
        {
            windowTemplates = [ShopWindow.Build(), StartLevel(), BuildingCleared(), LevelComplete()],
            notificationCashTemplate = Notifications.Cash(),
            notificationSquadFullTemplate = Notifications.Refusal("The squad is full", Icons.Soldier),
            notificationNotEnoughCashTemplate = Notifications.Refusal("Not enough cash", Icons.Cash),
        },
    });

    /// <summary>The root of a window: it covers the screen, and catches no finger.</summary>
    public static RectTransform NewWindow(string id) => RectTransform.Create(id).Stretch();

    /// <summary>
    /// Has no dimmer and no title, so the street stays in full view behind the button.
    /// </summary>
    private static PopupWindowStartLevel StartLevel()
    {
        var root = NewWindow(WindowIds.StartLevel);
        var start = MainButton(root, new ButtonLook(Tone.Go, "Attack!", Icons.Target));
        return Finish(root, new PopupWindowStartLevel { startLevelButton = start }, SquadSounds.Alert);
    }

    /// <summary>
    /// The dimmer goes to the window as its background, with 0.3 as the alpha to end at;
    /// LevelComplete leaves that value at its default.
    /// </summary>
    private static PopupWindowBuildingCleared BuildingCleared()
    {
        var root = NewWindow(WindowIds.BuildingCleared);
        var background = Celebrate(root, "Building cleared!", Tone.Player, Icons.Star);
        var next = MainButton(root, new ButtonLook(Tone.Go, "Move on", Icons.ArrowRight));
        var window = new PopupWindowBuildingCleared { backgroundImage = background, alphaEndValue = 0.3f, nextBuildingButton = next };
        return Finish(root, window, SquadSounds.BuildingCleared);
    }

    private static PopupWindowLevelComplete LevelComplete()
    {
        var root = NewWindow(WindowIds.LevelComplete);
        var background = Celebrate(root, "Level complete!", Tone.Gold, Icons.Trophy);
        var next = MainButton(root, new ButtonLook(Tone.Go, "Next level", Icons.ArrowRight));
        return Finish(
            root, new PopupWindowLevelComplete { backgroundImage = background, nextLevelButton = next }, SquadSounds.LevelComplete);
    }

    /// <summary>
    /// Copies the look with a title-sized font, so callers choose just the tone, text and icon, and
    /// the button has the same place in all three windows.
    /// </summary>
    private static Button MainButton(RectTransform root, ButtonLook look) =>
        root.AddPlainButton(look with { FontSize = TextSize.Title }).At(0.5f, 0.35f, 560, 170);

    /// <summary>
    /// Adds the prize and the title, and returns the dimmer behind them, which lets the finger through to the shop.
    /// </summary>
    private static Image Celebrate(RectTransform root, string title, Tone tone, Sprite prize)
    {
        // Reaches 1300 units past the top and the bottom of the window. When the window starts
        // 1300 up, the dimmer's lower edge is then level with the bottom of the screen, and no
        // bare strip shows during the slide.
        var dimmer = root.AddImage(null, Palette.Ink).Inset(bottom: -AboveTheScreen.Y, top: -AboveTheScreen.Y);
        root.AddRays().At(0.5f, 0.2f, 460, 460, Alignment.Center);
        root.AddIcon(prize).At(0.5f, 0.18f, 200, 200, Alignment.Center);
        root.AddRibbon(title, tone).At(0.5f, 0.26f, 880, 160);
        return dimmer;
    }

    private static T Finish<T>(RectTransform root, T window, AudioClip sound) where T : PopupWindowBase
    {
        // The ID is read back from the object's name, which NewWindow took from WindowIds, so the
        // root must not be renamed before this.
        window._windowID = root.SceneObject.Name;
        window._startPosition = AboveTheScreen;
        window._durationShowAnimation = 0.35f;

        // Closing any of these windows would leave no way forward.
        window.closeButton = root.AddPlainButton(ButtonLook.Round(Tone.Enemy, Icons.Close)).Hidden();
        // Plays whenever the window is enabled, so showing it needs no separate call for the
        // sound.
        root.With(new AudioSource { Clip = sound, PlayOnEnable = true });
        return root.With(window);
    }
}
