/*
 * Builds the shop popup and the template of its cards. Build lays out the sheet, the grid and a
 * camera of its own for the unit previews, then wires them into a PopupWindowShop. Slot makes one
 * card, which the window receives as a template to fill the grid with. The preview camera and the
 * scene's main camera split the layers between them, so a change to the preview layer concerns
 * both.
 */
using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>The shop: a sheet over the lower half of the screen, with a card for each hireable kind.</summary>
internal static class ShopWindow
{
    private const float SheetHeight = 900;
    /// <summary>
    /// Extra sheet that hangs below the screen, so that a slide which rises up to 200 units past
    /// its rest does not uncover the lower edge.
    /// </summary>
    private const float Overshoot = 200;
    /// <summary>
    /// Three columns with two gaps of 14 make the grid 3 * 332 + 2 * 14 = 1024 units wide.
    /// </summary>
    private const float CardWidth = 332;
    private const float CardHeight = 396;

    /// <summary>Enlarges the previews, which the game makes 50 canvas units to the world unit.</summary>
    private const float PreviewScale = 1.72f;

    /// <summary>The game greys a picture by replacing its tint, so what is to turn grey is white underneath.</summary>
    private static readonly Tone Tintable = new(Color.White, lip: new Color(0.62f, 0.66f, 0.68f));

    public static PopupWindowShop Build()
    {
        var root = SquadWindows.NewWindow(WindowIds.Shop);
        root.SceneObject.Add<ShopPresence>();
        // The sheet is 1100 high and sits 200 below the bottom edge, which leaves 900 in sight.
        var sheet = root.AddSheet().Band(Alignment.Bottom, SheetHeight + Overshoot, y: -Overshoot);
        sheet.AddRibbon("Hire a squad", Tone.Player).Docked(Alignment.Top, 680, 150, y: 66);
        var grid = sheet.AddGrid(3, CardWidth, CardHeight, spacing: 14).Band(Alignment.Top, 0, y: -76);
        // With the pivot at the top, the grid, which starts with no height, grows downwards as
        // cards are added.
        grid.Pivot = new Vector2(0.5f, 1);

        var view = root.AddGroup("Previews").With(new RawImage { RaycastTarget = false }).Hidden();
        view.With(new AspectFitter());
        var cameraHolder = root.AddGroup("Camera holder").Sized(0, 0);
        // Sees the preview layer alone, against a clear background, so that the sheet shows
        // through round the units.
        var camera = cameraHolder.SceneObject.AddChild("Camera", new Vector3(0, 0, -600)).Add(new Camera
        {
            Orthographic = true,
            FarClip = 2000,
            Background = Color.Clear,
            Lighting = new RenderSettings { SunDirection = new Vector3(0.45f, -0.5f, 0.74f).Normalized() },
            LayerMask = 1 << PlayerShopView.PreviewLayer,
        });

        // The start position lies the sheet's full 1100 units down, below the screen.
        return root.With(new PopupWindowShop
        {
            _windowID = WindowIds.Shop,
            _startPosition = new Vector2(0, -SheetHeight - Overshoot),
            _durationShowAnimation = 0.3f,
            closeButton = sheet.AddPlainButton(ButtonLook.Round(Tone.Enemy, Icons.Close))
                .Docked(Alignment.TopRight, 116, 116, -24, 52),
            container = grid.SceneObject,
            _containerRectTransform = grid,
            _containerGridLayoutGroup = grid.SceneObject.Require<GridLayout>(),
            shopSlotUnit = Slot(),
            cameraHolder = cameraHolder,
            shopCamera = camera,
            viewFromCameraRawImage = view,
        });
    }

    private static SceneObject Slot()
    {
        var root = Widgets.NewTemplate("Slot", CardWidth, CardHeight);
        var card = root.AddCard();
        var ground = card.AddImage(Decals.Rounded, Color.Hex(0x8FD0FF)).Inset(left: 14, bottom: 136, right: 14, top: 54);
        ground.BorderScale = 0.7f;
        ground.AddIcon(Decals.Glow, Color.White.WithAlpha(0.7f));
        ground.AddImage(Decals.Circle, Palette.Ink.WithAlpha(0.2f)).Docked(Alignment.Bottom, 140, 26, y: 2);

        var hire = card.AddPlainButton(new ButtonLook(Tintable, "Hire") { FontSize = TextSize.Body })
            .Band(Alignment.Bottom, 112, 20, 12);
        // The lit face is also the slot's priceIcon, which the game tints, so the green is set as
        // a colour over the white Tintable skin and not drawn into it.
        var face = hire.SceneObject.Face;
        face.Lit.Color = Palette.Go.Lighter(0.08f);
        face.Label.Inset(left: 8, right: 172);
        var price = face.Content.AddWell(0.4f).Inset(left: 112, bottom: 6, right: 4, top: 6).AddLabel("", TextSize.Body).Inset(4);

        var stand = ground.AddGroup("Stand").Sized(0, 0, y: 4);
        // Brings a preview to 50 * 1.72 = 86 canvas units for each world unit.
        stand.LocalScale = new Vector3(PreviewScale);
        var slot = stand.With(new ShopSlotUnit
        {
            hireButton = hire,
            unitName = card.AddLabel("", TextSize.Small + 4).Inked().Band(Alignment.Top, 48, y: -8, margin: 16),
            unitPrice = price.Colored(Palette.Spark),
            unitIcon = ground,
            priceIcon = face.Lit,
            tutorialSignController = Notifications.TutorialSign(root),
        });
        // Needs the finished slot, whose hire button it listens to, and sits on that button to
        // receive its presses.
        hire.With(new HireCheer { slot = slot });
        return root.SceneObject;
    }
}
