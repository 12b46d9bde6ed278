namespace Varnok.Content;

/// <summary>The face that all buttons share, and the plain engine button.</summary>
public static class ButtonWidgets
{
    extension(Entity parent)
    {
        /// <summary>An engine button that squeezes, clicks, and is grey while it is not interactable.</summary>
        public Button AddPlainButton(ButtonLook look)
        {
            var root = parent.AddButtonRoot(look);
            var button = root.With(new Button());
            var click = root.With(new AudioSource { Clip = WidgetSounds.Click });
            root.With(new PressFeedback { face = root.Dress(look), click = click });
            return button;
        }

        /// <summary>The parts of a button that one of these builders made.</summary>
        public ButtonFace Face => Placement.RectOf(parent).SceneObject.Require<ButtonFace>();

        /// <summary>Gives this object a button's face and makes it catch the finger, but no behaviour.</summary>
        public ButtonFace Dress(ButtonLook look)
        {
            parent.CatchFinger();
            var body = parent.AddGroup("Body");
            var lit = body.AddImage(look.SkinIn(look.Tone)).Named("Lit");
            var unlit = body.AddImage(look.SkinIn(Tone.Grey)).Named("Unlit").Hidden();
            var content = body.AddGroup("Content").Inset(left: 14, bottom: 28, right: 14, top: 12);
            var label = content.AddLabel(look.Text, look.FontSize).Inset(left: 10, right: 10);
            var icon = look.Icon is null ? null : content.AddIcon(look.Icon);

            if (look.Shape == ButtonShape.Round)
            {
                content.Inset(0);
                (content.AnchorMin, content.AnchorMax) = (new Vector2(0.2f, 0.25f), new Vector2(0.8f, 0.85f));
            }
            else if (icon is not null && look.Text.Length > 0)
            {
                var side = look.FontSize * 1.35f;
                icon.Docked(Alignment.Left, side, side, x: 16);
                label.Inset(left: side + 22, right: 22);
            }
            else
            {
                icon?.Inset(6);
            }

            return parent.With(
                new ButtonFace { Body = body, Lit = lit, Unlit = unlit, Content = content, Label = label, Icon = icon });
        }

        // The finger is caught outside the body, or a press near the edge would slide off as the body shrinks.
        internal void CatchFinger()
        {
            var area = Placement.RectOf(parent).SceneObject.Get<Image>() ?? parent.With(new Image { Color = Color.Clear });
            area.RaycastTarget = true;
        }

        internal RectTransform AddButtonRoot(ButtonLook look) =>
            parent.AddGroup($"{(look.Text.Length > 0 ? look.Text : look.Icon?.AssetName.Split('/')[^1])} button".Trim());
    }
}
