/// <summary>Builds the sign of a closed shop, which hangs on two cords from the ridge of the roof.</summary>
public static class ClosedSignView
{
    private const float CordLean = 52;

    private static readonly Vector2 Size = new(330, 160);

    public static ClosedSign Build(Entity root, ShopManager[] managers)
    {
        var board = root.AddChild(Canvas.InWorld("Board", Size, layer: SortLayer.Foreground));
        // The side mirrors both place and lean: the cords sit at x -58 and 58 and turn by -52 and
        // 52, so changing either number keeps the sign symmetrical.
        foreach (var side in (int[])[-1, 1])
        {
            var cord = board.Child("Cord").Centered(8, 150).At(side * 58, 118).Pill(Palette.Walnut);
            cord.Rotation = side * CordLean;
        }
        var face = board.Child("Frame").Stretch().Card(Palette.Wood, 30).Child("Face").Stretch(10)
            .Well(Palette.Cream, 22);
        face.Child("Title").Docked(Edge.Top, 72, 10, 16).Heading(StringT.Of("Closed"), 56, Palette.Berry);
        var comeBack = face.Child("Come back").Docked(Edge.Bottom, 48, 14, 16).Body("", 34);
        board.Add(new Fader { BlocksHits = false });
        // The result is not added to the root here; ShopRecipe does that by passing both to
        // Decorate.
        return new ClosedSign { managers = managers, board = board, comeBack = comeBack };
    }
}
