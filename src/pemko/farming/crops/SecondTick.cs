/// <summary>For work that is done once a second by something that is updated every frame.</summary>
public static class SecondTick
{
    /// <summary>Adds this frame to the timer, and takes a second off it if one has gathered.</summary>
    public static bool Passed(ref float timer)
    {
        timer += Time.Delta;
        if (timer <= 1)
            return false;
        timer -= 1;
        return true;
    }
}
