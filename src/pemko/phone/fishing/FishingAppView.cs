/// <summary>Builds a slice of the sea, with a line hanging into it.</summary>
public static class FishingAppView
{
    public static FishingApp Build(Box holder)
    {
        var screen = PhoneParts.AppScreen(holder, "Fishing Screen", Palette.Teal, out var page);
        page.Size = PhoneApp.WindowSize;
        page.Art("phone/fishing/sea");
        var drawn = page.Child("Line").Stretch().Add(new RopeGraphic { Color = Palette.Cream, Hittable = false });
        // With the pivot at the top, the position of the rope's target is the point from which the
        // hook hangs.
        var hook = page.Child("Hook").Sized(110, 140).Pivoted(Anchor.Top);
        hook.Art("phone/fishing/hook");
        var tip = page.Child("Rod Tip").At(50, 520);
        // The simulation's own LineRenderer stays disabled because RopeGraphic draws the rope
        // instead: FishingApp.PopupLogic hands it the rope's positions after line.Render.
        return screen.Add(new FishingApp
        {
            line = tip.Add(new RopeSim
            {
                lineRenderer = tip.Add(new LineRenderer { Enabled = false }),
                target = hook,
                ropeLength = 4,
                segmentLength = 0.2f,
            }),
            drawnLine = drawn,
        });
    }
}
