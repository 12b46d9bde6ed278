using Varnok.Content.SquadGame;
using Varnok.Content.TowerGame;

namespace Varnok.Content;

/// <summary>Where a host starts a game, in the world that it has just made.</summary>
public static class Games
{
    public static void StartTower() => RootScene.Start(Campaign.Shipped, Pacing.Shipped);

    public static void StartSquad() => SquadScene.Start();
}
