using Varnok.UI;

namespace Varnok.Content;

/// <summary>Views and screens. Without a transition a view is switched on and off at once.</summary>
public static class ViewWidgets
{
    private static readonly ProgressBarViewSettings BarMotion = new()
    {
        ProgressBlender = { type = ToolKit.FloatBlenderType.ConstSpeed, speed = 2.5f },
    };

    private static readonly TimerViewSettings TimerColors = new()
    {
        colors = [new() { Seconds = 10, Color = Palette.Enemy.Lighter(0.25f) }, new() { Seconds = 60, Color = Palette.Gold }],
    };

    extension(Entity parent)
    {
        public View AddView(Transition? transition = null) => parent.AddView(new View(), transition);

        public T AddView<T>(T view, Transition? transition = null) where T : View =>
            parent.AddGroup(typeof(T).Name).AsView(view, transition);

        /// <summary>A screen that fades unless told otherwise.</summary>
        public T AddScreen<T>(T screen, Transition? transition = null) where T : ScreenView =>
            parent.AddView(screen, transition ?? Transition.Fade);

        /// <summary>Makes this same object the view: a panel, a counter, an icon.</summary>
        public T AsView<T>(T view, Transition? transition = null) where T : View
        {
            view.Rect = Placement.RectOf(parent);
            view.CG = parent.With(new CanvasGroup());
            (view.InAnimation, view.OutAnimation) = (transition?.In, transition?.Out);
            view.AttentionAnimator ??= Animators.Pulse;
            return parent.With(view);
        }

        /// <summary>A bar of about that height whose fill glides to its progress.</summary>
        public ProgressBarView AddProgressBar(Tone tone, float height = 56, Transition? transition = null)
        {
            var bar = parent.AddBar(tone, height);
            return bar.AsView(new ProgressBarView { S = BarMotion, fillImage = bar.Fill }, transition);
        }

        /// <summary>A bar whose fill slides to its amount and whose lost part breaks off and flies away.</summary>
        public CrumbleHPBarView AddCrumbleBar(Tone tone, float height = 56, Transition? transition = null)
        {
            var bar = parent.AddBar(tone, height);

            // The fill's right edge follows its upper anchor, so it lies in a well of its own rather than inset from the track.
            var fill = bar.Fill;
            var well = bar.AddGroup("Well").Inset(fill.RectTransform.OffsetMin.X);
            well.SceneObject.AddChild(fill.SceneObject);
            fill.RectTransform.Stretch();

            var chunk = RectTransform.Create("Chunk").SceneObject.Add(new Image { Sprite = tone.Fill, BorderScale = fill.BorderScale });
            var left = well.AddChild("Left").Place(new Vector2(0, 0.5f), Vector2.Zero);
            var label = bar.AddLabel("", TextSize.Small);
            return bar.AsView(
                new CrumbleHPBarView { fillImage = fill, imgTemplate = chunk, spawnPoint = left, Text = [label] },
                transition);
        }

        /// <summary>A countdown that turns gold in its last minute and red in its last seconds.</summary>
        public TimerView AddTimer(float size = TextSize.Small)
        {
            var label = parent.AddLabel("", size);
            return label.AsView(new TimerView { S = TimerColors, timeText = label });
        }

        /// <summary>Makes this canvas the registry of all the screens under it. Call it when they are all there.</summary>
        public UISystem AsUISystem() => parent.With(new UISystem
        {
            screens = [.. Placement.RectOf(parent).SceneObject.GetAllInChildren<ScreenView>(includeInactive: true)],
        });
    }
}
