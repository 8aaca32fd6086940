/*
 * Plays random decorating steps against a running game and checks the records, the bag and the
 * live objects after each one. CsCheck draws arrays of 80 steps; Play stocks the bag, hands the
 * steps one by one to Do, then counts the stock and calls AssertTidy. Do picks its pieces and
 * spots from what is standing at that moment, so a step with nothing to act on leaves the room
 * alone. The stock must be in the bag before the first step, since the counts are measured against
 * it.
 */
using CsCheck;

/// <summary>Whatever the player does while decorating, no piece is lost, doubled or left overlapping another.</summary>
public sealed class DecoratingPropertyTests
{
    private static readonly string[] Stock =
    [
        "Kitchen Table", "Teal Dresser", "Honey Chair", "Berry Braided Rug", "Ship in a Bottle", "Everyday Teapot",
        "Teal Worktop", "Portrait of a Carrot", "Jam Shelf",
    ];

    /// <summary>
    /// Which may be any number because Pick wraps it. The coordinates start at -1, so some drops
    /// aim just before the first cell.
    /// </summary>
    private static readonly Gen<Step> AnyStep = Gen.Select(
        Gen.Enum<Act>(),
        Gen.Int[0, 999],
        Gen.Int[-1, 14],
        Gen.Int[-1, 14],
        (act, which, x, y) => new Step(act, which, x, y));

    private enum Act
    {
        Place,
        Stack,
        Move,
        MoveOnto,
        Turn,
        Remove,
        Throw,
        Crowd,
        Reload,
    }

    /// <summary>
    /// One thread, because the game is reached through statics such as BaseRoom.SelectedFurniture
    /// and PemkoSave.Get, which parallel runs would share.
    /// </summary>
    [Fact]
    public void NoPieceIsLostDoubledOrOverlapping() => AnyStep.Array[80].Sample(Play, iter: 25, threads: 1);

    private static void Play(Step[] steps)
    {
        using var hand = new Decorator();
        foreach (var name in Stock)
            hand.Bag.TryAdd(Decorator.Entry(name), 2);

        // The extra Reload makes a run end with a save and load, whatever was drawn.
        foreach (var step in steps.Append(new Step(Act.Reload, 0, 0, 0)))
        {
            Do(hand, step);
            // Two of each were put in the bag, so bag plus room must stay at two: one fewer is a
            // loss, one more a double. The name is in the tuple so that a failure tells which
            // piece it was.
            foreach (var name in Stock)
                Assert.Equal((name, 2), (name, hand.InBag(name) + InRoom(hand, Decorator.Entry(name).ID)));
            AssertTidy(hand);
        }
    }

    private static void Do(Decorator hand, Step step)
    {
        var standing = hand.Save.furniturePlacements.ConvertAll(placement => placement.furniture!);
        var hung = hand.Save.wallPlacements.Select(placement => placement.wallDecor!);
        var placed = step.Pick<FurnitureObject>([.. standing, .. hung]);
        var small = step.Pick(standing.FindAll(piece => piece.ViableSurfaces.HasFlag(GridType.Tabletop)));
        var host = step.Pick(standing.FindAll(piece => piece.subGridGroup));
        // Adding 1 keeps the remainder from going negative: -1 to 14 becomes 0 to 2. Without a
        // host the target is the sky, where a drop is refused.
        var top = host == null ? hand.Sky : Decorator.Top(host, (step.X + 1) % 3, (step.Y + 1) % 3);
        // PullFromBag creates its piece without looking in the bag, so the choice is limited here
        // to names that are still in it.
        var owned = Stock.Where(name => hand.InBag(name) > 0).Select(Decorator.Entry).ToList();
        switch (step.Act)
        {
            case Act.Place when step.Pick(owned) is { } entry:
                // Swapping the coordinates makes the drag pass over a second spot before the one
                // where it is let go.
                var passing = Spot(hand, entry.Piece, step.Y, step.X);
                hand.PullFromBag(entry, passing, Spot(hand, entry.Piece, step.X, step.Y));
                break;
            case Act.Stack when step.Pick(owned.FindAll(entry => entry.Size <= 2)) is { } entry:
                hand.PullFromBag(entry, top);
                break;
            case Act.Move when placed != null:
                hand.Move(placed, top, Spot(hand, placed, step.X, step.Y));
                break;
            case Act.MoveOnto when small != null:
                hand.Move(small, hand.Tile(step.X, step.Y), top);
                break;
            case Act.Turn:
                // A refused turn is fine here; the checks in Play must hold either way.
                step.Pick(standing.FindAll(piece => piece.Rotatable))?.Rotate();
                break;
            case Act.Remove:
                placed?.RemoveObject();
                break;
            case Act.Throw when placed != null:
                hand.Move(placed, Spot(hand, placed, step.X, step.Y), hand.Sky);
                break;
            case Act.Crowd:
                hand.FillBag();
                break;
            case Act.Reload:
                var before = Json.Write(hand.Save);
                hand.Reload();
                Assert.Equal(before, Json.Write(hand.Save));
                break;
        }
    }

