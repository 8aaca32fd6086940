/// <summary>Reads the location table, and defines a scene for each of its entries.</summary>
public sealed class PlaceContent : IContentSource
{
    public void Load(DataReader reader)
    {
        // Indexed by the enum's numeric value, so the values of SLocation must run from 0 without
        // gaps.
        var table = new Sublocation[Enum.GetValues<SLocation>().Length];
        foreach (var file in reader.Folder("places"))
        {
            // A "layout" key is merged with the "floor" map, which must then be present too,
            // before the recipe is read.
            var place = reader.Read<PlaceRecipe>(
                file.Find("layout") is { } layout
                    ? file.Without("layout").With("floor", layout.Over(file["floor"]))
                    : file);
            if (table[(int)place.location] != null)
                throw file["location"].Error("another file describes this location");
            // The place's scene and its timed scenes all capture this one entry, which is also the
            // one in the table.
            var location = table[(int)place.location] = place.CreateLocation();
            Scenes.Define(place.sceneName, () => place.BuildScene(location));
            foreach (var visit in place.objects.OfType<TimedSceneRecipe>())
                Scenes.Define(visit.sceneName, () => visit.BuildScene(location));
        }
        // Finds the first empty slot only, so several missing places are reported one at a time.
        if (Array.IndexOf(table, null) is >= 0 and var missing)
            throw new InvalidDataException($"No file in places describes {(SLocation)missing}.");
        LocationHandler.Instance = new LocationHandler { sublocations = table };
    }
}
