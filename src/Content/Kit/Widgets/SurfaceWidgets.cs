namespace Varnok.Content;

/// <summary>Grounds, pictures and bars. Panels, cards, sheets and dimmers stop the finger; the rest let it through.</summary>
public static class SurfaceWidgets
{
    private const float RibbonHeight = 160;

    extension(Entity parent)
    {
        /// <summary>A sprite stretched or nine-sliced over the rectangle; plain colour without one.</summary>
        public Image AddImage(Sprite? sprite, Color? tint = null) => parent.AddGroup(sprite?.AssetName.Split('/')[^1] ?? "Image")
            .With(new Image { Sprite = sprite, Color = tint ?? Color.White, RaycastTarget = false });

        /// <summary>A sprite in its own proportions: an icon or a portrait.</summary>
        public Image AddIcon(Sprite? sprite, Color? tint = null)
        {
            var icon = parent.AddImage(sprite, tint);
            icon.PreserveAspect = true;
            return icon;
        }

        public Image AddPanel(Tone? tone = null) => parent.AddSolid((tone ?? Tone.Panel).PanelSkin);

        public Image AddCard(Tone? tone = null) => parent.AddSolid((tone ?? Tone.Card).CardSkin);

        /// <summary>A ground from edge to edge, for a page, a menu bar or a shop.</summary>
        public Image AddSheet(Tone? tone = null) => parent.AddSolid((tone ?? Tone.Panel).Sheet);

        public Image AddDimmer(float opacity = 0.8f) => parent.AddSolid(null, Color.Hex(0x0E1033, opacity)).Named("Dimmer");

        /// <summary>A dark see-through patch: a hollow in a panel, or a ground for text over the world.</summary>
        public Image AddWell(float opacity = 0.55f) => parent.AddImage(Decals.Rounded, Palette.Ink.WithAlpha(opacity));

        /// <summary>A coloured ground with a light in its middle, to stand behind a picture.</summary>
        public Image AddGround(Color color)
        {
            var ground = parent.AddImage(Niche, color);
            ground.AddImage(Decals.Glow, Color.White.WithAlpha(0.85f));
            return ground;
        }

        /// <summary>A portrait on a coloured, lit ground; returns the portrait.</summary>
        public Image AddPortrait(Sprite? portrait, Color ground) => parent.AddGround(ground).AddIcon(portrait).Named("Portrait");

        /// <summary>Slowly turning rays of light, to stand behind a prize.</summary>
        public Image AddRays(Color? tint = null)
        {
            var rays = parent.AddIcon(Decals.Rays, tint ?? Palette.Spark);
            rays.AddIcon(Decals.Glow, rays.Color.WithAlpha(rays.Color.A * 0.55f));
            rays.With(new IdleTurn { degreesPerSecond = -14 });
            return rays;
        }

        public Image AddSpinner()
        {
            var spinner = parent.AddIcon(Icons.Spinner);
            spinner.With(new IdleTurn { degreesPerSecond = -360 });
            return spinner;
        }

        /// <summary>A title on a ribbon, which looks best 160 high.</summary>
        public Captioned AddRibbon(string title, Tone tone) => Captioned.On(
            parent.AddImage(tone.Ribbon).Band(Alignment.Top, RibbonHeight),
            ribbon => ribbon.AddLabel(title, TextSize.Title).Inset(left: 84, bottom: 46, right: 84, top: 14));

        /// <summary>An amount on a dark patch, with its icon over the left end.</summary>
        public Captioned AddCounter(Sprite icon, string text = "0", float height = 84)
        {
            var well = parent.AddWell(0.75f).Named("Counter");
            well.BorderScale = height / 56;
            return well.With(new Captioned
            {
                Icon = well.AddIcon(icon).Docked(Alignment.Left, height * 1.25f, height * 1.25f, x: -height * 0.2f),
                Label = well.AddLabel(text, height * 0.62f).Inset(left: height * 1.15f, right: height * 0.3f),
            });
        }

        /// <summary>A hollow track of about that height with a full bar in it.</summary>
        public Gauge AddBar(Tone tone, float height = 56, FillMode from = FillMode.FromLeft)
        {
            var scale = MathF.Min(height / 52, 1);
            var track = parent.AddImage(Track).Named("Bar");
            var fill = track.AddImage(tone.Fill).Inset(6 * scale);
            (track.BorderScale, fill.BorderScale, fill.Fill) = (scale, scale, from);
            return track.With(new Gauge { Fill = fill });
        }

        private Image AddSolid(Sprite? sprite, Color? tint = null)
        {
            var image = parent.AddImage(sprite, tint);
            image.RaycastTarget = true;
            return image;
        }
    }

    private static Sprite Niche { get; } = SpriteFiles.Load("Skins/Niche", new Vector4(22));

    private static Sprite Track { get; } = SpriteFiles.Load("Skins/Track", new Vector4(25));
}
