/// <summary>Owns a set of popups, ticks them in order, and closes the oldest at the back key.</summary>
public abstract class PopupHandler : Component
{
    public UIPopup[] popups = [];

    /// <summary>The fixed labels of its popups.</summary>
    public StaticString[] strings = [];

    /// <summary>The labels whose text is set by code.</summary>
    public StaticString[] dynamicStrings = [];

    public UIPopup? focusedPopup;
    public Queue<UIPopup>? openedPopups;

    public virtual void HandlerUpdate()
    {
        if (!popups.IsSafe())
            return;
        foreach (var popup in popups)
            popup.UIUpdate();
        HandleBackButton();
    }

    public virtual void HandleBackButton()
    {
        if (openedPopups == null)
            return;
        ForgetClosed(openedPopups);
        if (Input.Pressed(Key.Escape) && openedPopups.TryPeek(out var oldest) && oldest.Closeable)
        {
            oldest.SafeClose();
            ForgetClosed(openedPopups);
        }
    }

    public virtual void OpenedFocusedPopup(UIPopup popup) => (openedPopups ??= []).Enqueue(popup);

    public void TranslateStaticStrings()
    {
        foreach (var entry in strings)
            if (!entry.dynamicText)
                entry.textObject.Text = entry.text.Get;
    }

    /// <summary>The first of that kind, subclasses included.</summary>
    public T? GetPopup<T>() where T : UIPopup
    {
        foreach (var popup in popups)
            if (popup is T wanted)
                return wanted;
        return null;
    }

    private static void ForgetClosed(Queue<UIPopup> queue)
    {
        for (var left = queue.Count; left > 0; left--)
            if (queue.Dequeue() is { AbsVisible: true } stillOpen)
                queue.Enqueue(stillOpen);
    }
}
