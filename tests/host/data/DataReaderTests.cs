/*
 * Checks how YAML nodes become typed objects, and how mistakes are reported with file and line.
 * Each test gets a temporary folder and a reader that knows one wood, Oak, as 12; Dispose deletes
 * the folder again. Text goes through DataNode.Parse and then Read, or through Prepare, which
 * returns a function that fills existing objects. The nested types at the end are the targets, and
 * between them they cover fields, init properties, records, flags, subclasses and a type that
 * reads itself.
 */
namespace Host.Tests;

public sealed class DataReaderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pemko-").FullName;
    private readonly DataReader reader;

    public DataReaderTests()
    {
        reader = new DataReader(folder);
        // The node passed along records where the name was declared, so that a later clash can
        // point to woods.yaml:1.
        reader.Names("wood").Add("Oak", 12, DataNode.Parse("Oak", "woods.yaml"));
    }

    [Flags]
    public enum Rooms
    {
        Hall = 1,
        Loft = 4,
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void BindsEveryNotation()
    {
        // The second entry merges the first through its anchor and then overrides name and woods,
        // while its kind selects the subclass Lamp. Flags match without regard to case, and a lone
        // Oak counts as a list of one.
        var pieces = reader.Read<Piece[]>(DataNode.Parse("""
            - &stool
              name: Stool
              rooms: [hall, Loft]
              woods: Oak
              at: [1, -2.5]
              paint: "#ff000080"
              legs: {front: {length: 3}}
              size: 2x3
              sway: [[0, 0], [2, 4]]
            - {<<: *stool, kind: Lamp, name: Lantern, woods: [Oak, -1], glow: {0: black, 2: white}}
            """));

        var (stool, lamp) = (pieces[0], Assert.IsType<Lamp>(pieces[1]));
        Assert.Equal((Rooms.Hall | Rooms.Loft, new Vector2(1, -2.5f)), (stool.rooms, stool.at));
        // The leg gives no width, so the record's default of 2 applies. The curve from (0, 0) to
        // (2, 4) is 2 at 1.
        Assert.Equal(
            ("#ff000080", new Leg(3, 2), 2f), (stool.Paint.ToHex(), stool.legs["front"], stool.sway.Evaluate(1)));
        Assert.Equal([12], stool.woods);
        Assert.Equal([12, -1], lamp.woods);
        Assert.Equal(("Lantern", new Size(2, 3), 0.5f), (lamp.name, lamp.size, lamp.glow!.Evaluate(1).R));
    }

    /// <summary>
    /// The number after the file is the line of the mistake, counted from 1. An unquoted # after a
    /// space starts a YAML comment, so that paint has no value at all. Messages are compared by
    /// their start, so the last row asks only for the file.
    /// </summary>
    [Theory]
    [InlineData("name: a\nroms: Hall", "2: unknown Piece key \"roms\"; did you mean \"rooms\"?")]
    [InlineData("name: a\nwoods:\n- Oak\n- Oaf", "4: unknown wood \"Oaf\"; did you mean \"Oak\"?")]
    [InlineData("name: a\nrooms: 2", "2: unknown Rooms \"2\"")]
    [InlineData("name: a\nkind: Lump", "2: unknown kind of Piece \"Lump\"; did you mean \"Lamp\"?")]
    [InlineData("rooms: Hall", "1: a Piece needs \"name\"")]
    [InlineData("name: a\nlegs: {front: {}}", "2: a Leg needs \"Length\"")]
    [InlineData("name: a\nname: b", "2: the key \"name\" is given twice")]
    [InlineData("name: a\npaint: #ffffff", "2: expected a value")]
    [InlineData("name: a\nat: [1]", "2: expected [x, y]")]
    [InlineData("name: a\nat: ['1,5', 2]", "2: expected a number")]
    [InlineData("name: a\nsway: [[1, 0], [0, 1]]", "2: expected at least one point")]
    [InlineData("name: [a]", "1: expected a single value")]
    [InlineData("name: a\nat: *nowhere", "2: unknown anchor")]
    [InlineData("name: a\nat: [1, 2\nrooms: Hall", "")]
    public void MistakesNameTheirFileAndLine(string yaml, string message) => Assert.StartsWith(
        $"p.yaml:{message}",
        Assert.Throws<DataException>(() => reader.Read<Piece>(DataNode.Parse(yaml, "p.yaml"))).Message);

    [Fact]
    public void ANameIsDeclaredOnce() => Assert.Contains(
        "woods.yaml:1",
        Assert.Throws<DataException>(() => reader.Names("wood").Add("Oak", 1, DataNode.Parse("Oak"))).Message);

    [Fact]
    public void APreparedMapIsCheckedAtOnceAndSharesNoLists()
    {
        // Split divides the keys by what Leg takes: length goes to own, name and woods to others.
        var (own, others) = DataNode.Parse("{length: 3, name: Stool, woods: Oak}").Split<Leg>();
        var fill = reader.Prepare<Piece>(others);
        Piece first = new() { name = "" }, second = new() { name = "" };

        fill(first);
        // Emptying the first list shows whether the second fill hands out a list of its own.
        first.woods.Clear();
        fill(second);

        Assert.Equal((3, "Stool", 12), (reader.Read<Leg>(own).Length, second.name, second.woods.Single()));
        // Prepare itself must throw on the undeclared Teak, before any piece is filled.
        Assert.Throws<DataException>(() => reader.Prepare<Piece>(others.With("woods", others.Scalar("Teak"))));
    }

    [Fact]
    public void FilesAreSortedTrackedAndParsedAgainOnlyWhenChanged()
    {
        Directory.CreateDirectory(Path.Combine(folder, "set", "b"));
        foreach (var name in new[] { "set/c", "set/b/z", "set/a", "stray" })
            File.WriteAllText(Path.Combine(folder, $"{name}.yaml"), name);

        // Each file holds its own name as text, so the texts show the order. Subfolders are
        // included and sorted in by path; reading the folder also takes these files off the unread
        // list.
        Assert.Equal(["set/a", "set/b/z", "set/c"], reader.Folder("set").Select(root => root.Text));
        Assert.Equal(["stray.yaml"], reader.UnreadFiles);
        // A second reader gets the very same node, so an unchanged file is parsed once for both.
        Assert.Same(reader.File("set/a.yaml"), new DataReader(folder).File("set/a.yaml"));
        File.WriteAllText(Path.Combine(folder, "set/a.yaml"), "edited");
        Assert.Equal("edited", reader.File("set/a.yaml").Text);
        Assert.Throws<DataException>(() => reader.File("absent.yaml"));
    }

    public class Piece
    {
        public required string name;
        public Rooms rooms;
        /// <summary>
        /// Entries are looked up among the names of "wood"; plain numbers such as -1 pass as they
        /// are.
        /// </summary>
        [NameOf("wood")] public List<int> woods = [];
        public Vector2 at;
        public Dictionary<string, Leg> legs = [];
        public Size? size;
        public Curve sway = Curve.Linear;

        public Color Paint { get; init; }
    }

    public sealed class Lamp : Piece
    {
        public Gradient? glow;
    }

    public sealed record Leg(int Length, int Width = 2);

    public readonly record struct Size(int X, int Y) : IReadable<Size>
    {
        /// <summary>
        /// Takes the characters around the separator as single digits: "2x3" gives 2 and 3.
        /// </summary>
        public static Size Read(DataReader reader, DataNode node) => new(node.Text[0] - '0', node.Text[2] - '0');
    }
}
