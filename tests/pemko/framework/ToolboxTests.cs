/*
 * Checks the shared helpers for numbers, lists, files and the scene at their edges, such as an
 * empty range, an index outside the list or a file that breaks off. Most tests call a helper
 * directly and compare exact results. Those on files go through the world's file store, and one
 * starts the engine again with a store that refuses to read. The scene test passes an earlier
 * search result back in, so its order of steps matters.
 */
using static Trelvin.TrelvinTools;

namespace Trelvin.Tests;

public sealed class ToolboxTests : FrameworkTest
{
    [Fact]
    public void ArithmeticKeepsItsEdges()
    {
        // 3 + 2 wraps at 4 to 1. A sum below zero stays negative, and a length of 0 gives the
        // plain sum, where a remainder would divide by zero.
        Assert.Equal([1, -1, 6], [LoopNum(3, 4, 2), LoopNum(0, 4, -1), LoopNum(5, 0, 1)]);
        // The results fit a share of the last index: half of 3 is 1.5, which rounds to 2 and
        // floors to 1. Half of 1 rounds to 0, as halves go to the even number.
        Assert.Equal(
            [2, 0, 1, 3], [ClampRange(0.5f, 4), ClampRange(0.5f, 2), FloorRange(0.5f, 4), FloorRange(1.2f, 4, false)]);
        // An empty range gives 0 and not a division by zero. The angle takes the short way round,
        // 20 degrees from 350 to 10, and its middle is left as 360.
        Assert.Equal(
            [0, 0.5f, 360, 0], [InverseLerp(2, 2, 2), SmoothStep(3, 2, 4), Clerp(350, 10, 0.5f), Clerp(10, 350, 0.5f)]);
        Assert.Equal((new Vector3(-0.25f, 0.125f, 0), new Vector3(0.5f, 0, 0)), (IsoPoint(0, 1), WallIsoPoint(2, 1)));
        // One step of the result is two steps of IsoPoint, so 6 and -4 come back as 3 and -2.
        Assert.Equal((3, -2), PointToIso(IsoPoint(6, -4).XY()));
        Assert.Equal(("greentea", "GreenTea"), (SlugKey("Green Tea!"), SlugKey("Green Tea!", lowercase: false)));
    }

    /// <summary>
    /// The target is the index the item has afterwards: A ends at 2 while B and C move down. An
    /// index outside the list changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "BCAD")]
    [InlineData(3, 1, "ADBC")]
    [InlineData(1, 4, "ABCD")]
    [InlineData(-1, 1, "ABCD")]
    public void MovingShiftsWhatIsBetween(int from, int to, string expected)
    {
        var list = "ABCD".ToList();
        list.Move(from, to);
        Assert.Equal(expected, string.Concat(list));
    }

    [Fact]
    public void AScanTriesEachOnceAndASeededShuffleRepeats()
    {
        int[] first = [.. Enumerable.Range(0, 20)], second = [.. first];
        List<int> tried = [];
        Assert.False(first.RandomLoop(Fails, out _));
        Assert.Equal(first, tried.Order());

        first.Shuffle(seeded: true, 5);
        second.Shuffle(seeded: true, 5);
        Assert.Equal(first, second);
        // Guards against a shuffle that repeats only because it leaves the order alone.
        Assert.NotEqual(first, first.Order());

        bool Fails(int number)
        {
            tried.Add(number);
            return false;
        }
    }

    [Fact]
    public void ATgaIsReadFromItsBottomRowAndSurvivesAsAPng()
    {
        byte[] tga = [.. new byte[12], 1, 0, 2, 0, 24, 0, 255, 0, 0, 0, 0, 255];
        World.Files.WriteBytes("a.tga", tga);

        var picture = LoadImage(SaveTexture(LoadImage("a.tga"), FindNonConflictingDir("a", ".png")));

        Assert.Equal(("#ff0000", "#0000ff"), (picture.ColorAt(0, 0).ToHex(), picture.ColorAt(0, 1).ToHex()));
        // The picture saved above has taken a.png, so the search goes on to the next free name.
        Assert.Equal("a1.png", FindNonConflictingDir("a", ".png"));
        Assert.Throws<EndOfStreamException>(() => LoadTGA(new MemoryStream(tga[..^1])));
        Assert.Null(ReadTextFile("../elsewhere"));
    }

    [Fact]
    public void AFileThatMayNotBeReadIsLoggedAndGivesNoText()
    {
        Start(World.Outside with { Files = new RefusingFiles() });
        Assert.Null(ReadTextFile("notes"));
        // The line must be below the exception level, or the base class would count it as a fault
        // and fail on disposal.
        Assert.Equal(["Something went wrong with read.  " + RefusingFiles.Refusal], Logged);
    }

    [Fact]
    public void CopiesAndSearchesOfTheScene()
    {
        var root = Stage.Root.AddChild("Root");
        var model = root.Add(new BoxCollider { Size = new Vector2(2, 3), Offset = Vector2.One });
        var (doomed, kept) = (root.AddChild("A").AddComponent(model)!, root.AddChild("B").AddComponent(model)!);
        Assert.Equal(model.Bounds, kept.Bounds);
        // The search starts above the entity, so its own collider is not the answer.
        Assert.Same(model, GetParentHandler<BoxCollider>(kept.Entity));

        var found = GetAllObjectsInChildren<BoxCollider>(root);
        doomed.Entity.Destroy();
        var added = root.AddChild("C").Add(new BoxCollider());
        added.Entity.SiblingIndex = 0;
        // The list from before loses the destroyed collider and keeps its order. The new one goes
        // to the end, although it is now the first child.
        Assert.Equal([kept, added], GetAllObjectsInChildren(root, found));
    }

    /// <summary>
    /// With half a side of 2 and a radius of 1, a corner is cut between 1 and 2. Resolution 1 gives
    /// two points a corner, eight in all.
    /// </summary>
    [Fact]
    public void ARoundedOutlineRunsClockwiseFromTheBottomLeft() => Assert.Equal(
        [(-1, -2), (-2, -1), (-2, 1), (-1, 2), (1, 2), (2, 1), (2, -1), (1, -2)],
        new Trelvin.Shapes.RoundedSquare { size = 4, radius = 1, resolution = 1 }.Vertices
            .Select(point => (Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y))));

    /// <summary>A folder whose files are there but belong to somebody else.</summary>
    private sealed class RefusingFiles : IFiles
    {
        public const string Refusal = "Access to the path is denied.";

        public string Folder => "/elsewhere";

        /// <summary>
        /// Claims that the file is there, so the reader goes on to the read that throws.
        /// </summary>
        public bool Exists(string name) => true;

        public byte[] ReadBytes(string name) => throw new UnauthorizedAccessException(Refusal);

        /// <summary>
        /// Called only for its exception; nothing is written.
        /// </summary>
        public void WriteBytes(string name, byte[] bytes) => ReadBytes(name);

        public void Delete(string name) => ReadBytes(name);

        public void Reveal(string name) { }
    }
}
