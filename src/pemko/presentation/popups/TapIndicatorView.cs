/// <summary>Builds the tap hint, which lets every press through to what it points at.</summary>
public static class TapIndicatorView
{
    public static TapIndicator Build(Box parent)
    {
        var root = parent.PopupRoot("Tap hint").Centered(0, 0);
        var frames = Assets.Frames("ui/tap");
        var finger = root.Child("Finger").Centered(frames[0].Size.X, frames[0].Size.Y);
        return root.Add(new TapIndicator
        {
            image = finger.Pivoted(frames[0].Pivot / frames[0].Size).Picture(frames[0]),
            sprites = frames,
            nonInvasive = true,
            transitionInSpeed = 4,
            transitionOutSpeed = 6,
        });
    }
}
