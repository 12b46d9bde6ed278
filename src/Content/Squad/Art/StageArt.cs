namespace Varnok.Content.SquadGame;

/// <summary>What travels with the squad and is the same in every street, measured from the current building's stop.</summary>
/// <param name="Camera">Behind the squad, looking along +z. The HUD covers the top 0.14 of the picture.</param>
/// <param name="ShopCamera">Takes over while the open shop covers everything below 0.52.</param>
/// <param name="Places">The nine squad places at height 0, in the order in which they fill, at least 1.6 apart.</param>
/// <param name="Entrances">Where new units appear: at height 0, just out of the picture, with a clear run to the places.</param>
/// <param name="Marker">Lies on each place while it is free.</param>
public sealed record StageArt(Viewpoint Camera, Viewpoint ShopCamera, Vector3[] Places, Vector3[] Entrances, SceneObject Marker)
{
    /// <summary>Every hireable weapon shoots at least this far; an enemy beyond it could never be killed.</summary>
    public const float Reach = 24;
}
