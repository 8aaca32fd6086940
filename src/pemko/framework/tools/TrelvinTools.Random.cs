/*
 * Random values, picks and spawned objects, all drawn from the shared Rng. RandomObject does the
 * picking for both InstantiateRandom and RandomLetter.
 */
namespace Trelvin;

public static partial class TrelvinTools
{
    public static bool RandomBoolean() => Rng.Value < 0.5f;

    /// <summary>None to three quarter turns about the vertical axis.</summary>
    public static Quaternion RandomRotation() => KeyRotations(Math.Min((int)(Rng.Value * 4), 3));

    /// <summary>
    /// Each axis is drawn on its own, so the points fill a square of side 2r, not a circle.
    /// </summary>
    public static Vector2 RandomVector2(float r) => new(Rng.Range(-r, r), Rng.Range(-r, r));

    public static Vector3 RandomVector3(float r) => RandomVector3(r, r, r);

    public static Vector3 RandomVector3(float rx, float ry, float rz) =>
        new(Rng.Range(-rx, rx), Rng.Range(-ry, ry), Rng.Range(-rz, rz));

    /// <summary>A bright colour: its three channels add up to 2.</summary>
    public static Color RandomColor(float alpha = 1)
    {
        var red = Rng.Value;
        // With red 0.6, a draw of 1.1 is capped to 1 and blue takes the remaining 0.4.
        var green = Math.Min(1, Rng.Range(0, 2 - red));
        return new Color(red, green, 2 - red - green, alpha);
    }

    /// <summary>
    /// The list must not be empty, as there would be no element to index.
    /// </summary>
    public static T RandomObject<T>(IReadOnlyList<T> assets) => assets[Rng.Range(0, assets.Count)];

    public static T InstantiateRandom<T>(IReadOnlyList<ITemplate<T>> templates) where T : Component
    {
        var copy = RandomObject(templates).Build();
        (copy.Entity.LocalPosition, copy.Entity.Rotation) = (default, 0);
        // Placement is reset before this, so the copy enters the stage without its template's
        // position or rotation.
        Stage.Spawn(copy.Entity);
        return copy;
    }

    public static string RandomLetter() => RandomObject(letters);
}
