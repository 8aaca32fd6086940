/// <summary>The bag screen: for browsing, for taking furniture out, and for picking when somebody asks.</summary>
public sealed class InventoryPopup : PemkoPopup
{
    private const float PointerOut = 10;
    private const float PointerTuckedIn = 35;
    private const float PointerRate = 5;

    /// <summary>A press anywhere else closes the bag.</summary>
    public required Box panel;

    public required InventoryMenu menu;

    /// <summary>What becomes of the bag when the selected piece is let go.</summary>
    public AfterSelection hiddenStateCheck;

    /// <summary>The tail that points at the bag button, and its shadow.</summary>
    public required Box pointer;

    public required Box pointerO;
    public required StringT fullBagTitle;
    public required StringT fullBagDesc;
    public required ScalePopup confirmPrompt;
    public bool prompting;

    public enum FilterMode
    {
        Unrestricted,

        /// <summary>A prompt for items, without the tabs.</summary>
        Items,

        /// <summary>Decorating an ordinary room.</summary>
        Furniture,

        Farm,

        /// <summary>A prompt in which the caller says what cannot be picked.</summary>
        CustomDisable,
    }

    public enum AfterSelection
    {
        NothingPending,
        Reopen,
        StayClosed,
    }

    public BagButton? bagButton => UIController.Instance.MenuBar.bagButton;

    private static OptionsPopup? Options => UIController.Instance.GetPopup<OptionsPopup>();

    public override void Open()
    {
        menu.prompt = menu.multiplePrompt = false;
        confirmPrompt.CloseImmediate();
        Options?.SafeClose();
        menu.filterMode = !BaseRoom.Editing ? FilterMode.Unrestricted
            : BaseRoom.EditedRoomLoc is FarmLocation ? FilterMode.Farm
            : FilterMode.Furniture;
        menu.CreateMenu(PemkoSave.Get.items);
        base.Open();
    }

    /// <summary>Opens on the filter and the page that it was left on.</summary>
    public void OpenNoRefresh()
    {
        menu.RefreshInv();
        menu.RaiseTabs(0);
        base.Open();
    }

    public override void OpenAnim(float progress)
    {
        if (FadeTransitionExists)
            SlideInLogic(progress);
        group?.Alpha = TrelvinTools.InverseLerpSmooth(0, 0.4f, progress);
        if (progress > 0.3f && menu.selectedFilter.ShowTabs)
            menu.RaiseTabs(TrelvinTools.InverseLerpSmooth(0.3f, 0.8f, progress));
    }

    public override void Close()
    {
        Interrupt();
        base.Close();
    }

    public override void CloseImmediate()
    {
        Interrupt();
        base.CloseImmediate();
    }

    public override bool HideAdditive(AdditivePopup popup) => prompting && popup is MenuBar || base.HideAdditive(popup);

    public override void UIUpdate()
    {
        PointAtButton();
        base.UIUpdate();
        confirmPrompt.UIUpdate();
        menu.quantitySelector.UIUpdate();
        if (visibleState != VisibleState.NotVisible)
            menu.UpdateMenu();
        if (BaseRoom.Editing)
        {
            MakeWayForSelection();
            return;
        }
        hiddenStateCheck = AfterSelection.NothingPending;
        if (Visible && !prompting && TrelvinManager.tapState == TrelvinManager.TapState.Tapped && TappedOutside())
            Close();
    }

    /// <summary>Does nothing: the filter follows from what the bag is opened for.</summary>
    public void OpenFiltered(FilterMode filterMode) { }

    /// <inheritdoc cref="OpenFiltered"/>
    public void OpenCustomFilter(Func<ItemInventorySlot, bool> predicate) { }

    public void BackFilter() => menu.BackFilter();

    public void ConfirmPrompt() => menu.prompt = false;

    public void FullBag() => UIController.Instance.Info.ShowInfo(new InfoPopup.Info
    {
        title = fullBagTitle,
        description = fullBagDesc,
        artIcon = PemkoSave.Get.items.Bag.bagFull,
    });

    /// <summary>Has the player pick one of something. Closing the bag counts as picking nothing.</summary>
    public Steps _Prompt(Action<ItemInventorySlot?> action, FilterMode filterMode) =>
        _RunPrompt(menu._Prompt(PemkoSave.Get.items, action), filterMode);

    /// <summary>Has the player pick stacks, and how many of each. Nothing picked is null, not empty.</summary>
    public Steps _Prompt(Action<ItemInventorySlot[]?> action, FilterMode filterMode) =>
        _RunPrompt(menu._Prompt(PemkoSave.Get.items, action), filterMode);

    public Steps _PromptCustomDisable(Action<ItemInventorySlot?> action, Func<ItemInventorySlot, bool> customDisable)
    {
        menu.customDisable = customDisable;
        yield return Wait.For(_Prompt(action, FilterMode.CustomDisable));
    }

    private Steps _RunPrompt(Steps picking, FilterMode filterMode)
    {
        UIController.Instance.MenuBar.SafeClose();
        Options?.SafeClose();
        menu.filterMode = filterMode;
        base.Open();
        confirmPrompt.Open();
        prompting = true;
        try
        {
            yield return Wait.For(picking);
        }
        finally
        {
            prompting = menu.prompt = false;
            menu.quantitySelector.CloseImmediate();
            if (AbsVisible)
                Close();
        }
        UIController.Instance.MenuBar.Open();
    }

    private void Interrupt()
    {
        menu.CancelPrompt();
        if (menu.dragging)
            menu.EndDrag();
    }

    private void PointAtButton()
    {
        var height = UIController.Instance.MenuBar.AbsVisible ? PointerOut : PointerTuckedIn;
        foreach (var tail in (ReadOnlySpan<Box>)[pointer, pointerO])
        {
            if (bagButton is { } target)
                tail.Position2D = tail.Position2D with { X = target.button.Entity.Position2D.X };
            var eased = Maths.Lerp(tail.AnchoredPosition.Y, height, PointerRate * Time.Delta);
            tail.AnchoredPosition = tail.AnchoredPosition with { Y = eased };
        }
    }

    /// <summary>The bag's own button, and the card that it has opened, answer for themselves.</summary>
    private bool TappedOutside() =>
        !Viewer.Instance.AbsVisible
        && !UI.HitsAt(TrelvinManager.TapPos).Exists(hit =>
            hit.Entity.IsUnder(panel) || bagButton != null && hit.Entity.IsUnder(bagButton.button.Entity));

    private void MakeWayForSelection()
    {
        var selected = BaseRoom.SelectedFurniture.IsAlive();
        if (hiddenStateCheck == AfterSelection.NothingPending && selected)
        {
            hiddenStateCheck = AbsVisible ? AfterSelection.Reopen : AfterSelection.StayClosed;
            if (AbsVisible)
                Close();
        }
        else if (hiddenStateCheck != AfterSelection.NothingPending && !selected)
        {
            if (hiddenStateCheck == AfterSelection.Reopen)
                OpenNoRefresh();
            hiddenStateCheck = AfterSelection.NothingPending;
        }
    }
}
