namespace Varnok.Content;

/// <summary>Text in the game's look.</summary>
public static class TextWidgets
{
    /// <summary>One line of white, outlined text that shrinks to fit. <c>&lt;sprite=0&gt;</c> in it shows the icon.</summary>
    public static Label AddLabel(
        this Entity parent, string text, float size = TextSize.Body, Alignment alignment = Alignment.Center, Sprite? icon = null) =>
        parent.AddGroup("Label").With(new Label
        {
            Text = text,
            FontSize = size,
            Alignment = alignment,
            ShrinkToFit = true,
            MinFontSize = TextSize.Smallest,
            OutlineColor = Palette.Ink,
            OutlineWidth = 1.5f + size * 0.085f,
            OutlineDrop = 0.35f,
            Sprites = icon is null ? [] : [icon],
        });

    extension(Label label)
    {
        /// <summary>Dark and without an outline, for cards.</summary>
        public Label Inked()
        {
            label.OutlineWidth = 0;
            return label.Colored(Palette.Panel);
        }

        /// <summary>Pale and without an outline, for remarks on a panel.</summary>
        public Label Muted() => label.Inked().Colored(Color.Hex(0xB9C4EE));

        public Label Colored(Color color)
        {
            label.Color = color;
            return label;
        }

        public Label Wrapped()
        {
            label.Wrap = true;
            return label;
        }
    }
}
