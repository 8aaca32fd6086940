/*
 * Holds closed path strings that FinnedFish places and paints: a tail is moved to x 32 on the
 * middle line, and a back fin to the shoulder at the top of the back. The body is painted after
 * both, so it hides their roots.
 */
namespace Art;

/// <summary>The tails and back fins that a <see cref="FinnedFish"/> can have.</summary>
public static class FishFins
{
    public const string Fork = "M-2-3Q10-17 24-19Q20-6 13 0Q20 6 24 19Q10 17-2 3Z";
    public const string Fan = "M-2-4L19-18Q29 0 19 18L-2 4Z";
    public const string Paddle = "M-2-3C10-19 25-13 25 0C25 13 10 19-2 3Z";
    public const string Crescent = "M-2-2Q6-24 23-29Q9 0 23 29Q6 24-2 2Z";
    public const string Square = "M-2-5L22-14Q18 0 22 14L-2 5Z";
    public const string Veil = "M-4-3C2-34 26-40 28-26C30-14 18-8 16 0C30 10 32 26 22 38C6 34 2 18-4 3Z";
    public const string Sickle = "M-2-4Q10-22 27-28Q22-10 13 2L17 13Q6 11-2 4Z";
    public const string Frill = "M-10-26Q4-32 6-20Q18-20 13-8Q24 0 13 8Q18 20 6 20Q4 32-10 26Z";

    /// <summary>
    /// Back fins from here on reach at least 4 below their origin, which sinks them into the body
    /// and leaves no gap on a sloping back.
    /// </summary>
    public const string Nub = "M-2 4Q2-9 12-9L18 7Z";
    public const string Blade = "M-6 4Q0-17 17-21Q11-6 20 8Z";
    public const string Spines = "M-12 6L-10-11L-3-4L1-15L7-5L13-13L16-2L24-6L28 14Z";
    public const string Sail = "M-12 6Q-12-26 10-26Q30-24 36-6Q26-2 26 14Z";
    public const string Ridge = "M-12 4Q-4-10 12-6Q32-2 38 14L20 18Z";
    public const string Twin = "M-10 4Q-6-15 6-12L10 2Q20-9 30 0L28 16Z";
    public const string Thorns = "M-8 4L-5-13L-1 4L4 4L9-13L11 6L16 6L23-7L23 12Z";
    public const string Streamer = "M-12 8Q-4-22 38-20Q18-12 26 18Z";
}
