/*
 * Checks the finished samples of the clips in both games' sound lists, with one rule for the ends
 * of effects and another for the seams of loops, and then the pitch of notes written as text.
 * IsLoop parts the clips by length alone, so a clip over 10 seconds is held to the seam rules.
 */
using Varnok.Content.SquadGame;
using Varnok.Content.TowerGame;

namespace Varnok.Content.Tests;

public sealed class SoundLibraryTests
{
    private static readonly AudioClip[] AllClips = [.. SoundLibrary.All, .. SquadSounds.All];

    [Fact]
    public void Every_clip_is_audible_unclipped_as_long_as_it_says_and_unlike_the_others()
    {
        Assert.All(AllClips, clip =>
        {
            Assert.Equal(clip.Length, (double)clip.Samples.Length / AudioClip.SampleRate, tolerance: 0.001);
            Assert.True(clip.Samples.All(float.IsFinite));
            Assert.InRange(new Signal(clip.Samples).Peak(), 0.03f, 0.9f);
        });
        // Equal sums of absolute samples are taken as a sign of two identical clips.
        Assert.Distinct(AllClips.Select(clip => clip.Samples.Sum(MathF.Abs)));
    }

    [Fact]
    public void Effects_start_and_end_without_a_click() => Assert.All(
        AllClips.Where(clip => !IsLoop(clip)),
        clip => Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.002f));

    [Fact]
    public void Loops_have_neither_a_jump_nor_a_hole_at_their_seam()
    {
        Assert.True(Music.Battle.Length >= 30);
        Assert.All(AllClips.Where(IsLoop), clip =>
        {
            var samples = clip.Samples;
            // The steepest step between neighbours near the end sets the scale: the step across
            // the seam may be 1.5 times as large.
            var steepest = samples[^200..].Zip(samples[^199..], (a, b) => MathF.Abs(a - b)).Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * steepest);
            Assert.True(MathF.Min(Level(samples[..4000]), Level(samples[^4000..])) > 0.4f * Level(samples));
        });
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554.37)]
    [InlineData("Bb2", 116.54)]
    public void A_written_note_sounds_at_its_pitch(string note, double hertz)
    {
        var second = new SheetMusic(240).Play((pitch, seconds) => Oscillators.Sine(pitch, seconds), $"{note}:8").Samples;

        // The note lasts one second, so its upward zero crossings count its hertz, 440 for A4.
        Assert.Equal(hertz, second.Zip(second.Skip(1)).Count(pair => pair is ( <= 0, > 0)), tolerance: 1);
    }

    private static bool IsLoop(AudioClip clip) => clip.Length > 10;

    private static float Level(float[] samples) => samples.Average(MathF.Abs);
}
