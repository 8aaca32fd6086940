/// <summary>The turns in which the canvases of the interface are drawn, from back to front.</summary>
public static class CanvasOrder
{
    /// <summary>Signposts, crop cards and whatever else is blurred with the world.</summary>
    public const int World = -20;

    public const int Blur = -10;

    /// <summary>A location's own popups, such as a shop's.</summary>
    public const int Place = 10;

    /// <summary>The ring of action bubbles.</summary>
    public const int Bubbles = 50;

    /// <summary>The HUD and the popups that every place shares.</summary>
    public const int Screen = 100;

    public const int Hint = 200;

    /// <summary>In the overlay layer, where it is above the item viewer too.</summary>
    public const int Notices = 1100;

    /// <summary>In the overlay layer, over every card and its backdrop: the carrot counter while it counts.</summary>
    public const int Count = Notices + 1;
}
