/// <summary>Builds the capsule reveal and its movements.</summary>
public sealed class GachaView
{
    private const float StageHeight = 120;
    /// <summary>
    /// A hop stays lower than this, as its sine is damped by 1 - t: it peaks at about 87, a third
    /// of the way through.
    /// </summary>
    private const float HopHeight = 150;
    private const float RaysDegreesPerSecond = 14;

    private readonly Box stage, rays, capsule, figure, flash, plate, hint;

    private GachaView(Box root)
    {
        stage = root.Child("Stage").At(0, StageHeight);
        rays = stage.Child("Rays").Centered(1400, 1400);
        capsule = stage.Child("Capsule").Centered(600, 600);
        figure = stage.Child("Figure").Centered(540, 540);
        flash = stage.Child("Flash").Centered(1100, 1100);
        plate = stage.Child("Plate").Centered(700, 190).At(0, -430).Card();
        hint = root.Child("Hint").Anchored(Anchor.Bottom, new Vector2(0, 220), new Vector2(420, 96))
            .Pill(Palette.Cream);
    }

    public static GachaPopup Build(Box parent)
    {
        var blocker = parent.Blocker("Reveal blocker");
        var root = parent.PopupRoot("Reveal").Dimmed(0.12f);
        var popup = new GachaView(root).Wire(root, blocker);
        // Added last and stretched over the root, so that a tap anywhere reaches Bounce.
        root.Child("Open capsule").Stretch().QuietButton(popup.Bounce);
        return popup;
    }

    private GachaPopup Wire(Box root, Fader blocker)
    {
        hint.Child("Text").Stretch(12).Body(StringT.Of("Tap to open"));
        // The capsule's picture stays empty until ShowGacha sets it. Each array of frames needs at
        // least four, because bounceNum indexes it from 0 to 3.
        var popup = root.Add(new GachaPopup
        {
            ballRenderers = [capsule.Picture(null)],
            gachaMaterial = Assets.Frames("gacha/capsule/normal"),
            gachaRareMaterial = Assets.Frames("gacha/capsule/golden"),
            sr = figure.Picture(null),
            gachaAnimator = root.Add(new Animator()),
            lightEffectMaterial = rays.Picture(Assets.Sprite("gacha/rays")),
            flashRenderer = flash.Picture(Assets.Sprite("gacha/flash")),
            prizeName = plate.Child("Name").Docked(Edge.Top, 80, 26, 30).Heading(""),
            prizeRarity = plate.Child("Rarity").Docked(Edge.Bottom, 56, 28, 30).Body("", color: Style.SoftInk),
            blocker = blocker,
            focusable = true,
            transitionInSpeed = 3,
            transitionOutSpeed = 4,
        });

        // One loop is one full turn of the rays, 360 / 14 or about 25.7 seconds.
        var shine = new Motion(360 / RaysDegreesPerSecond, Shine) { Loop = true };
        var (hop, burst) = (new Motion(0.45f, Hop), new Motion(0.8f, Burst) { Next = shine });
        // Bounce raises bounceNum before it sets the trigger, so the first and second taps find 1
        // and 2 and hop, and the third finds 3 and bursts.
        popup.gachaAnimator
            .On(GachaPopup.ResetTrigger, new Motion(0.6f, DropIn))
            .On(GachaPopup.Bounce1, () => popup.bounceNum < GachaPopup.TapsToOpen ? hop : burst);
        popup.closeEvent = () => popup.gachaAnimator.Play(null);
        return popup;
    }

    private void DropIn(float t)
    {
        // Undoes what the last reveal left, such as the faded capsule. It must come first, because
        // Burst also hides the hint and centres the capsule.
        Burst(0);
        (hint.Active, capsule.Rotation) = (true, 0);
        // Falls from 450 to 0. Unclamped, so that a curve value above 1 carries the capsule below
        // its resting place: 1.1 would give -45.
        capsule.At(0, Maths.LerpUnclamped(3 * HopHeight, 0, Curve.Overshoot.Evaluate(t)));
    }

    private void Hop(float t)
    {
        capsule.At(0, HopHeight * MathF.Sin(t * MathF.PI) * (1 - t));
        capsule.LocalScale = GameData.Instance.BounceScale(t);
        capsule.Rotation = 14 * MathF.Sin(t * 3 * MathF.PI) * (1 - t);
    }

    /// <summary>
    /// Halfway through, the capsule is 1.5 times its size and already invisible, the flash is at
    /// half opacity, and the plate has just begun to grow.
    /// </summary>
    private void Burst(float t)
    {
        var grown = Curve.Overshoot.Evaluate(t * 1.4f);
        (hint.Active, capsule.Rotation, capsule.AnchoredPosition) = (false, 0, default);
        (capsule.LocalScale, capsule.Get<Image>()!.Alpha) = (new Vector2(1 + t), 1 - Maths.InverseLerp(0.1f, 0.5f, t));
        figure.LocalScale = rays.LocalScale = new Vector2(grown);
        (flash.LocalScale, flash.Get<Image>()!.Alpha) = (new Vector2(Math.Min(1, t * 6)), 1 - t);
        plate.LocalScale = new Vector2(Curve.Overshoot.Evaluate(Maths.InverseLerp(0.4f, 1, t)));
        // Leaves rays and figure where the looping shine starts, so that nothing jumps when it
        // takes over.
        Shine(0);
    }

    private void Shine(float t)
    {
        rays.Rotation = -360 * t;
        // Twelve whole waves to a loop, about 2.1 seconds each, so the figure is back at 0 when
        // the loop restarts.
        figure.At(0, 12 * MathF.Sin(t * 12 * MathF.Tau));
    }
}
