/// <summary>A piece that chooses its picture by which of its neighbours are of the same design.</summary>
public abstract class BaseTilemappableFurniture<T, S> : Furniture<T, S>, ITilingPiece
    where T : SubGridGroup, new()
    where S : FurnitureSave, new()
{
    public SpriteRenderer sr = null!;

    /// <summary>Tried in order. The first is also its look while it is carried.</summary>
    public TilemapState[] states = [];

    public TilemapState[] States => states;

    public override bool Rotatable => false;

    public override bool HideOrientation => true;

    public override Orientation RelativeOrientation => Orientation.RIGHT;

    public override string TemplatePath => "Tilemap";

    public void SetUp(SpriteRenderer renderer, TilemapState[] looks) => (sr, states) = (renderer, looks);

    public void Solve() => Solve(position);

    /// <summary>Joins up every piece of this design in the group of that address.</summary>
    public void Solve(GridPointer position)
    {
        var kin = attachedRoomLocation?.RoomSave.furniturePlacements
            .FindAll(placement => placement.position.SameGroup(position) && placement.reference.id == ID) ?? [];
        var solver = new SolveJob(kin.ConvertAll(placement => placement.position.grid));
        Jobs.For(kin.Count, solver, static (job, k) => job.Run(k));
        for (var k = 0; k < kin.Count; k++)
            (kin[k].furniture.IfAlive() as ITilingPiece)?.Solve(solver.states, k);
    }

    public void Solve(bool[] flags, int k)
    {
        if (furnInputState == FurnInputState.Load)
            furnInputState = FurnInputState.Placed;
        var observed = new TileAdjacentCheck(flags, k);
        if (Array.Find(states, state => state.Valid(observed)) is { } fitting)
            sr.Sprite = fitting.sprite;
    }

    public override void OnPlace(GridPointer pointer)
    {
        base.OnPlace(pointer);
        if (BaseRoom.Editing)
            Solve();
    }

    /// <summary>Dropped where it was picked up, it has not been placed again, and still looks as if carried.</summary>
    public override void PlaceObj()
    {
        base.PlaceObj();
        Solve();
    }

    public override bool RemoveObject()
    {
        var former = GetPlacement()?.position;
        var removed = base.RemoveObject();
        if (BaseRoom.Editing && former is { } address)
            Solve(address);
        return removed;
    }

    public override void Remove()
    {
        base.Remove();
        sr.Sprite = states[0].sprite;
    }

    public override void PostLoad()
    {
        if (furnInputState == FurnInputState.Load)
            Solve();
        base.PostLoad();
    }

    public void SetUpStandard() => states = TilemapState.Standard(states);
}
