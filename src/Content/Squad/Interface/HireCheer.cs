using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>Makes a slot's preview cheer when a press of the hire button on this object has brought a new unit.</summary>
internal sealed class HireCheer : Component, IPressHandler
{
    [Authored] internal ShopSlotUnit slot = null!;

    private int _unitsAtPress;

    private static int Units => Scenes.FindAll<PlayerView>().Count();

    public void HandlePointerDown(PointerData data) => _unitsAtPress = Units;

    public void HandlePointerUp(PointerData data) { }

    // At the start, so that the slot's own listener runs first.
    protected override void OnStart() => slot.hireButton.Clicked += () =>
    {
        if (Units > _unitsAtPress)
            slot.SceneObject.GetInChildren<PlayerShopView>()?.PlayAnimationOnHire();
    };
}
