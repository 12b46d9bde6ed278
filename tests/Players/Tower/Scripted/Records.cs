namespace Varnok.Players;

/// <summary>How one battle went. The epoch is the player's; both it and the battle count from 0.</summary>
internal sealed record BattleRecord(int Epoch, int Battle, bool IsWon, double Seconds, double Gold, int LargestCrowd)
{
    /// <summary>A win comes before a loss, a quick win before a slow one, and a loss that earned more before one that earned less.</summary>
    public bool IsBetterThan(BattleRecord other) => IsWon != other.IsWon ? IsWon : IsWon ? Seconds < other.Seconds : Gold > other.Gold;
}

/// <summary>A battle and the visit to the menu after it, with the game time that both took.</summary>
internal sealed record Round(BattleRecord Fight, int Purchases, double Seconds);
