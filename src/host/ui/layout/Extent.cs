namespace Host;

/// <summary>What a box asks of a layout along one axis.</summary>
/// <param name="Flexible">Its share of the room that is left when all have what they prefer.</param>
public readonly record struct Extent(float Min, float Preferred, float Flexible = 0);
