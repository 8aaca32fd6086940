/// <summary>A game that nobody touches gives the collector nothing to do.</summary>
public sealed class IdleTests
{
    /// <summary>
    /// Light and lamps change with the hour, so every location is measured once by day and once
    /// after dark.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(22)]
    public void No_location_allocates(int hour)
    {
        using var game = TestGame.Started();
        game.AwayUntil(hour);

        // Assert.All carries on after a failure, so one run names every location that allocates.
        Assert.All(ShortCuts.Village, location =>
        {
            game.Visit(location);
            Assert.Equal(0, IdleGarbage.Measure(game));
        });
    }

    /// <summary>
    /// Each row is a path of clicks taken in order. The inner quotes keep a name of two words
    /// together as one target in the script.
    /// </summary>
    [Theory]
    [InlineData("Bag")]
    [InlineData("Edit")]
    [InlineData("Options")]
    [InlineData("Phone")]
    [InlineData("Phone", "'Map App'")]
    [InlineData("Phone", "'Clock App'")]
    [InlineData("Phone", "'Clicker App'")]
    [InlineData("Phone", "'Punchcard App'")]
    [InlineData("Phone", "'Messages App'")]
    public void No_open_screen_allocates(params string[] clicks)
    {
        using var game = TestGame.Started(SLocation.Home);
        foreach (var target in clicks)
            game.Play($"click {target}");

        Assert.Equal(0, IdleGarbage.Measure(game));
    }
}
