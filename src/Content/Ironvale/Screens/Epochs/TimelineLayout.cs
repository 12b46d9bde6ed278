/*
 * Lays out the timeline screen: a window that scrolls a strip, with epoch tiles above and a
 * progress bar of dots and lines below. The views fill both rows from the templates made by Tile,
 * Dot and Line. Tiles and dots must keep the same distance from centre to centre, or the progress
 * would drift away from the epochs. ArrivalCheer watches the scroll view and sets off the
 * confetti.
 */
using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>All the epochs in a strip that can be dragged, over a dotted bar of the player's progress.</summary>
internal static class TimelineLayout
{
    /// <summary>
    /// The distance between epochs, from which both rows are derived: 420 of card plus 180 of
    /// spacing, and 76 of dot plus 524 of line. The screen's settings get it too.
    /// </summary>
    private const float Interval = 600;
    /// <summary>
    /// Scales the drawing and not the card's size: a tile looks 525 wide, which leaves 75 of the
    /// 600 between neighbours.
    /// </summary>
    private const float TileScale = 1.25f;
    private const float DotSize = 76;

    public static void AddTimeline(this RectTransform canvas, Catalogue catalogue)
    {
        var screen = canvas.AddScreen(new TimelineScreen
        {
            S = new TimelineScreenSettings
            {
                TitlePrefix = "Timeline ",
                ProgressDuration = 1.4f,
                ProgressEase = Ease.InOutCubic,
                EpochDefaultWidth = Canvas.ReferenceSize.X,
                EpochInterval = Interval,
            },
        });
        screen.AddBackdrop();
        var stage = screen.AddStage();
        stage.AddRays(Palette.Spark.WithAlpha(0.5f)).At(0.5f, 0.47f, 1500, 1500);
        screen.title = stage.AddRibbon("", Tone.Gold).At(0.5f, 0.155f, 760, 160).Label;

        // Not clipped: a wider window shows more of the strip.
        var window = stage.AddGroup("Window").At(0.5f, 0.52f, Canvas.ReferenceSize.X, 1060);
        // Lets a drag begin on the empty space between tiles as well.
        window.CatchFinger();
        // Pinned by its left edge, so that it grows to the right and position zero shows its
        // start.
        var strip = screen.contentRoot = window.AddGroup("Strip").Docked(Alignment.Left, Canvas.ReferenceSize.X, 1060);
        (strip.Pivot, strip.AnchoredPosition) = (new Vector2(0, 0.5f), Vector2.Zero);
        screen.scrollRect = window.With(new ScrollView { Content = strip, Horizontal = true });

        var tiles = strip.AddView(new TimelineEpochDistributorView { S = new() { Template = Tile(catalogue) } });
        // Leaving 190 at the bottom gives the tiles 870 in height, enough for a card of 640 * 1.25
        // = 800, and keeps them off the bar, which takes up 70 to 146.
        tiles.Inset(bottom: 190).viewRoot = tiles.AddRow(Interval - EpochCard.Width);
        screen.epochDistributor = tiles;

        var bar = strip.AddView(new TimelineProgressBar { S = new() { DotTemplate = Dot(), LineTemplate = Line() } });
        bar.Band(Alignment.Bottom, DotSize, y: 70).contentRoot = bar.AddRow(0);
        screen.progressBar = bar;

        var confetti = Confetti.AddTo(stage).At(0.5f, 0.4f, 0, 0).Hidden();
        // The confetti starts hidden. It is switched on once the scroll view has been disabled for
        // a frame and is enabled again.
        screen.With(new ArrivalCheer { strip = screen.scrollRect, cheer = confetti.SceneObject });
        screen.continueBtn = screen.AddButton(new ButtonLook(Tone.Go, "Continue") { FontSize = 64 }).At(0.5f, 0.88f, 560, 160);
    }

    private static TimelineEpochView Tile(Catalogue catalogue) => Widgets.Template(root =>
    {
        var (card, emblem, name) = EpochCard.AddTo(root, catalogue);
        card.Transform.LocalScale = new Vector3(TileScale);

        var cover = card.AddImage(Tone.Panel.CardSkin, Color.White.WithAlpha(0.6f)).Named("Locked");
        cover.AddIcon(Icons.Lock).Sized(150, 150, y: 110);
        // The cover was added last and would dim the emblem; this lifts the emblem back above it.
        // The tick comes later still and lies on top.
        emblem.RectTransform.SetAsLastSibling();
        var tick = card.AddIcon(Icons.Check).Docked(Alignment.TopRight, 90, 90, x: 12, y: 14);
        return card.AsView(new TimelineEpochView
        {
            epochPreset = catalogue.Epochs,
            icon = emblem,
            nameText = name,
            openedObjects = [tick.SceneObject],
            lockedObjects = [cover.SceneObject],
        });
    });

    /// <summary>
    /// The star is the part that fills. Its negative inset makes it 96 wide, so it reaches past the
    /// dark dot behind it.
    /// </summary>
    private static TimelineProgressBarElement Dot() => Widgets.Template(root =>
    {
        var dot = root.AddIcon(Decals.Circle, Palette.Ink).Sized(DotSize, DotSize);
        return dot.AsView(new TimelineProgressBarElement { fillable = dot.AddIcon(Icons.Star).Inset(-10) });
    });

    private static TimelineProgressBarElement Line() => Widgets.Template(root =>
    {
        // Shorter than the interval by one dot, so that a line and a dot together span exactly
        // 600.
        var line = root.AddGroup("Line").Sized(Interval - DotSize, 36);
        return line.AsView(new TimelineProgressBarElement { fillable = line.AddBar(Tone.Gold, 36).Inset(left: 6, right: 6).Fill });
    });
}
