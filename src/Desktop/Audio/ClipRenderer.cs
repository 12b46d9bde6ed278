using System.Collections.Concurrent;

namespace Varnok.Desktop;

/// <summary>Synthesises clips on background threads, so that neither a frame nor the sound device ever waits for one.</summary>
internal sealed class ClipRenderer
{
    private readonly HashSet<AudioClip> _requested = [];
    private readonly ConcurrentQueue<string> _failures = new();

    /// <summary>Renders clips one after another, ahead of their first use.</summary>
    public void Prepare(IEnumerable<AudioClip> clips) =>
        new Thread(() => clips.ToList().ForEach(Render)) { IsBackground = true, Name = "Sound synthesis" }.Start();

    /// <summary>Renders a clip that is wanted now, without queueing it behind the others.</summary>
    public void Request(AudioClip clip)
    {
        if (!clip.IsRendered && _requested.Add(clip))
            ThreadPool.QueueUserWorkItem(Render, clip, preferLocal: false);
    }

    /// <summary>The log belongs to the frame loop's thread, so failures wait for it.</summary>
    public void ReportFailures()
    {
        while (_failures.TryDequeue(out var failure))
            Log.Error(failure);
    }

    private void Render(AudioClip clip)
    {
        try
        {
            _ = clip.Samples;
        }
        catch (Exception failure)
        {
            _failures.Enqueue($"the sound {clip} could not be made: {failure}");
        }
    }
}
