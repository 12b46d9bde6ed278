using Varnok.UI;

namespace Varnok.Content;

/// <summary>The buttons of the view system. <c>button.Face</c> gives their parts.</summary>
public static class ClickableWidgets
{
    private static readonly BlinkAdsObjectAnimatorSettings Blink = new()
    {
        StartBlinkAnchoredPos = new Vector2(-460, 0),
        EndBlinkAnchoredPos = new Vector2(460, 0),
        BlinkEase = Ease.InOutSine,
        BlinkDuration = 0.8f,
        BlinkDelay = 0.9f,
        BlinkInColor = Color.White.WithAlpha(0.35f),
        BlinkInEase = Ease.OutQuad,
        BlinkInDuration = 0.15f,
        BlinkOutColor = Color.White.WithAlpha(0),
        BlinkOutEase = Ease.OutQuad,
        BlinkOutDuration = 0.1f,
        BounceScale = 1.05f,
        BounceEase = Ease.InOutSine,
        BounceOutDuration = 0.12f,
        BounceOutEase = Ease.OutQuad,
    };

    extension(Entity parent)
    {
        public ClickableView AddButton(ButtonLook look, Transition? transition = null) =>
            parent.AddButton(new ClickableView(), look, transition);

        /// <summary>A button of the game's own kind, such as a card or a price button.</summary>
        public T AddButton<T>(T button, ButtonLook look, Transition? transition = null) where T : ClickableView
        {
            var root = parent.AddButtonRoot(look);
            return root.AsButton(button, root.Dress(look).Body, transition);
        }

        /// <summary>Makes this same object a button with a look of its own. The body is the child that squeezes.</summary>
        public T AsButton<T>(T button, RectTransform body, Transition? transition = null) where T : ClickableView
        {
            parent.CatchFinger();
            button.viewContainer = body.AsView(new View());
            (button.pointerDownAnimator, button.pointerUpAnimator) = (Animators.Press, Animators.Release);
            return parent.AsView(button, transition);
        }

        /// <summary>A button that is grey and deaf while it is deactivated.</summary>
        public DefaultActivatableButton AddActivatableButton(ButtonLook look, Transition? transition = null)
        {
            var button = parent.AddButton(new DefaultActivatableButton(), look, transition);
            (button.activeObjects, button.inactiveObjects) = ([button.Face.Lit.SceneObject], [button.Face.Unlit.SceneObject]);
            return button;
        }

        /// <summary>A purple button that gleams while an advert is ready, and is grey with a spinner while none is.</summary>
        public AdsButtonView AddAdvertButton(string text, Transition? transition = null, float fontSize = TextSize.Heading)
        {
            var look = new ButtonLook(Tone.Advert, text, Icons.Advert) { FontSize = fontSize };
            var button = parent.AddButton(new AdsButtonView(), look, transition);
            var (face, icon) = (button.Face, button.Face.Icon!);

            // The spinner takes the icon's place, wherever the screen then puts the icon.
            icon.Enabled = false;
            button.normalObjects = [face.Lit.SceneObject, icon.AddIcon(Icons.Advert).SceneObject];
            button.loadingObjects = [face.Unlit.SceneObject, icon.AddSpinner().Hidden().SceneObject];

            var bounce = button.AddGroup("Bounce");
            bounce.SceneObject.AddChild(face.Body.SceneObject);
            var shine = face.Lit.AddGroup("Gleam").Inset(left: 20, bottom: 26, right: 20, top: 6).With(new RectClip())
                .AddImage(Decals.Shine, Blink.BlinkOutColor).Sized(220, 220);
            button.adsAttendAnimator = button.With(
                new BlinkAdsObjectAnimator { S = Blink, blinkRoot = shine.RectTransform, blinkIcon = shine, bounceRoot = bounce });
            return button;
        }
    }
}
