namespace Varnok.Ironvale;

/// <summary>Covers the menu while a battle's scene loads.</summary>
public sealed class LoadingScreen : ScreenView;
