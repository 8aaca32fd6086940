/// <summary>The start-up as the window shows it.</summary>
public sealed class StartUpTests
{
    private const int Starts = 8;

    [Fact]
    public void The_colour_shown_while_the_data_loads_is_the_cover_that_the_game_opens_on()
    {
        var colours = Enumerable.Range(1, Starts).Select(seed =>
        {
            using var game = new TestGame(seed);
            game.Launch();
            game.Frames(1);
            Assert.Equal(game.FirstColour, TransitionPopup.Instance.colorBacking.Color);
            return game.FirstColour;
        }).ToList();

        // Otherwise the starts would not show that the game keeps its first choice rather than making another.
        Assert.True(colours.Distinct().Count() > 1);
    }
}
