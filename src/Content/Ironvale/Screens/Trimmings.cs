using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>Decorations that several of the tower game's screens share.</summary>
internal static class Trimmings
{
    private static readonly RedDotAnimatorSettings DotPulse =
        new() { InScale = Vector3.One, OutScale = new Vector3(1.22f), Speed = 6 };

    extension(Entity parent)
    {
        /// <summary>The ground of a whole page, lit from the top. It stops the finger.</summary>
        public void AddBackdrop()
        {
            parent.AddImage(null, Color.Hex(0x272F58)).Named("Backdrop").RaycastTarget = true;
            parent.AddImage(Decals.Fade, Color.Hex(0x4A63C0));
        }

        /// <summary>Darkens the world towards the top or the bottom, so that the controls there stand out.</summary>
        public void AddShade(Alignment edge, float height) =>
            parent.AddImage(Decals.Fade, Palette.Ink.WithAlpha(0.55f)).Band(edge, height).Tilted(edge == Alignment.Top ? 0 : 180);

        /// <summary>A title between two rules.</summary>
        public RectTransform AddHeading(string title, Sprite icon)
        {
            var row = parent.AddRow(16).Named(title);
            AddRule();
            row.AddLabel($"<sprite=0> {title}", TextSize.Heading, icon: icon).Sized(290, 80);
            AddRule();
            return row;

            void AddRule() => row.AddImage(Decals.Rounded, Color.White.WithAlpha(0.2f)).Sized(0, 6).Flexible().BorderScale = 0.1f;
        }

        /// <summary>The game's name in gold letters with a raised edge.</summary>
        public RectTransform AddLogo(float size)
        {
            var logo = parent.AddGroup("Logo");
            var depth = size * 0.07f;
            AddLetters(Palette.Ink, -depth).OutlineWidth = size * 0.11f;
            AddLetters(Palette.Ink, 0).OutlineWidth = size * 0.11f;
            AddLetters(Color.Hex(0xD9820F), -depth).OutlineWidth = 0;
            AddLetters(Palette.Gold.Lighter(0.15f), 0).OutlineWidth = 0;
            logo.AddSparkles((-size * 2.3f, size * 0.36f, size * 0.45f), (size * 2.35f, -size * 0.25f, size * 0.36f));
            return logo;

            Label AddLetters(Color color, float y) => logo.AddLabel("IRONVALE", size).Colored(color).Inset(bottom: y, top: -y);
        }

        /// <summary>Takes the place of a price button once there is nothing more to buy.</summary>
        public Image AddMaxPlaque(string text)
        {
            var plaque = parent.AddWell(0.45f).SpringingIn();
            plaque.AddLabel($"<sprite=0> {text}", TextSize.Heading, icon: Icons.Star).Colored(Palette.Gold).Inset(left: 20, right: 20);
            return plaque;
        }

        public ScrollDotView AddPulsingDot()
        {
            var dot = parent.AddNewsDot();
            dot.dotIcon.With(new RedDotAnimator { S = DotPulse });
            return dot;
        }
    }
}
