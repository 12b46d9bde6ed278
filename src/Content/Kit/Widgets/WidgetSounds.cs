using static Varnok.Content.Foley;

namespace Varnok.Content;

/// <summary>The sounds that the interfaces of both games share.</summary>
public static class WidgetSounds
{
    public static readonly AudioClip Click = SoundRecipe.Effect(0.09f, Loudness.Soft, () =>
        [Oscillators.Sine((520, 980), 0.07f).Decay(), Wood(1150, 0.04f).Level(0.5f), Thump(300, 0.05f).Level(0.4f)]);
}
