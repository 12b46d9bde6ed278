namespace Varnok.Squad;

/// <summary>
/// The hiring shop. Its previews are real units standing on the slots, in the canvas's pixel space; a camera of the window's own
/// draws them into a texture that is laid over the whole screen.
/// </summary>
public sealed class PopupWindowShop : PopupWindowBase
{
    [Authored] internal SceneObject container = null!;
    [Authored] internal SceneObject shopSlotUnit = null!;
    [Authored] internal GridLayout _containerGridLayoutGroup = null!;
    [Authored] internal RectTransform _containerRectTransform = null!;
    [Authored] internal RectTransform cameraHolder = null!;
    [Authored] internal Camera shopCamera = null!;
    [Authored] internal RawImage viewFromCameraRawImage = null!;

    public override void OnShow()
    {
        base.OnShow();
        closeButton.Clicked += HideWindow;
        SetContainerSize(app.globalConfigs.playerConfigs.Length);
        InstantiateUnits(app.globalConfigs.playerConfigs);
        SetCameraSize();
        SetView();
    }

    public override void PlayShowAnimation() => SlideIn().OnComplete(OnShowAnimationComplete);

    public override void PlayHideAnimation() => SlideOut();

    public void SetContainerSize(int unitsCount)
    {
        var grid = _containerGridLayoutGroup;
        var rows = MathF.Ceiling((float)unitsCount / grid.Columns);
        var height = (grid.CellSize.Y + grid.Spacing.Y) * rows + grid.Padding.Bottom;
        _containerRectTransform.SizeDelta = _containerRectTransform.SizeDelta with { Y = height };
    }

    public void InstantiateUnits(UnitConfig[] unitsConfigs)
    {
        foreach (var (i, config) in unitsConfigs.Index())
        {
            var slot = shopSlotUnit.Instantiate(container.Transform).GetInChildren<ShopSlotUnit>()!;
            slot.SetSlot(config, cameraHolder.AnchoredPosition.Y, i);
        }
    }

    public void SetCameraSize() => shopCamera.OrthographicSize = Screen.Height * 0.5f;

    public void SetView()
    {
        var texture = new RenderTexture(Screen.Width, Screen.Height);
        shopCamera.TargetTexture = texture;
        viewFromCameraRawImage.SceneObject.Require<AspectFitter>().AspectRatio = shopCamera.Aspect;
        viewFromCameraRawImage.SceneObject.SetActive(true);
        viewFromCameraRawImage.Texture = texture;
    }

    protected override void FrameStep()
    {
        // After a resize the previews would otherwise drift off their slots.
        if (shopCamera.PixelSize == Screen.Size)
            return;
        SetCameraSize();
        SetView();
    }
}
