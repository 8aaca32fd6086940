/// <summary>Builds the tap hint, which lets every press through to what it points at.</summary>
public static class TapIndicatorView
{
    /// <summary>Puts the spot that the paw touches on the hint's origin.</summary>
    private static readonly Vector2 PawAt = new(30, -30);

    public static TapIndicator Build(Box parent)
    {
        var root = parent.PopupRoot("Tap hint").Centered(0, 0);
        var frames = Assets.Frames("ui/tap");
        var paw = root.Child("Paw").Anchored(Anchor.Center, PawAt, frames[0].Size);
        return root.Add(new TapIndicator
        {
            image = paw.Picture(frames[0]),
            sprites = frames,
            nonInvasive = true,
            transitionInSpeed = 4,
            transitionOutSpeed = 6,
        });
    }
}
