namespace Varnok.Squad;

/// <summary>A place where one unit stands. A squad place shows its marker while it is free.</summary>
public sealed class UnitPlaceController : Component
{
    [Authored] internal bool isEnemyPlace;
    [Authored] internal SceneObject placeMarker = null!;

    [Authored]
    public bool IsTaken
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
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
