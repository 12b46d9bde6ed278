namespace Varnok.ToolKit;

/// <summary>Something with a progress.</summary>
public interface IProgressContainer
{
    float Progress { get; }
}

/// <summary>A progress that can be set and reports its changes.</summary>
public interface IProgressProvider : IProgressContainer
{
    new float Progress { get; set; }

    event Action<float>? ProgressChanged;
}
