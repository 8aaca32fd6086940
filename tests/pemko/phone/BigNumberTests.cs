/// <summary>
/// Checks BigNumber's arithmetic, ordering, four-digit text and trip through the clicker save's
/// JSON, well past the range of double.
/// </summary>
public sealed class BigNumberTests
{
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(4, -1, "0.4")]
    [InlineData(9999, 0, "9999")]
    [InlineData(12346, 0, "1.235E+04")]
    [InlineData(-1.23456, 900, "-1.235E+900")]
    [InlineData(9.99999, 900, "1E+901")]
    public void IsWrittenToFourDigits(double mantissa, long exponent, string text) =>
        Assert.Equal(text, new BigNumber(mantissa, exponent).ToString("G4"));

    [Fact]
    public void CountingInTenthsNeverDrifts()
    {
        BigNumber sum = 0;
        for (var tenths = 1; tenths <= 20_000; tenths++)
        {
            sum += 0.1;
            // Integer division gives the whole part, so after 19 tenths the sum must floor to
            // exactly 1.
            Assert.Equal((BigNumber)(tenths / 10), sum.Floor());
        }
        Assert.Equal((BigNumber)0, sum - 2000);
    }

    [Fact]
    public void GoesBeyondADoubleAndThroughTheSave()
    {
        // log10(1.15) is about 0.060698, so the power is about 10^606.978, which is 9.515E+606.
        var huge = ((BigNumber)1.15).Pow(10_000);
        Assert.Equal("9.515E+606", huge.ToString("G4"));
        // Adding 1 changes nothing, as it lies some 600 digits below the leading one.
        Assert.True(huge > double.MaxValue && 0 - huge < 1 && huge + 1 == huge);
        Assert.Equal("1.15", (huge / ((BigNumber)1.15).Pow(9_999)).ToString("G4"));
        Assert.Equal(
            huge, Json.Read<ClickerApp.ClickerSave>(Json.Write(new ClickerApp.ClickerSave { value = huge }))!.value);
    }
}
