namespace Varnok.Ironvale;

/// <summary>Holds what moves over everything else: flying coins and the tutorial's arrow.</summary>
public sealed class DynamicScreen : ScreenView
{
    [Authored] internal CoinViewFactory coinFactory = null!;
    [Authored] internal View tutorialArrow = null!;

    public CoinViewFactory CoinFactory => coinFactory;
    public View TutorialArrow => tutorialArrow;

    protected override void OnInit()
    {
        base.OnInit();
        coinFactory.Init();
        tutorialArrow.Init();
        tutorialArrow.HideImmediately();
    }
}
