using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>The game's name over the row of epochs. It is up from the first frame, before there is a battlefield to show.</summary>
internal static class LoadingScreenLayout
{
    public static void AddLoadingScreen(this RectTransform canvas)
    {
        var screen = canvas.AddScreen(new LoadingScreen { Ignore = true, ShowOnInit = true });
        screen.With(new Canvas { SortingOrder = Layers.Loading });
        screen.AddBackdrop();
        screen.AddRays(Palette.Spark.WithAlpha(0.45f)).At(0.5f, 0.37f, 1000, 1000);
        screen.AddIcon(Icons.Swords).At(0.5f, 0.37f, 360, 360);
        screen.AddLogo(160).At(0.5f, 0.5f, 1000, 220);

        var emblems = screen.AddRow(22).At(0.5f, 0.6f, 1000, 110);
        foreach (var (index, emblem) in Icons.Epochs.Index())
            emblems.AddIcon(emblem).Sized(104, 104).Swaying(0.12f, period: 0.9f, phase: -index * 0.12f);
        screen.AddLabel("Loading...").Muted().At(0.5f, 0.67f, 600, 60);
    }
}
