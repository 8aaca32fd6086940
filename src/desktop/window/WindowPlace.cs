using System.Drawing;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Desktop;

/// <summary>
/// Where the window was and how big, in the desktop's units, kept among the desktop's preferences so that the next
/// run opens it there.
/// </summary>
internal static class WindowPlace
{
    public const string Key = "window";

    /// <summary>How much of the window must lie on one display for the player to see it and take hold of it.</summary>
    public const int LeastShowing = 96;

    /// <summary>None for a text that is missing, damaged or holds a size that no window has.</summary>
    public static Rectangle? Read(string text)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject place)
                return null;
            var found = new Rectangle(Number("x"), Number("y"), Number("width"), Number("height"));
            return found.Width > 0 && found.Height > 0 ? found : null;

            int Number(string name) => place[name]?.GetValue<int>() ?? throw new FormatException();
        }
        catch (Exception damage) when (damage is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    public static string Write(Rectangle place) => string.Create(
        CultureInfo.InvariantCulture,
        $"{{\"x\":{place.X},\"y\":{place.Y},\"width\":{place.Width},\"height\":{place.Height}}}");

    /// <summary>
    /// The place to open at on these displays (their usable areas): on the display that shows most of it, made no
    /// bigger than that display and, only if it had to shrink, moved wholly onto it. None when no display shows
    /// enough of it, as when the display that it was on has gone.
    /// </summary>
    public static Rectangle? Fit(Rectangle place, IEnumerable<Rectangle> displays)
    {
        var (display, showing) = displays
            .Select(area => (Area: area, Showing: Rectangle.Intersect(place, area)))
            .DefaultIfEmpty()
            .MaxBy(each => (long)each.Showing.Width * each.Showing.Height);
        var least = new Size(Math.Min(LeastShowing, place.Width), Math.Min(LeastShowing, place.Height));
        if (showing.Width < least.Width || showing.Height < least.Height)
            return null;
        if (place.Width <= display.Width && place.Height <= display.Height)
            return place;
        var size = new Size(Math.Min(place.Width, display.Width), Math.Min(place.Height, display.Height));
        var corner = new Point(
            Math.Clamp(place.X, display.Left, display.Right - size.Width),
            Math.Clamp(place.Y, display.Top, display.Bottom - size.Height));
        return new Rectangle(corner, size);
    }
}
