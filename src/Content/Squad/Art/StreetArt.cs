namespace Varnok.Content.SquadGame;

/// <summary>
/// One level's street. The squad walks along +x on level ground at height 0, in straight lines and through anything in its way,
/// with the buildings on its +z side. Shots pass through scenery too, so nothing should stand between the squad and a stand.
/// </summary>
/// <param name="Scenery">Everything but the swaying trees, in no scene. It fills the picture from every stop and on the way between.</param>
/// <param name="Buildings">In play order.</param>
/// <param name="Trees">Trees standing on the origin. Each spot grows a random one at each load, turns it and sways it about its foot.</param>
/// <param name="Icon">Stands for the level in the HUD, about 100 canvas units across.</param>
public sealed record StreetArt(
    SceneObject Scenery,
    Lighting Lighting,
    BuildingArt[] Buildings,
    SceneObject[] Trees,
    Vector3[] TreeSpots,
    Sprite Icon);

/// <summary>Where one building is fought, in the street's space.</summary>
/// <param name="Stop">
/// On the ground: the origin of <see cref="StageArt"/> for this building. The camera glides 10 units a second and the squad runs
/// 7, so stops are best 16 to 24 apart.
/// </param>
/// <param name="Stands">
/// Five to eight places for enemies' feet, in the order in which they fill; the first three see most use, so let them differ in
/// height. Each is on screen below the HUD, within <see cref="StageArt.Reach"/> of every squad place, no more than 35 degrees
/// above any, and 1.6 from the next. Enemies face -z, and fall up to 0.5 back from where they stood and lie there for 3 s.
/// </param>
public sealed record BuildingArt(Vector3 Stop, Vector3[] Stands);
