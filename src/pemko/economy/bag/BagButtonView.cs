/// <summary>Dresses the menu bar's first button as the bag, with the two icons that fly into it.</summary>
public static class BagButtonView
{
    /// <summary>How far above the middle of the bar an obtained thing pops up.</summary>
    private const float FlightHeight = 260;

    public static BagButton Build(Box face, Box anchor)
    {
        var bag = face.Disc(null, Palette.Honey);
        (bag.Color, bag.Entity.LocalScale) = (Color.White, new Vector2(1.3f));
        var flights = face.Parent!.Child("Obtained").IgnoreLayout().At(0, FlightHeight);
        return face.Add(new BagButton
        {
            button = face.Button(() => UIController.Instance.Inventory.Toggle()),
            buttonAnchor = anchor,
            bagImage = bag,
            next = Flight(flights),
            current = Flight(flights),
        });
    }

    private static BagButton.ItemAnim Flight(Box parent) => new(parent.Child("Flying icon").Picture(null));
}
