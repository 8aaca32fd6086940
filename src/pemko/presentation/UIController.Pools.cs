// The cards, markers and buttons that stand in the world. They are reused, and never destroyed.
public sealed partial class UIController
{
    /// <summary>The plots that a dragged relic would reach are marked.</summary>
    public static bool TestingRelic;

    public readonly List<CropTimer> cropTimers = new(4);
    public readonly List<RelicDisplay> relicDisplayPop = new(12);
    public required ITemplate<CropTimer> cropTimerTemplate;
    public required ITemplate<RelicDisplay> relicDisplayTemplate;
    public required ITemplate<UISceneButton> uiSceneButtonTemplate;
    public required Entity uiButtonsTransform;

    private readonly List<UISceneButton> _sceneButtons = new(8);

    /// <summary>Shows how long a crop has left to grow, and puts away any other such card.</summary>
    public void CropTimer(Crop crop)
    {
        if (cropTimers.Exists(card => card.Visible && card.loadedCrop == crop))
            return;
        foreach (var card in cropTimers.Where(card => card.AbsVisible))
            card.Close();
        Spare(cropTimers, cropTimerTemplate).View(crop);
    }

    /// <summary>Marks exactly these tiles of the farm, and empties the set.</summary>
    public void TestRelic(HashSet<Grid> grids, BaseRoomLocation roomLoc)
    {
        TestingRelic = true;
        foreach (var marker in relicDisplayPop)
            if (marker.AbsVisible && !grids.Remove(marker.AttachedGrid))
                marker.Close();
        foreach (var tile in grids)
            Spare(relicDisplayPop, relicDisplayTemplate).ShowOnPlot(roomLoc.g[0].Pivot(0).Shift(tile));
        grids.Clear();
    }

    public void CloseRelicDisplays()
    {
        TestingRelic = false;
        foreach (var marker in relicDisplayPop)
            if (marker.AbsVisible)
                marker.Close();
    }

    /// <summary>A view that no button of the location on screen is using.</summary>
    public UISceneButton GetSceneButton()
    {
        var here = SceneData.currentScene?.location;
        return _sceneButtons.Find(view => !view.Entity.Active || view.attachedButton?.attachedLocation != here)
            ?? Grow(_sceneButtons, uiSceneButtonTemplate, uiButtonsTransform);
    }

    private static T Grow<T>(List<T> pool, ITemplate<T> template, Entity parent) where T : Component
    {
        pool.Add(template.Spawn(parent));
        return pool[^1];
    }

    private T Spare<T>(List<T> pool, ITemplate<T> template) where T : UIPopup =>
        pool.Find(static popup => popup.visibleState == UIPopup.VisibleState.NotVisible)
        ?? Grow(pool, template, worldCanvas.Entity);

    private void UpdatePools()
    {
        if (TestingRelic && BaseRoom.SelectedFurniture == null)
            CloseRelicDisplays();
        foreach (var card in cropTimers)
            card.UIUpdate();
        foreach (var marker in relicDisplayPop)
            marker.UIUpdate();
    }
}
