using static Varnok.Hosting.TestHost;

namespace Varnok.Players;

/// <summary>Where the tower game's controls lie on a 9:16 screen.</summary>
internal static class Places
{
    public static Vector2 Debug => At(0.04f, 0.5f);

    public static Vector2 UpgradesPage => At(0.25f, 0.95f);

    public static Vector2 BattlePage => At(0.75f, 0.95f);

    public static Vector2 Battle => At(0.5f, 0.8f);

    public static Vector2 LeftArrow => At(0.1f, 0.8f);

    public static Vector2 RightArrow => At(0.9f, 0.8f);

    public static Vector2 UpgradeTab => At(0.27f, 0.86f);

    public static Vector2 EvolutionTab => At(0.73f, 0.86f);

    public static Vector2 TowerHpPrice => At(0.8f, 0.6f);

    public static Vector2 ResourceSpeedPrice => At(0.8f, 0.73f);

    public static Vector2 EvolutionPrice => At(0.5f, 0.7f);

    public static Vector2 Continue => At(0.5f, 0.88f);

    public static Vector2 Pause => At(0.92f, 0.04f);

    public static Vector2 Speed => At(0.84f, 0.16f);

    public static Vector2 ResourceBonus => At(0.86f, 0.8f);

    /// <summary>A result's advert, or the pause's end-battle button.</summary>
    public static Vector2 PopupOffer => At(0.5f, 0.6f);

    /// <summary>Closes a result, or resumes a paused battle.</summary>
    public static Vector2 PopupClose => At(0.5f, 0.7f);
}
