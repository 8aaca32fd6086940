namespace Art;

/// <summary>A prize without its base: it stands on the origin, about 100 high and 90 wide.</summary>
public sealed record PrizeFigure(string Key, Action<Drawing> Draw);
