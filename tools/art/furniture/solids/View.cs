namespace Art.Furnishings;

/// <summary>How a model stands in the room. The game mirrors these pictures for the other facings.</summary>
internal enum View
{
    /// <summary>On the floor, facing down and to the right.</summary>
    Front,

    /// <summary>On the floor, after half a turn.</summary>
    Back,

    /// <summary>Hanging on the right-hand wall.</summary>
    Wall,
}
