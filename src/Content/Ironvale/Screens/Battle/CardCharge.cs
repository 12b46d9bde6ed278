using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>Draws a cover off a card's picture as the resource nears the price.</summary>
internal sealed class CardCharge : Component
{
    [Authored] internal BattleCardView card = null!;
    [Authored] internal Image cover = null!;

    protected override void LateFrameStep() =>
        cover.FillAmount = 1 - card.CardData.Resource.Value / Math.Max(card.CardData.Price, 1);
}