    /// <summary>
    /// For a wall piece y chooses both wall and row: 4 is row 2 on the left wall, 5 is row 2 on the
    /// right.
    /// </summary>
    private static Vector3 Spot(Decorator hand, FurnitureObject piece, int x, int y) =>
        piece is WallDecor ? hand.Wall(left: y % 2 == 0, x, y / 2) : hand.Tile(x, y);

    private static int InRoom(Decorator hand, int id) =>
        hand.Save.furniturePlacements.Count(placement => placement.reference.id == id)
        + hand.Save.wallPlacements.Count(placement => placement.furnitureID == id);

    private static void AssertTidy(Decorator hand)
    {
        var placements = hand.Save.furniturePlacements;
        var tops = placements.Select(each => each.furniture!.CarriedGroup).OfType<BaseGroup>();
        foreach (var group in tops.Append(hand.Ground))
        {
            var here = group.GetPlacements(hand.Save)!;
            // Rugs share cells with other pieces, so they are left out of the cells that must be
            // taken.
            var cells = here.Where(each => !each.IsRug).SelectMany(each => each.GetGrids()).ToList();
            AssertExactly(cells, group.OccupiedGrids);
            Assert.False(group.OutOfBounds(cells));
            AssertExactly<ITileObject>([.. here.Select(each => each.furniture!)], group.CachedTileObjects);
        }
        foreach (var left in new[] { true, false })
        {
            var here = hand.Save.wallPlacements.FindAll(each => each.position.OnLeftWall == left);
            AssertExactly([.. here.SelectMany(each => each.GetGrids())], hand.Ground.TakenWallCells(left));
            AssertExactly([.. here.Select(each => each.wallDecor!)], hand.Ground.WallObjects(left));
        }
        Assert.All(placements, each =>
            Assert.Equal(each.VectorPosition(hand.Room.roomLocation).position, each.furniture!.Entity.Position));
    }

    /// <summary>The same members, each of them once.</summary>
    private static void AssertExactly<T>(List<T> expected, ICollection<T> actual)
    {
        // The count catches what a set would hide: cells A, A, B from two overlapping pieces equal
        // the set A, B, but count 3 against 2.
        Assert.Equal(expected.Count, actual.Count);
        Assert.True(expected.ToHashSet().SetEquals(actual));
    }

    private sealed record Step(Act Act, int Which, int X, int Y)
    {
        /// <summary>
        /// Which 11 among 4 choices gives index 3. An empty list gives null, which the guards in Do
        /// turn into a step that does nothing.
        /// </summary>
        public T? Pick<T>(List<T> choices) where T : class =>
            choices.Count == 0 ? null : choices[Which % choices.Count];
    }
}
