/// <summary>
/// Orders the objects of a group for drawing. Each hides a band of cells behind it, and is drawn after whatever stands
/// there: every pass numbers those whose bands are empty and takes them out.
/// </summary>
public static partial class TestSort
{
    /// <returns>The next free order.</returns>
    public static int Sort(int baseNum, IReadOnlyList<ITileObject> objects, SortLayer layer)
    {
        List<TileO> waiting = [];
        for (var i = 0; i < objects.Count; i++)
        {
            var (item, cell) = (objects[i], objects[i].position.grid);
            if (item is Rug)
            {
                item.SetSortingLayer(layer, Rug.SortingOrder);
                continue;
            }
            var (w, h) = (item.objWidth, item.objHeight);
            waiting.Add(new TileO(i, cell.GetGrids(w, h), cell.GridsBehind(w, h, item.objLength)));
        }

        var order = baseNum;
        foreach (var index in BackToFront(waiting))
        {
            objects[index].SetSortingLayer(layer, order);
            order = objects[index].SortTileObject(order) + 1;
        }
        return order;
    }

    /// <returns>The next free order.</returns>
    public static int WallSort(GridGroup group, bool flipped)
    {
        var hung = group.WallObjects(flipped);
        hung.RemoveAll(static decor => !decor.IsAlive());
        var waiting = hung.Select((decor, i) => new TileO(
            i,
            decor.position.grid.GetGrids(decor.width, decor.height),
            decor.position.grid.WallGridsBehind(decor.width, decor.height, decor.length, flipped)));

        var order = 0;
        foreach (var index in BackToFront([.. waiting]))
        {
            hung[index].SetSortingLayer(group.wallSortingLayer, order);
            order = hung[index].SortTileObject(order) + 1;
        }
        return order;
    }

    private static IEnumerable<int> BackToFront(List<TileO> waiting)
    {
        HashSet<Grid> standing = [];
        while (waiting.Count > 0)
        {
            standing.Clear();
            foreach (var record in waiting)
                standing.UnionWith(record.Footprint);
            Jobs.For(waiting.Count, new SortJob(waiting, standing), static (job, i) => job.Run(i));

            // Objects that share cells can wait for each other for ever.
            var deadlocked = waiting.TrueForAll(static record => record.Blocked);
            for (var i = waiting.Count - 1; i >= 0; i--)
            {
                if (waiting[i].Blocked && !deadlocked)
                    continue;
                yield return waiting[i].Index;
                waiting[i] = waiting[^1];
                waiting.RemoveAt(waiting.Count - 1);
            }
        }
    }

    /// <summary>Finds out, for the floor and the walls alike, who still has something in its band.</summary>
    private readonly record struct SortJob(List<TileO> Waiting, HashSet<Grid> Standing)
    {
        public void Run(int i) => Waiting[i].Blocked = Standing.Overlaps(Waiting[i].Band);
    }

    /// <summary>One object that waits for its number.</summary>
    private sealed record TileO(int Index, Grid[] Footprint, Grid[] Band)
    {
        public bool Blocked { get; set; }
    }
}
