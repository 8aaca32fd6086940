/// <summary>A fish in a scene.</summary>
public sealed class FishObject : Component
{
    public float speed;
    public int fishID;
    /// <summary>
    /// Begins as Swimming, the enum's zero value.
    /// </summary>
    public FishState fishState;

    public enum FishState
    {
        Swimming,
        Curious,
        Hooked,
        Escape,
    }

    /// <summary>
    /// Keeps only the ID; speed and state stay as they were.
    /// </summary>
    public void LoadFish(Fish fish) => fishID = fish.ID;
}
