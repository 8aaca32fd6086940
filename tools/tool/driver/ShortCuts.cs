namespace Tool;

/// <summary>Ways to get somewhere that a player does not have. Tests, sheets and benchmarks use them; plays do not.</summary>
public static class ShortCuts
{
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
