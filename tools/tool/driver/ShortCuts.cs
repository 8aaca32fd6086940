namespace Tool;

/// <summary>
/// Ways to get somewhere that a player does not have. Tests, sheets and benchmarks use them; plays do not.
/// </summary>
public static class ShortCuts
{
    /// <summary>Every location but the train, where only the first day goes.</summary>
    public static readonly SLocation[] Village = [.. Enum.GetValues<SLocation>().Except([SLocation.OpeningScene])];

    /// <summary>Stays away until that hour of the same day.</summary>
    public static void AwayUntil(this HeadlessGame game, int hour) =>
        game.Away(game.World.Clock.Now.Date.AddHours(hour) - game.World.Clock.Now);

    /// <summary>Opens the location and travels there.</summary>
    public static void Visit(this HeadlessGame game, SLocation location)
    {
        location.Unlock();
        LocationHandler.Instance.Go(location);
        game.Settle();
        if (SceneData.currentScene?.location != location)
            throw new PlayFailure($"The travel to {location} ended in {SceneData.currentScene?.location}.");
    }
}
