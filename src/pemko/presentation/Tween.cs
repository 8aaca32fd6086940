/// <summary>Plays a pose from start to end inside a routine.</summary>
public static class Tween
{
    /// <summary>Poses once a frame, and last at exactly 1.</summary>
    /// <param name="rate">How much of the way is covered in a second.</param>
    public static Wait At(float rate, Action<float> pose) => Wait.For(_Run(rate, pose));

    public static float Smooth(float t) => Maths.SmoothStep(0, 1, t);

    public static float Ease(float t) => GameData.Instance.speedEase.Evaluate(t);

    public static float Bounce(float t) => GameData.Instance.bounceCurveY.Evaluate(t);

    private static Steps _Run(float rate, Action<float> pose)
    {
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + rate * Time.Delta);
            pose(t);
            yield return Wait.Frame;
        }
    }
}
