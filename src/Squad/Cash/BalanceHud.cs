namespace Varnok.Squad;

/// <summary>The HUD's cash label.</summary>
public sealed class BalanceHud : Component
{
    [Authored] internal Label cashText = null!;
}
