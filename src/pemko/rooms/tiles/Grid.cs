/// <summary>A cell of a tile group, counted from its nearest corner; also used as a width and height.</summary>
public partial record struct Grid : IReadable<Grid>
{
    public int x;
    public int y;

    public Grid(int x, int y) => (this.x, this.y) = (x, y);

    public static Grid Zero => default;

    public readonly Grid Reverse => new(-x, -y);

    public readonly Grid Flip => new(y, x);

    /// <summary>The number of cells, when this is a width and height.</summary>
    public readonly int Size => Math.Abs(x * y);

    public static Grid Create(int x, int y) => new(x, y);

    public static Grid Read(DataReader reader, DataNode node)
    {
        var (x, y) = reader.Read<(int, int)>(node);
        return new Grid(x, y);
    }

    public readonly Grid Shift(int x, int y) => new(this.x + x, this.y + y);

    public readonly Grid Shift(Grid grid) => Shift(grid.x, grid.y);

    public readonly Grid Subtract(int x, int y) => Shift(-x, -y);

    public readonly Grid Subtract(Grid grid) => Shift(grid.Reverse);

    public readonly bool Overlap(Grid grid) => this == grid;

    public readonly bool Overlap(IEnumerable<Grid> grids) => grids.Contains(this);

    /// <summary>This width and height as they lie on the floor for something that faces that way.</summary>
    public readonly Grid Turned(Orientation facing) => facing.IsScaleFlipped() ? Flip : this;

    /// <summary>Whether this cell is one of those that <paramref name="size"/> covers from (0, 0).</summary>
    public readonly bool Within(Grid size) => x >= 0 && x < size.x && y >= 0 && y < size.y;

    /// <summary>The i-th cell of this width and height, x running fastest.</summary>
    public readonly Grid Index(int i)
    {
        var (row, column) = Math.DivRem(i, Math.Max(1, Math.Abs(x)));
        return new Grid(x < 0 ? -column : column, y < 0 ? -row : row);
    }

    public readonly Grid ReverseIndex(int i) => Index(Size - 1 - i);

    /// <summary>Snaps down to the even coordinate, or to the odd one below that.</summary>
    public readonly Grid ToDouble(bool powX, bool powY) => new((x & ~1) - (powX ? 0 : 1), (y & ~1) - (powY ? 0 : 1));

    /// <summary>The footprint that starts at this cell, y running fastest.</summary>
    public readonly Grid[] GetGrids(int w, int h)
    {
        var cells = new Grid[w * h];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = Shift(i / h, i % h);
        return cells;
    }

    /// <summary>The cells that touch the two far sides of the footprint, with the far corner.</summary>
    public readonly Grid[] BackGrids(int w, int h)
    {
        var cells = new Grid[w + h + 1];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = i <= h ? Shift(w, i) : Shift(w + h - i, h);
        return cells;
    }

    /// <summary>The cells hidden by something of that footprint and height.</summary>
    public readonly Grid[] GridsBehind(int w, int h, int length) => Repeat(BackGrids(w, h), new Grid(1, 1), length);

    /// <summary>This cell and those straight above it on the screen.</summary>
    public readonly Grid[] GridsBehind(int length) => Repeat([this], new Grid(1, 1), Math.Max(1, length));

    /// <summary>The wall cells hidden by something that stands out: below it and toward the back corner.</summary>
    public readonly Grid[] WallGridsBehind(int w, int h, int length, bool flipped)
    {
        var strip = new Grid[w + h + 1];
        var (side, step) = flipped ? (w, 1) : (-1, -1);
        for (var i = 0; i < strip.Length; i++)
            strip[i] = i <= h ? Shift(side, h - 1 - i) : Shift(side - step * (i - h), -1);
        return Repeat(strip, new Grid(step, -1), length);
    }

    public readonly bool Equals(Grid other) => x == other.x && y == other.y;

    public override readonly int GetHashCode() => y + 100 * x;

    public override readonly string ToString() => $"x: {x}, y: {y}";

    private static Grid[] Repeat(Grid[] strip, Grid step, int count)
    {
        var cells = new Grid[strip.Length * Math.Max(0, count)];
        for (var i = 0; i < cells.Length; i++)
        {
            var (turn, index) = Math.DivRem(i, strip.Length);
            cells[i] = strip[index].Shift(step.x * turn, step.y * turn);
        }
        return cells;
    }
}
