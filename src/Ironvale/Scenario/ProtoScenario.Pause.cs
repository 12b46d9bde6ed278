namespace Varnok.Ironvale;

using Varnok.UI;

// Pausing a battle, and giving it up.
public sealed partial class ProtoScenario
{
    // Apart from the speed-up's stage, which is saved and can change behind the popup.
    private bool _isPaused;

    private async Task AsyncPlayBattlePauseScenario(CancellationToken token)
    {
        do
            await Info.PauseBtn.AsyncWaitForClick(token);
        while (!await AsyncPlayEndBattlePopupScenario(token));

        duelInfo.duel.EndForced(DuelResult.None);
    }

    /// <summary>True when the player gives up. The popup also closes when the token, which ends with the duel, is cancelled.</summary>
    private async Task<bool> AsyncPlayEndBattlePopupScenario(CancellationToken token)
    {
        SetPaused(true);
        try
        {
            var popup = Popups.ShowPopup<EndBattlePopup>(PopupShowData.Default)!;
            return await AsyncWaitForFirstClick([popup.ApplyBtn, popup.CloseBtn], token) == 0;
        }
        finally
        {
            if (this.IsAlive())
            {
                Popups.HidePopup<EndBattlePopup>();
                SetPaused(false);
            }
        }
    }

    private void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        RefreshSpeedUpStage(state.Player.SpeedUpStage);
    }
}
