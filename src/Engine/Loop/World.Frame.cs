namespace Varnok.Engine;

public sealed partial class World
{
    /// <summary>Raised once a frame, when everything is in place to be drawn and heard.</summary>
    public event Action? Presenting;

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds)
    {
        // A frame's length is known only once it begins, so the previous frame's last phase runs here.
        Tasks.Resume(FramePhase.TimeUpdate);
        Clock.Advance(IsSuspended ? 0 : seconds);
        Tasks.Resume(FramePhase.LastTimeUpdate);

        Tasks.Resume(FramePhase.Initialization);
        Input.BeginFrame();
        Tasks.Resume(FramePhase.LastInitialization);

        Tasks.Resume(FramePhase.EarlyUpdate);
        Scene.FinishPendingLoads();
        Scene.StartPending();
        Tasks.Resume(FramePhase.LastEarlyUpdate);

        while (Clock.TryBeginFixedStep())
        {
            Physics.BeginStep();
            Tasks.Resume(FramePhase.FixedUpdate);
            Scene.Run(Callback.FixedStep);
            Physics.Step(Time.FixedDelta);
            Tasks.Resume(FramePhase.LastFixedUpdate);
        }

        Tasks.Resume(FramePhase.PreUpdate);
        foreach (var pointer in Input.PointerEvents)
            Physics.HandlePointer(pointer, takenByUI: UI.HandlePointer(pointer));
        Tasks.Resume(FramePhase.LastPreUpdate);

        Tasks.Resume(FramePhase.Update);
        Scene.Run(Callback.FrameStep);
        Routines.Step(Clock);
        Tweens.Step(Clock.Delta, Clock.UnscaledDelta);
        Tasks.Resume(FramePhase.LastUpdate);

        Tasks.Resume(FramePhase.PreLateUpdate);
        Navigation.Step(Clock.Delta);
        Animation.Step(Clock.Delta);
        Rendering.StepCameras(Clock.Delta);
        Scene.Run(Callback.LateFrameStep);
        Tasks.Resume(FramePhase.LastPreLateUpdate);

        Tasks.Resume(FramePhase.PostLateUpdate);
        Particles.Step(Clock.Delta);
        Audio.Step(Clock.UnscaledDelta);
        UI.Layout();
        Presenting?.Invoke();
        Routines.StepEndOfFrame();
        Scene.DestroyDue(Clock);
        Tasks.Resume(FramePhase.LastPostLateUpdate);
        Preferences.Commit();
    }
}
