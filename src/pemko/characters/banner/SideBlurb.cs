/// <summary>Keeps banners for the controls and events of a scene to show by number.</summary>
public sealed class SideBlurb : Component
{
    public BlurbPopup.BlurbData[] blurbs = [];

    public void RunBlurb(int i) => blurbs[i].Run();
}
