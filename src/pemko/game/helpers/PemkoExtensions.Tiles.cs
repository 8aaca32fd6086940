// Facings, and lists of tile addresses.
public static partial class PemkoExtensions
{
    /// <summary>Turned by that many quarters, from -4 up.</summary>
    public static Orientation Shift(this Orientation facing, int num) => (Orientation)(((int)facing + num + 4) % 4);

    /// <summary>
    /// The last facing wraps round to the first: from 3, (3 + 1 + 4) % 4 is 0.
    /// </summary>
    public static Orientation Next(this Orientation facing) => facing.Shift(1);

    public static bool IsFlippable(this Orientation facing) => facing is Orientation.RIGHT or Orientation.LEFT;

    /// <summary>Whether the facing is drawn as the mirror image of another.</summary>
    public static bool IsScaleFlipped(this Orientation facing) => facing is Orientation.UP or Orientation.DOWN;

    /// <summary>
    /// Only the width is mirrored, so UP and DOWN give (-1, 1) and the other facings (1, 1).
    /// </summary>
    public static Vector2 Scale(this Orientation facing) => new(facing.IsScaleFlipped() ? -1 : 1, 1);

    /// <summary>Whether the facing shows a thing's other picture, usually its back.</summary>
    public static bool IsSpriteFlipped(this Orientation facing) => facing is Orientation.LEFT or Orientation.DOWN;

    /// <summary>
    /// Follows the change of picture, not the mirroring, so LEFT is flipped here while UP is not,
    /// although Scale mirrors UP.
    /// </summary>
    public static bool IsFlipped(this Orientation facing) => facing.IsSpriteFlipped();

    /// <summary>
    /// Null gives an empty array. The same type and group number go on all the pointers.
    /// </summary>
    public static GridPointer[] ToPointers(this IEnumerable<Grid>? grids, int groupNum, GridPointer.PointerType type) =>
        [.. (grids ?? []).Select(grid => new GridPointer { pointerType = type, grid = grid, groupPointer = groupNum })];

    /// <summary>
    /// Drops the location, so tiles of two locations can no longer be told apart by it afterwards.
    /// </summary>
    public static GridPointer[] ToPointers(this IEnumerable<AbsoluteLocation> tiles) =>
        [.. tiles.Select(tile => tile.position)];

    /// <summary>
    /// Puts all the pointers in the one location given, whatever place they were taken from.
    /// </summary>
    public static AbsoluteLocation[] ToAbsoluteLocations(this IEnumerable<GridPointer> pointers, SLocation location) =>
        [.. pointers.Select(pointer => new AbsoluteLocation { location = location, position = pointer })];

    public static bool Overlap(this IReadOnlyList<Grid>? a, IReadOnlyList<Grid>? b) => Share(a, b);

    public static bool Overlap(this IReadOnlyList<GridPointer>? a, IReadOnlyList<GridPointer>? b) => Share(a, b);

    public static bool Overlap(this IReadOnlyList<AbsoluteLocation>? a, IReadOnlyList<AbsoluteLocation>? b) =>
        Share(a, b);

    /// <summary>
    /// A null or empty list shares nothing. Elements match by their type's own equality, and the
    /// search stops at the first match, having compared at worst each of a with each of b.
    /// </summary>
    private static bool Share<T>(IReadOnlyList<T>? a, IReadOnlyList<T>? b) =>
        a != null && b != null && a.Any(b.Contains);
}
