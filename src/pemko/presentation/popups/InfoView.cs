/// <summary>Builds the info card. A press anywhere closes it.</summary>
public static class InfoView
{
    public static InfoPopup Build(Box parent)
    {
        var blocker = parent.Blocker("Info blocker");
        var root = parent.PopupRoot("Info").Dimmed();
        var card = root.Child("Info card").Centered(760, 0).Fit().Row(36, padding: 48, fill: true).Card();

        var sideBar = card.Child("Side bar").Prefer(width: 170, height: 170).Well();
        sideBar.Get<LayoutElement>()!.MinWidth = 170;
        var art = sideBar.Child("Art").Stretch(20).Picture(null);

        // With no preferred width of their own, the words take what the side bar leaves, or the
        // whole row when there is no picture.
        var words = card.Child("Words").Column(16, align: Anchor.Center, fill: true).Prefer(width: 0).Flexible();
        var title = words.Child("Title").Heading("", align: TextAlign.Left);
        var description = words.Child("Description").Body("", align: TextAlign.Left);
        var bottomBar = words.Child("Bottom bar").Prefer(height: 30);
        bottomBar.Child("Rule").Docked(Edge.Bottom, 12).Pill(Palette.Honey);

        var close = card.Child("Close info").IgnoreLayout().CloseButton();
        // The popup's timer moves by elapsed seconds times speed, so the card opens in about 1/3
        // of a second and closes in about 1/5, even while game time is stopped.
        var popup = root.Add(new InfoPopup
        {
            blocker = blocker,
            rectTransform = card,
            title = title,
            description = description,
            art = art,
            sideBar = sideBar,
            bottomBar = bottomBar,
            transitionInSpeed = 3,
            transitionOutSpeed = 5,
            unscaledTime = true,
            focusable = true,
        });
        close.Clicked += popup.SafeClose;
        // The blocker takes presses from the start of the opening, but SafeClose acts only once
        // the card is fully shown, so a press during either transition does nothing and cannot
        // restart the closing.
        Array.ForEach([blocker.Box(), card], box => box.QuietButton(popup.SafeClose));
        return popup;
    }
}
