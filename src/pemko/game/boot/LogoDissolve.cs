/// <summary>Makes the logo gather out of nothing. Until it is played there is no logo to see.</summary>
public sealed class LogoDissolve : Component
{
    private const float Seconds = 0.7f;

    public required Fader fader;

    public void PlayReversed() => Routines.Start(_Gather());

    protected override void OnCreate() => fader.Alpha = 0;

    private Steps _Gather()
    {
        for (float t = 0; t < 1;)
        {
            yield return Wait.Frame;
            t = Math.Min(1, t + Time.Delta / Seconds);
            fader.Alpha = Curve.EaseOut.Evaluate(t);
            Entity.LocalScale = new Vector2(Maths.LerpUnclamped(0.7f, 1, Curve.Overshoot.Evaluate(t)));
        }
    }
}
