/// <summary>Marks the tiles under the pointer: grey on a floor, red on a piece that carries others.</summary>
public sealed class TileOverlay : Component
{
    private const GridType Surfaces = GridType.Outdoors | GridType.Indoors | GridType.Tabletop;

    private readonly List<DiscRenderer> dots = [];
    private Vector3 markedPoint;

    protected override void OnLateUpdate()
    {
        if (!TestScene.Loaded || TestScene.Instance.room is not { } room)
            return;
        var point = TrelvinManager.TapPosition(0);
        if (point != markedPoint)
            Mark(room, markedPoint = point);
    }

    private void Mark(BaseRoomLocation room, Vector3 point)
    {
        var hits = Array.FindAll(TestSort.HoveredPointers(room, point, Surfaces), tile => tile.Hit);
        while (dots.Count < hits.Length)
            dots.Add(Entity.AddChild("Dot").Add(new DiscRenderer { Layer = SortLayer.Foreground }));
        foreach (var (i, dot) in dots.Index())
        {
            dot.Enabled = i < hits.Length;
            if (!dot.Enabled)
                continue;
            var tile = hits[i].Pointer(room);
            dot.Entity.Position = tile.VectorPosition(room).position;
            dot.Color = tile.OnHost ? Palette.Berry : Palette.Stone;
        }
    }
}
