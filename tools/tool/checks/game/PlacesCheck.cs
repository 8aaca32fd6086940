/*
 * Tests the locations for overlapping bands, stray spots, a usable arrival and a complete scene.
 * Run takes each sublocation in turn, compares its band with those of the others, and passes it to
 * CheckArrival and its scene to CheckScene. Afterwards it asks the report for each name in
 * Scenes.Names, which also covers scenes that belong to no location.
 */
namespace Tool;

/// <summary>Every location has a band of its own, a scene that builds, and a way for Pemko to arrive.</summary>
public sealed class PlacesCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var places = LocationHandler.Instance.sublocations;
        report.Count("locations", places.Length);
        report.Require(places.Count(place => place.home) == 1, "Exactly one location is home.");
        foreach (var place in places)
        {
            // The test runs from both sides, so two overlapping bands give two problems, one under
            // each scene's name.
            report.Require(
                !places.Any(other => other != place && Band(other).Overlaps(Band(place))),
                $"The band of {place.sceneName} overlaps another.");
            foreach (var (name, spot) in place.spots)
                report.Require(place.Contains(spot), $"The spot {place.sceneName}.{name} lies outside its band.");
            // The opening scene is exempt from the arrival rule but still has its scene checked
            // below.
            if (place.Get() != SLocation.OpeningScene)
                CheckArrival(report, place);
            CheckScene(report, report.Scene(place.Get()));
        }
        foreach (var name in Scenes.Names)
            report.Scene(name);
    }

    /// <summary>
    /// The width is the distance between the limits and the height is twice HalfHeight: minX -8 and
    /// maxX 12 give a band 20 wide.
    /// </summary>
    private static Rect Band(Sublocation place) =>
        Rect.Around(place.Pivot.XY(), new Vector2(place.maxX - place.minX, 2 * Sublocation.HalfHeight));

    /// <summary>
    /// A single activity must meet both demands, its conditions and its position. One that may be
    /// done elsewhere plus one here that is barred do not add up to a pass.
    /// </summary>
    private static void CheckArrival(ContentReport report, Sublocation place) => report.Require(
        place.defaultActivities.Select(id => ActivityData.Instance.activities[id])
            .Any(activity => activity.CheckConditions() && place.Contains(activity.vecPosition.XY())),
        $"{place.sceneName} needs a default activity at one of its spots that a new villager may do.");

    private static void CheckScene(ContentReport report, SceneData scene)
    {
        report.Require(scene is { dayTrack: not null, nightTrack: not null }, $"{scene.sceneName} lacks a tune.");
        foreach (var collider in scene.Entity.GetAll<Collider>())
            report.Require(
                collider.Entity.Get<TrelvinObject>() != null, $"{collider.Entity} has a collider but takes no taps.");
        // Finds objects that sit in the scene's entity tree but are absent from its sceneObjects
        // list.
        foreach (var thing in scene.Entity.GetAll<SceneObject>().Except(scene.sceneObjects))
            report.Problems.Add($"{thing.Entity} is not among the objects of {scene.sceneName}.");
    }
}
