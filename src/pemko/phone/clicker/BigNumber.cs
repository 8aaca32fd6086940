/*
 * Does arithmetic on numbers far beyond a double's range, for the clicker's counter and prices.
 * The constructor brings each result back to a mantissa of 1 up to 10, and the operators rely on
 * that form when they compare or add exponents. Subtraction goes through addition, and comparison
 * through subtraction, so the rounding in addition also decides when two numbers count as equal.
 */
using System.Globalization;

/// <summary>A number that may outgrow a double: a mantissa from 1 up to 10 (or 0) times a power of ten.</summary>
public record struct BigNumber : IComparable<BigNumber>, IReadable<BigNumber>
{
    /// <summary>The decimal digits that a double can be trusted with.</summary>
    private const int Digits = 15;
    private const int WidestDouble = 300;

    public double mantissa;
    public long exponent;

    public BigNumber(double mantissa, long exponent)
    {
        if (mantissa == 0)
            return;
        // The power of ten to move into the exponent: 250 gives 2, hence 2.5 and 2. Rounding can
        // lift 9.999999999999999 to 10, which the last branch turns into 1 with one more in the
        // exponent.
        var shift = (long)Math.Floor(Math.Log10(Math.Abs(mantissa)));
        // Rounding keeps decimal sums exact: ten tenths must be able to pay a price of one.
        var scaled = Math.Round(mantissa / Math.Pow(10, shift), Digits - 1);
        (this.mantissa, this.exponent) =
            Math.Abs(scaled) < 10 ? (scaled, exponent + shift) : (scaled / 10, exponent + shift + 1);
    }

    public static implicit operator BigNumber(double value) => new(value, 0);

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        if (a.mantissa == 0 || b.mantissa == 0)
            return a.mantissa == 0 ? b : a;
        var (large, small) = a.exponent >= b.exponent ? (a, b) : (b, a);
        var sum = large.mantissa + small.mantissa * Math.Pow(10, small.exponent - large.exponent);
        // Rounds before the constructor can scale a tiny leftover up into a full mantissa. A
        // difference under about 1E-14 of the larger number's power of ten thus becomes 0, and
        // CompareTo calls the two equal.
        return new BigNumber(Math.Round(sum, Digits - 1), large.exponent);
    }

    public static BigNumber operator -(BigNumber a, BigNumber b) => a + (b with { mantissa = -b.mantissa });

    public static BigNumber operator *(BigNumber a, BigNumber b) =>
        new(a.mantissa * b.mantissa, a.exponent + b.exponent);

    public static BigNumber operator /(BigNumber a, BigNumber b) => b.mantissa == 0
        ? throw new DivideByZeroException()
        : new BigNumber(a.mantissa / b.mantissa, a.exponent - b.exponent);

    public static bool operator <(BigNumber a, BigNumber b) => a.CompareTo(b) < 0;

    public static bool operator >(BigNumber a, BigNumber b) => a.CompareTo(b) > 0;

    public static bool operator <=(BigNumber a, BigNumber b) => a.CompareTo(b) <= 0;

    public static bool operator >=(BigNumber a, BigNumber b) => a.CompareTo(b) >= 0;

    public static BigNumber Read(DataReader reader, DataNode node) => reader.Read<double>(node);

    public readonly int CompareTo(BigNumber other) => Math.Sign((this - other).mantissa);

    /// <summary>
    /// From exponent 15 on, a mantissa of 14 decimals has no fraction left to cut. Below that,
    /// noise is rounded off first, so that 2.9999999999999996 floors to 3 and not to 2.
    /// </summary>
    public readonly BigNumber Floor() => exponent switch
    {
        >= Digits => this,
        < 0 => mantissa < 0 ? -1 : 0,
        _ => Math.Floor(Math.Round(ToDouble(), Digits - 1 - (int)exponent)),
    };

    public readonly BigNumber Pow(int power)
    {
        BigNumber result = 1, square = power < 0 ? 1 / this : this;
        // Squares its way up, one pass per binary digit of the power: for 5 it multiplies in the
        // first power and the fourth. The long keeps Abs from overflowing on int.MinValue.
        for (var rest = Math.Abs((long)power); rest > 0; rest /= 2, square *= square)
            if (rest % 2 == 1)
                result *= square;
        return result;
    }

    /// <summary>
    /// Gives infinity above a double's range and 0 below it, so Floor and ToString look at the
    /// exponent before they call this.
    /// </summary>
    public readonly double ToDouble() => mantissa * Math.Pow(10, exponent);

    /// <summary>As a double would be written, and in the same scientific form beyond a double's range.</summary>
    public readonly string ToString(string format)
    {
        if (Math.Abs(exponent) <= WidestDouble)
            return ToDouble().ToString(format, CultureInfo.InvariantCulture);
        var written =
            double.Parse(mantissa.ToString(format, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        // Normalised again because formatting may round up to 10: with G4, 9.99999 and exponent
        // 301 become 1E+302.
        var rounded = new BigNumber(written, exponent);
        return string.Create(CultureInfo.InvariantCulture, $"{rounded.mantissa}E{rounded.exponent:+0;-0}");
    }

    public override readonly string ToString() => ToString("G15");
}
