/// <summary>Marks the tiles under the pointer: grey on a floor, red on a piece that carries others.</summary>
public sealed class TileOverlay : Component
{
    private const GridType Surfaces = GridType.Outdoors | GridType.Indoors | GridType.Tabletop;

    private readonly List<DiscRenderer> dots = [];
    private Vector3 markedPoint;

    protected override void OnLateUpdate()
    {
        if (!TestScene.Loaded || TestScene.Instance.room is not { } room || markedPoint == TrelvinManager.TapPosition(0))
            return;
        markedPoint = TrelvinManager.TapPosition(0);

        var hits = Array.FindAll(TestSort.HoveredPointers(room, markedPoint, Surfaces), tile => tile.Hit);
        while (dots.Count < hits.Length)
            dots.Add(Entity.AddChild("Dot").Add(new DiscRenderer { Layer = SortLayer.Foreground }));
        foreach (var (i, dot) in dots.Index())
        {
            dot.Enabled = i < hits.Length;
            if (!dot.Enabled)
                continue;
            var tile = hits[i].Pointer(room);
            (dot.Entity.Position, dot.Color) = (tile.VectorPosition(room).position, tile.OnHost ? Palette.Berry : Palette.Stone);
        }
    }
}
