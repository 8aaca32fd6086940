/// <summary>Builds the tiling board, with the farm plot's pictures on a few pieces to begin with.</summary>
public static class TilemapTestView
{
    private const float Zoom = 3;

    private static readonly Grid[] FirstTiles = [new(-1, -1), new(0, -1), new(0, 0), new(0, 1), new(1, 1), new(-2, 1)];

    public static Entity Build()
    {
        var root = DebugStyle.BareScene("Tiling", Palette.Leaf);
        var board = root.AddChild("Board");
        board.LocalScale = new Vector2(Zoom);
        var plot = GameData.Instance.furnitures.Select(entry => entry.Piece).OfType<Plot>().First();
        var hand = root.Add(new TilingHand { harness = board.Add(new TilemapTest { baseState = plot.states }) });
        foreach (var tile in FirstTiles)
            hand.Lay(tile);

        var bar = root.AddChild(Canvas.OnScreen("Tiling UI", 0)).Child("Controls")
            .Anchored(Anchor.Top, new Vector2(0, -40), new Vector2(Style.NarrowWidth, 0)).Fit().Pane();
        bar.Line("Help", "Drag a piece to move it. Click an empty tile to lay another.");
        bar.Tools(DebugStyle.RowHeight, ("Take last piece", hand.TakeLast), ("Standard patterns", hand.UseStandard));
        return root;
    }
}
