/*
 * Checks that a component failing inside an engine system is switched off alone, with one logged
 * error, while frames go on being presented. Break builds a different fault for each system name
 * and returns the component that should get the blame. The fault has to strike during the three
 * steps the test then runs, not while Break is still setting up.
 */
namespace Varnok.Engine.Tests;

public sealed class SystemFaultTests
{
    public static TheoryData<string> Systems => ["animation", "particles", "cameras", "layout", "audio"];

    [Theory]
    [MemberData(nameof(Systems))]
    public void A_component_that_fails_in_an_engine_system_is_switched_off_with_one_error_and_the_frames_go_on(string system)
    {
        using var host = new TestHost();
        var presented = 0;
        host.World.Presenting += () => presented++;
        var faulty = Break(system, host);
        // Break steps the host itself for some systems, and those frames must not count.
        presented = 0;

        host.Step(3);

        Assert.Equal(3, presented);
        Assert.False(faulty.Enabled);
        var error = Assert.Single(host.Log.TakeErrors());
        Assert.Contains(faulty.SceneObject.ToString(), error);
        Assert.Contains("switched off", error);
    }

    /// <summary>Sets up a component that fails in that system in the next frame.</summary>
    private static Component Break(string system, TestHost host)
    {
        switch (system)
        {
            case "animation":
                return Scenes.Create("Dancer").Add(new StumblingPlayer());

            case "particles":
                // One good frame comes first, so the settings vanish from under an effect that is
                // already playing.
                var smoke = Scenes.Create("Chimney").Add(new ParticleEffect { Settings = new() { Rate = 20, Loops = true } });
                smoke.Play();
                host.Step();
                smoke.Settings = null!;
                return smoke;

            case "cameras":
                // The undefined ease does no harm on the first frame, because the view cuts to its
                // first camera. The higher priority of Close then starts a blend, and that needs
                // the ease.
                var director = Scenes.Create("Camera").Add(new CameraDirector { BlendEase = (Ease)999 });
                Scenes.Create("Wide").Add(new VirtualCamera());
                host.Step();
                Scenes.Create("Close").Add(new VirtualCamera { Priority = 1 });
                return director;

            case "layout":
                // The font throws when asked for a glyph's width, which the fitter needs to fit
                // the label. The fitter is the one switched off. The tree joins the scene last, so
                // no layout runs before it is complete.
                host.World.UI.Font = new UnreadableFont();
                var canvas = RectTransform.Create("Canvas");
                canvas.SceneObject.Add(new Canvas());
                var caption = canvas.AddChild("Caption");
                caption.SceneObject.Add(new Label { Text = "Gold" });
                var fitter = caption.SceneObject.Add(new ContentFitter { FitWidth = true });
                Scenes.Add(canvas.SceneObject);
                return fitter;

            default:
                // The throwing handler belongs to the audio system, but the error is charged to
                // the source whose clip ended. At 0.01 s the clip is over within the three steps.
                host.World.Audio.Finished += _ => throw new InvalidOperationException("The mixer is gone.");
                var click = Scenes.Create("Button").Add(new AudioSource { Clip = new AudioClip(0.01f, () => []) });
                click.Play();
                return click;
        }
    }

    private sealed class StumblingPlayer : AnimationPlayer
    {
        public override void Step(float seconds) => throw new InvalidOperationException("No such bone.");
    }

    private sealed class UnreadableFont : IFontMetrics
    {
        public float Ascent => 1;

        public float Descent => 0.2f;

        public float Advance(char glyph) => throw new InvalidOperationException("The typeface is damaged.");

        public float Kerning(char left, char right) => 0;
    }
}
