/// <summary>Builds a fishing activity about its main figure, whose poses the tackle's motions then choose.</summary>
public class FishingRecipe : GenericActivityBehaviourRecipe
{
    private const float SplashSize = 300;
    private const float IconScale = 1.45f;

    /// <summary>Where the line lands, from the angler's feet.</summary>
    public Vector2 bobber = new(1.63f, -0.64f);

    /// <summary>
    /// Expects a Fishing activity with at least one renderer, since the cast and First both throw
    /// otherwise. The first renderer is taken as the figure.
    /// </summary>
    protected override void Fit(ActivityBehaviour activity)
    {
        base.Fit(activity);
        var fishing = (Fishing)activity;
        var figure = activity.GetRenderers().First();
        // A SimpleAnim left on the figure would go on changing its sprite against the tackle's
        // motions. A figure without one is left as it is.
        figure.Entity.Get<SimpleAnim>()?.Detach();
        fishing.animator = activity.Entity.Add(new Tackle(activity.Entity, figure, bobber).Animate(fishing));
        fishing.fishingBlurb = Banner();
    }

    /// <summary>
    /// The layers must be listed as band, splash, icon, because FishingBlurb reaches them by
    /// number. Both splashes and both backgrounds are given here, and the blurb picks between day
    /// and night each time it shows a catch.
    /// </summary>
    private static FishingBlurb Banner()
    {
        var splash = Assets.Sprite("fishing/splash-day");
        var icon = BlurbLayers.Picture(splash, BlurbLayers.BesideText);
        icon.scale = IconScale;
        return new FishingBlurb
        {
            layers = [BlurbLayers.Band(), BlurbLayers.Picture(splash, BlurbLayers.BesideText, SplashSize), icon],
            dayBg = Assets.Sprite("fishing/banner-day"),
            nightBg = Assets.Sprite("fishing/banner-night"),
            daySplash = splash,
            nightSplash = Assets.Sprite("fishing/splash-night"),
        };
    }
}
