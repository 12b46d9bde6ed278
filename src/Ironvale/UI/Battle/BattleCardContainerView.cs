/*
 * Keeps a pool of cards that grows to the largest count asked for, and reports a click on any of
 * them by its index.
 */
namespace Varnok.Ironvale;

public sealed class BattleCardContainerSettings : Asset
{
    [Authored] public BattleCardView CardTemplate = null!;
}

/// <summary>The row of cards. Those that are not needed are hidden and kept.</summary>
public sealed class BattleCardContainerView : View
{
    [Authored] internal BattleCardContainerSettings S = null!;
    [Authored] internal RectTransform cardsRoot = null!;

    private readonly List<BattleCardView> _cards = [];
    private int _cardsCount;

    public event Action<int> CardClicked = delegate { };

    public int CardsCount
    {
        get => _cardsCount;
        set
        {
            // Going from 5 to 3 creates nothing and shows the first three; going back to 5 uses
            // the same cards again.
            _cardsCount = value;
            while (_cards.Count < value)
                _cards.Add(CreateCard(_cards.Count));
            _cards.ShowFirst(value);
        }
    }

    public BattleCardView GetCard(int iCard) => _cards[iCard];

    private BattleCardView CreateCard(int iCard)
    {
        var card = S.CardTemplate.InstantiateAndInit(cardsRoot);
        // The index is captured at creation and stays right because cards are only ever added at
        // the end.
        card.OnClickEvent += () => CardClicked(iCard);
        return card;
    }
}
