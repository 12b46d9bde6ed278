namespace Varnok.Ironvale;

using Varnok.UI;

/// <summary>Fills the debug menu with the game's switches. Each finds what it acts on when it is used.</summary>
public sealed class DebugSystem : Component
{
    [Authored] internal DebugScreen screen = null!;

    /// <summary>Switched off while the menu is see-through.</summary>
    [Authored] internal SceneObject[] transparentObjects = [];

    private bool _isInitialized;

    public void Init()
    {
        if (_isInitialized || !SceneObject.ActiveInHierarchy)
            return;

        SceneObject.KeptOnLoad = true;
        screen.Init();

        var panel = screen.CreatePanel("Main");
        panel.AddToggle("Transparent Debug", SetTransparent);
        panel.AddToggle("Unlimited Cash", SetUnlimitedCash);
        panel.AddToggle("Clean Battle Screen", SetCleanBattleScreen);
        panel.AddButton("Switch Camera", () => Scenes.Find<CameraSwitcher>()?.NextCamera());
        panel.AddToggle("Debug Battle Speed", on => SharedData.IsDebugBattleSpeed = on);

        // It shows the volume the audio system has read, and is not applied at start-up: only the player's use writes the volume.
        panel.AddToggle(
            "Disable Sound",
            on => Scenes.Find<AudioSystem>()?.SetVolume(on ? 0 : 1),
            defaultValue: AudioListener.Volume == 0,
            applyDefault: false);
        _isInitialized = true;
    }

    private static void SetUnlimitedCash(bool on)
    {
        SharedData.IsUnlimitedCash = on;
        if (Scenes.Find<ProtoGoldContainer>() is not { } gold)
            return;

        gold.Refresh();
        gold.AnimateImmediately();
    }

    private static void SetCleanBattleScreen(bool on) => Scenes.Find<UISystem>()?.Get<InfoScreen>().BattleSpeed.CG.Alpha = on ? 0 : 1;

    private void SetTransparent(bool on)
    {
        transparentObjects.SetAllActive(!on);
        screen.IsTransparent = on;
    }
}
