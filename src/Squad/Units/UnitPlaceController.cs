namespace Varnok.Squad;

/// <summary>A place where one unit stands. A squad place shows its marker while it is free.</summary>
public sealed class UnitPlaceController : Component
{
    [Authored] internal bool isEnemyPlace;
    [Authored] internal SceneObject placeMarker = null!;

    [Authored] internal bool _isTaken;

    public bool IsTaken
    {
        get => _isTaken;
        set
        {
            if (value == _isTaken)
                return;
            _isTaken = value;
            placeMarker.SetActive(!isEnemyPlace && !value);
        }
    }

    public Vector3 GetPlacePosition() => Transform.Position;

    protected override void OnStart()
    {
        if (isEnemyPlace)
            placeMarker.SetActive(false);
    }
}
