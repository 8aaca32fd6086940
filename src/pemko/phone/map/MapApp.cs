/// <summary>The map of the village, from which Pemko travels.</summary>
public sealed class MapApp : AppPopup
{
    private const int Unlisted = 0;
    private const int NewlyUnlocked = 1;
    private const int Known = 2;
    private const float RevealDelay = 0.4f;
    private const float MarkerDelay = 0.1f;
    private const float ScrollRate = 2;
    private const float PopRate = 3;
    private const float RevealPull = 4;
    private const float MarkerPull = 5;

    /// <summary>The least room between a place that the map brings in and the edge of the phone's screen.</summary>
    private const float EdgeGap = 16;

    public required Fader mapGroup;
    public required Box content;
    public required Image pemko;
    public required ScrollView mapScroll;
    public required LocationButton[] locationButtons;
    private Routine? reveal;

    public override bool locked => Tutorial.TutorialStep < TutorialSteps.Table;

    public override bool NotificationActive => PemkoSave.Get.locationsOnPhone.Exists(static listed => !listed.seen);

    /// <summary>0 for a place that is not on the phone, 1 the first time that it is asked for, and 2 after.</summary>
    public static int LocationState(SLocation location)
    {
        if (PemkoSave.Get.locationsOnPhone.Find(entry => entry.location == location) is not { } listed)
            return Unlisted;
        var state = listed.seen ? Known : NewlyUnlocked;
        listed.seen = true;
        return state;
    }

    public override void OpenActions()
    {
        base.OpenActions();
        mapGroup.Interactable = false;
        mapScroll.Velocity = default;
        foreach (var place in locationButtons)
        {
            if (place.location == SLocation.Home)
                content.AnchoredPosition = new Vector2(place.Box.AnchoredPosition.X, 0);
            place.state = LocationState(place.location);
            place.Box.LocalScale = place.state == Known ? Vector2.One : default;
            if (place.state != Unlisted)
                place.Setup();
        }
        reveal?.Stop();
        reveal = Routines.Start(ShowUnlockedLocations());
    }

    public LocationButton? GetButton(SLocation location) =>
        Array.Find(locationButtons, place => place.location == location);

    public Steps ShowUnlockedLocations()
    {
        var marker = pemko.Box;
        marker.LocalScale = default;
        yield return RevealDelay;
        var whereabouts = PemkoSave.Get.activity.SLocation;
        var here = GetButton(whereabouts == SLocation.Farm ? SLocation.Home : whereabouts);
        var revealed = new List<LocationButton>();
        foreach (var place in locationButtons)
        {
            place.button.Interactable = place != here;
            if (place.state != NewlyUnlocked)
                continue;
            yield return Tween.At(ScrollRate, _ => ScrollToward(place.Box, RevealPull));
            yield return Tween.At(PopRate, t => place.Box.LocalScale = new Vector2(Tween.Bounce(t)));
            place.state = Known;
            revealed.Add(place);
        }
        yield return MarkerDelay;
        if (here != null)
            marker.AnchoredPosition = here.Box.AnchoredPosition;
        var (from, rest) = (content.AnchoredPosition.X, RestingPlace(here, revealed));
        yield return Tween.At(PopRate, t =>
        {
            content.AnchoredPosition = new Vector2(Maths.Lerp(from, rest, Settling(t)), 0);
            marker.LocalScale = new Vector2(Tween.Bounce(t));
        });
        mapGroup.Interactable = true;
    }

    /// <summary>The way from where the map was to where it rests, as the pull toward the marker covers it.</summary>
    /// <remarks>That pull alone would stop a fifth of the way short, wherever the opening began.</remarks>
    private static float Settling(float t) =>
        (1 - MathF.Exp(-MarkerPull * t / PopRate)) / (1 - MathF.Exp(-MarkerPull / PopRate));

    /// <summary>
    /// Where the map comes to rest: with Pemko's place in the middle, moved as little as it takes for that place and
    /// those just revealed to be whole on the screen, and then for no place to be cut by its edge.
    /// </summary>
    private float RestingPlace(LocationButton? here, List<LocationButton> revealed)
    {
        var edge = mapScroll.Viewport.Width / 2;
        var slack = Math.Max(0, content.Width - mapScroll.Viewport.Width) / 2;
        var (low, high) = (-slack, slack);
        foreach (var (left, right) in (here == null ? revealed : revealed.Prepend(here)).Select(Span))
        {
            var (least, most) = (Math.Max(low, EdgeGap - edge - left), Math.Min(high, edge - EdgeGap - right));
            if (least <= most)
                (low, high) = (least, most);
        }

        var wanted = Math.Clamp(here != null ? -here.Box.AnchoredPosition.X : content.AnchoredPosition.X, low, high);
        var shown = locationButtons.Where(place => place.state != Unlisted).Select(Span).ToList();
        bool Cuts(float x) => shown.Exists(span => span.Left + x < edge && span.Right + x > -edge
            && (span.Left + x < -edge || span.Right + x > edge));
        return shown
            .SelectMany(span => new[]
            {
                EdgeGap - edge - span.Left, edge - EdgeGap - span.Right, // whole, just inside either edge
                -edge - EdgeGap - span.Right, edge + EdgeGap - span.Left, // out of sight, just beyond it
            })
            .Prepend(wanted)
            .Where(x => x >= low && x <= high && !Cuts(x))
            .DefaultIfEmpty(wanted)
            .MinBy(x => Math.Abs(x - wanted));
    }

    /// <summary>Across the map, what a place's badge and name take up.</summary>
    private static (float Left, float Right) Span(LocationButton place)
    {
        var half = Math.Max(place.Box.Width, place.Tag.Width) / 2;
        return (place.Box.AnchoredPosition.X - half, place.Box.AnchoredPosition.X + half);
    }

    private void ScrollToward(Box target, float pull) => content.AnchoredPosition =
        Maths.Lerp(content.AnchoredPosition, new Vector2(-target.AnchoredPosition.X, 0), Time.Delta * pull);

    /// <summary>The badge of one place.</summary>
    public sealed class LocationButton(Button button, SLocation location)
    {
        public readonly Button button = button;
        public readonly SLocation location = location;

        /// <summary>Its <see cref="LocationState"/> in this opening.</summary>
        public int state;

        public Box Box => button.Box;

        /// <summary>The name under the badge.</summary>
        public Box Tag => (Box)Box.Find(MapAppView.TagName)!;

        public void Setup()
        {
            button.ClearListeners();
            button.Clicked += () => LocationHandler.Instance.Go(location);
            button.Clicked += UIController.Instance.phone.Close;
        }
    }
}
