namespace Varnok.Ironvale;

using Varnok.UI;

// What a new player is shown once: the first card to buy, and the evolution tab.
public sealed partial class ProtoScenario
{
    private async Task AsyncPlayTutorialScenario(CancellationToken token)
    {
        if (state.Flag.IsTutorialPassed || state.Statistic.PassedBattlesCount > 0)
            return;

        var cards = UISystem.I.Get<BattleScreen>().CardContainer;
        do
            await Frames.WaitUntil(() => _stage == ScenarioStage.Duel && cards.CardsCount > 0, token);
        while (!await AsyncTeachCard(cards.GetCard(0), token));

        state.Flag.IsTutorialPassed = true;
        state.SaveFlag();
    }

    /// <summary>False when the battle ends before the card is clicked.</summary>
    private async Task<bool> AsyncTeachCard(BattleCardView card, CancellationToken token)
    {
        Info.PauseBtn.HideImmediately();
        Info.BattleSpeed.HideImmediately();
        Info.ResourceAds.HideImmediately();

        await Frames.WaitUntil(() => _stage != ScenarioStage.Duel || _resource.Value >= card.CardData.Price, token);
        if (_stage != ScenarioStage.Duel)
            return false;

        var arrow = UISystem.I.Get<DynamicScreen>().TutorialArrow;
        arrow.Show();

        using var pointing = CancellationTokenSource.CreateLinkedTokenSource(token);
        var click = card.AsyncWaitForClick(pointing.Token);
        while (_stage == ScenarioStage.Duel && !click.IsCompletedSuccessfully)
        {
            // Every frame: the card may still be sliding in, and moves when the window is resized.
            arrow.GetRect().Position = card.Transform.Position;
            await Frames.Yield(token);
        }

        pointing.Cancel();
        arrow.Hide();
        return click.IsCompletedSuccessfully;
    }

    private Task AsyncPlayFlagStateScenario(CancellationToken token)
    {
        AsyncPlayAnyEvolutionPageTouchScenario(token).Forget();
        return Task.CompletedTask;
    }

    private async Task AsyncPlayAnyEvolutionPageTouchScenario(CancellationToken token)
    {
        if (state.Flag.AnyEvolutionPageTouch)
            return;

        await Upgrades.ScrollSequence.GetButton(EvolutionPage).AsyncWaitForClick(token);
        state.Flag.AnyEvolutionPageTouch = true;
        state.SaveFlag();
    }
}
