/*
 * Builds the dialog shown while a battle is paused, and gives its two buttons to the popup, which
 * acts on them. Ending the battle is the popup's apply button, and resuming is its close button.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The choice between giving a battle up and going on with it.</summary>
internal static class PausePopup
{
    public static void AddPausePopup(this PopupScreen host)
    {
        var popup = host.AddPopup(new EndBattlePopup());
        popup.AddDialog("Paused", Tone.Player, top: 0.31f, bottom: 0.765f);
        popup.AddIcon(Icons.Evolution).At(0.5f, 0.42f, 190, 190).Swaying(degrees: 7, period: 2.6f);
        popup.AddLabel("If you end the battle now,\nyou keep the gold collected.", 40).Muted().At(0.5f, 0.512f, 760, 110);
        popup.applyBtn = popup.AddButton(new ButtonLook(Tone.Enemy, "End battle", Icons.Flag)).At(0.5f, 0.60f, 620, 140);
        // As the close button, this makes going on with the battle the same as dismissing the
        // popup.
        popup.popupCloseBtn = popup.AddButton(new ButtonLook(Tone.Go, "Resume", Icons.Play)).At(0.5f, 0.70f, 620, 160);
    }
}
