/*
 * Builds the whole debug menu in code: a closed view holding the faint button, an opened view
 * holding the window, and the templates for its tabs, panels and entries. AddDebugScreen hands the
 * tab and panel templates to the screen's settings, while Panel does the same for the buttons and
 * switches inside a panel. Every button or switch template comes from Entry, which binds its
 * caption.
 */
using Varnok.UI;

namespace Varnok.Content;

/// <summary>The testers' menu: a faint button at the left edge that opens a window of tabs, buttons and switches.</summary>
public static class DebugWidgets
{
    private const float EntryWidth = 760;
    private const float EntryHeight = 120;

    public static DebugScreen AddDebugScreen(this Entity canvas)
    {
        var screen = canvas.AddView(new DebugScreen());
        screen.S = new DebugScreenSettings { PanelTemplate = Panel(), ButtonTemplate = Entry(new DebugButton(), Tone.Player, 240) };

        screen.closedView = screen.AddView(Transition.Fade);
        screen.openBtn = screen.closedView.AddButton(ButtonLook.Round(Tone.Slate, Icons.Debug))
            .At(0.04f, 0.5f, 76, 76, Alignment.Left);
        screen.openBtn.CG.Alpha = 0.4f;

        screen.openedView = screen.AddStage().AsView(new View(), Transition.Spring);
        screen.transparentRoot = screen.openedView.AddGroup("Window").With(new CanvasGroup());
        var window = screen.transparentRoot.AddDialog("Debug", Tone.Slate, top: 0.2f, bottom: 0.8f);
        // The row spans 110 to 230 units below the window's top, so the panels, inset by 260,
        // start 30 units under it.
        screen.buttonRoot = window.AddRow(12, Alignment.Left).Band(Alignment.Top, EntryHeight, y: -110, margin: 40);
        screen.panelRoot = window.AddGroup("Panels").Inset(bottom: 50, top: 260);
        screen.closeBtn = window.AddButton(ButtonLook.Round(Tone.Enemy, Icons.Close)).Docked(Alignment.TopRight, 116, 116, -40, -112);
        return screen;
    }

    private static DebugPanel Panel()
    {
        var entries = new DebugPanelSettings { ButtonTemplate = Entry(new DebugButton(), Tone.Slate), ToggleTemplate = Switch() };
        var panel = Widgets.Template(root => root.AddView(new DebugPanel { S = entries }));
        panel.btnRoot = panel.AddColumn(16, Alignment.Top);
        return panel;
    }

    private static DebugToggleButton Switch()
    {
        var toggle = Entry(new DebugToggleButton(), Tone.Slate);
        // The slider takes 116 + 18 = 134 units at the right, so an inset of 150 keeps the caption
        // 16 clear of it.
        toggle.niceNameText.Inset(left: 24, right: 150).Alignment = Alignment.Left;
        toggle.activeObjects = [Slider(Tone.Go, Alignment.Right)];
        toggle.inactiveObjects = [Slider(Tone.Grey, Alignment.Left)];
        return toggle;

        SceneObject Slider(Tone tone, Alignment side)
        {
            var track = toggle.Face.Content.AddBar(tone, 52).Docked(Alignment.Right, 116, 52, x: -18);
            // The 68-unit knob is larger than its 52-unit track and is pushed 6 units past the end
            // it rests on.
            track.AddIcon(Decals.Dot).Docked(side, 68, 68, x: side == Alignment.Left ? -6 : 6);
            return track.SceneObject;
        }
    }

    private static T Entry<T>(T button, Tone tone, float width = EntryWidth) where T : DebugButtonBase
    {
        // The face exists only once AddButton has dressed the button, so the caption is bound
        // afterwards.
        Widgets.Template(root => root.AddButton(button, new ButtonLook(tone) { FontSize = TextSize.Body }).Sized(width, EntryHeight));
        button.niceNameText = button.Face.Label;
        return button;
    }
}
