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
        foreach (var place in locationButtons)
        {
            place.button.Interactable = place != here;
            if (place.state != NewlyUnlocked)
                continue;
            yield return Tween.At(ScrollRate, _ => ScrollToward(place.Box, RevealPull));
            yield return Tween.At(PopRate, t => place.Box.LocalScale = new Vector2(Tween.Bounce(t)));
            place.state = Known;
        }
        yield return MarkerDelay;
        if (here != null)
            marker.AnchoredPosition = here.Box.AnchoredPosition;
        yield return Tween.At(PopRate, t =>
        {
            ScrollToward(marker, MarkerPull);
            marker.LocalScale = new Vector2(Tween.Bounce(t));
        });
        mapGroup.Interactable = true;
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

        public void Setup()
        {
            button.ClearListeners();
            button.Clicked += () => LocationHandler.Instance.Go(location);
            button.Clicked += UIController.Instance.phone.Close;
        }
    }
}
