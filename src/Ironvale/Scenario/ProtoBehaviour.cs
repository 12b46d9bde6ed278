namespace Varnok.Ironvale;

using Varnok.UI;

/// <summary>Starts the game from the root scene.</summary>
public sealed class ProtoBehaviour : Component
{
    private const int LowestFrameRate = 60;

    [Authored] internal UISystem uiSystem = null!;
    [Authored] internal AudioSystem audioSystem = null!;
    [Authored] internal DebugSystem debugSystem = null!;
    [Authored] internal ProtoScenario scenario = null!;
    [Authored] internal DebugAds? interstitial;
    [Authored] internal DebugAds? rewarded;

    protected override void OnStart()
    {
        Screen.TargetFrameRate = Math.Max(Screen.RefreshRate, LowestFrameRate);
        SceneObject.KeptOnLoad = true;
        uiSystem.SceneObject.KeptOnLoad = true;
        audioSystem.SceneObject.KeptOnLoad = true;
        SharedData.Interstitial = interstitial;
        SharedData.Rewarded = rewarded;

        audioSystem.Init();
        debugSystem.Init();
        uiSystem.Init();

        // Last: it uses all of the above from its first step on.
        scenario.Init();
    }
}
