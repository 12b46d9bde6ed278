namespace Varnok.Ironvale;

/// <summary>Which unit a card stands for, and what unlocking it costs.</summary>
public readonly record struct UpgradeUnitCardData(int ID, BigResource Price);

public enum UpgradeUnitCardState
{
    None,
    Purchase,
    Owned,
}

public sealed class UpgradeUnitCardSettings : Asset;

/// <summary>A unit's name and picture, for a card that does not take them from the <see cref="UnitUIPreset"/>.</summary>
public sealed class UpgradeUnitCardInfo
{
    [Authored] public string Name = "";
    [Authored] public Sprite? Icon;
    [Authored] public Quaternion IconRotation = Quaternion.Identity;
}

/// <summary>A unit that is either owned or for sale.</summary>
public sealed class UpgradeUnitCardView : View
{
    [Authored] internal UpgradeUnitCardSettings S = null!;
    [Authored] internal UnitUIPreset unitPreset = null!;
    [Authored] internal SoftButtonView purchaseBtn = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal Label nameText = null!;
    [Authored] internal SceneObject[] purchaseObjects = [];
    [Authored] internal SceneObject[] ownedObjects = [];

    public ISoftButtonView PurchaseBtn => purchaseBtn;
    public UpgradeUnitCardData CardData { get; private set; }
    public UpgradeUnitCardState CardState { get; private set; }

    public void Setup(UpgradeUnitCardData data)
    {
        var info = unitPreset.GetInfo(data.ID);
        purchaseBtn.Price = data.Price;
        icon.Sprite = info.Icon;
        icon.Transform.LocalRotation = info.IconRotation;
        icon.Transform.LocalScale = new Vector3(info.IconScale);
        nameText.Text = info.NiceName;
        CardData = data;
    }

    public void SetupState(UpgradeUnitCardState state)
    {
        purchaseObjects.SetAllActive(state == UpgradeUnitCardState.Purchase);
        ownedObjects.SetAllActive(state == UpgradeUnitCardState.Owned);
        CardState = state;
    }

    protected override void OnInit()
    {
        base.OnInit();
        purchaseBtn.Init();
    }
}
