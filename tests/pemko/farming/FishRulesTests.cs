/// <summary>What can be said of fish and lines without going fishing.</summary>
public sealed class FishRulesTests
{
    /// <summary>
    /// No hours at all stands for an empty list of timings, which counts as common in sunlight. At
    /// twilight the step from rare to common lies between 8 and 9 hours. Where a fish has two
    /// depths the easier one decides, so Trench with Abyss is epic while Abyss alone is legendary.
    /// </summary>
    [Theory]
    [InlineData(0, FishDepth.Sunlight, Rarity.Common)]
    [InlineData(8, FishDepth.Twilight, Rarity.Rare)]
    [InlineData(9, FishDepth.Twilight, Rarity.Common)]
    [InlineData(1, FishDepth.Midnight, Rarity.Epic)]
    [InlineData(4, FishDepth.Trench | FishDepth.Abyss, Rarity.Epic)]
    [InlineData(4, FishDepth.Abyss, Rarity.Legendary)]
    public void RarityComesFromHoursAndDepth(int hours, FishDepth depth, Rarity rarity) =>
        Assert.Equal(rarity, new Fish { depth = depth, timings = hours == 0 ? [] : [new(0, hours)] }.Rarity);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARopeFollowsItsAnchorAndEitherDragsItsTargetOrIsPinnedToIt(bool pinned)
    {
        using var game = TestGame.Loaded();
        var (anchor, target) = (new Entity("Rope"), new Entity("Hook") { Position2D = new Vector2(0.5f, -0.3f) });
        var line = anchor.Add(new LineRenderer());
        var rope = anchor.Add(new RopeSim { lineRenderer = line, target = target, ropeLength = 1, useTarget = pinned });
        rope.Init();
        // The anchor moves only after Init, so the rope has to follow it.
        anchor.Position2D = new Vector2(0.2f, 0);
        // Enough steps for the swing to die down before the end is measured.
        for (var step = 0; step < 2000; step++)
            rope.ScheduleStep();
        rope.Render();

        Assert.Equal((10, anchor.Position2D, target.Position2D), (line.Points.Length, line.Points[0], line.Points[^1]));
        var expected = pinned ? new Vector2(0.5f, -0.3f) : new Vector2(0.2f, -0.95f);
        // A pinned target may not move at all. A free one must hang nearly a rope's length below
        // the anchor.
        Assert.InRange(Vector2.Distance(expected, target.Position2D), 0, pinned ? 0 : 0.1f);
    }
}
