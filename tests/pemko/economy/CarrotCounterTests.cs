/// <summary>What the player sees of the carrot counter while it counts.</summary>
public sealed class CarrotCounterTests : IDisposable
{
    /// <summary>The share of its light that the counter keeps while nothing lies over it: a backdrop takes a third.</summary>
    private const float Undimmed = 0.95f;

    /// <summary>The share of its light that the counter keeps under a cover that has nearly closed.</summary>
    private const float Covered = 0.2f;

    private const int Grid = 16;

    private readonly TestGame game = TestGame.Started();

    private static CarrotHandler Counter => UIController.Instance.CarrotHandler;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("info card")]
    [InlineData("item viewer")]
    public void ACardThatOpensDuringACountLeavesTheCounterAndItsTotalUndimmed(string card)
    {
        var total = Counter.amountChange;
        game.Until("the counter to open", () => Counter.Visible);
        Counter.AddCarrots(250);

        // Red, the total can be told from the sky and the clouds behind it.
        total.Color = Color.Rgb(0xff0000);
        game.Seconds(0.2f);
        var (face, redness) = (Light(Counter.RTransform), Redness(total));
        Assert.InRange(redness, Undimmed, 1);

        if (card == "info card")
            UIController.Instance.Info.ShowInfo(Counter.notEnoughCarrots);
        else
            Viewer.Instance.View(GameData.Instance.furnitures[FurnitureIds.CarrotSeed], 1, false);
        game.Seconds(0.4f);

        Assert.Equal(1, total.Alpha);
        Assert.InRange(Light(Counter.RTransform), face * Undimmed, float.MaxValue);
        Assert.InRange(Redness(total), Undimmed, 1);
    }

    [Fact]
    public void TheCoverOfATravelTakesACountingCounterDownWithTheRestOfTheScreen()
    {
        game.Until("the counter to open", () => Counter.Visible);
        Counter.AddCarrots(250);
        game.Seconds(0.2f);
        var face = Light(Counter.RTransform);

        TransitionPopup.Instance.FadeToBlack();
        game.Seconds(0.5f);
        Assert.Equal(1, Counter.amountChange.Alpha);
        Assert.InRange(Light(Counter.RTransform), 0, face * Covered);
    }

    /// <summary>All the light on the counter's face.</summary>
    private float Light(Box face) =>
        Samples(face.ScreenBounds).Sum(static colour => colour.R + colour.G + colour.B);

    /// <summary>The reddest point of the total's lines: pure red where nothing lies over them.</summary>
    private float Redness(Label total)
    {
        var lines = UI.WorldToScreen(total.TextRect.Transformed(total.Entity.LocalToWorld));
        return Samples(lines).Max(static colour => colour.R - Math.Max(colour.G, colour.B));
    }

    /// <summary>The colours at a grid of points over a part of the screen, as it is shown now.</summary>
    private Color[] Samples(Rect area)
    {
        var picture = game.Picture();
        try
        {
            return [.. Enumerable.Range(0, Grid * Grid).Select(i =>
            {
                var point = area.Min + area.Size * new Vector2((i % Grid + 0.5f) / Grid, (i / Grid + 0.5f) / Grid);
                var pixel = new Vector2(point.X, Screen.Height - point.Y) * Screen.PixelScale;
                return picture.ColorAt((int)pixel.X, (int)pixel.Y);
            })];
        }
        finally
        {
            picture.Release();
        }
    }
}
