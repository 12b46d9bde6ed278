namespace Varnok.Content.TowerGame;

/// <summary>Switches a decoration on when the timeline arrives at a new epoch, which is when its strip is let go again.</summary>
internal sealed class ArrivalCheer : Component
{
    [Authored] internal ScrollView strip = null!;
    [Authored] internal SceneObject cheer = null!;

    private bool _wasTravelling;

    protected override void LateFrameStep()
    {
        if (_wasTravelling && strip.Enabled)
            cheer.SetActive(true);
        _wasTravelling = !strip.Enabled;
    }

    protected override void OnEnabled()
    {
        _wasTravelling = false;
        cheer.SetActive(false);
    }
}
