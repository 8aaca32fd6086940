/*
 * Holds the banner's content between its opening and its closing. Load sets the text, hiding its
 * holder when there is none, and hands the layers to CreateMenu; Animate then lets the loaded
 * banner move the displays, and does nothing before the first Load.
 */
using Trelvin.Menu;

/// <summary>The layers and the text of the banner that is showing.</summary>
public sealed class BlurbMenu : TrelvinMenu<BlurbPopup.BlurbDisplay, BlurbPopup.BlurbData.BlurbLayer>
{
    public BlurbPopup.BlurbData? loadedData;
    public required TextReveal blurbText;
    public required Entity blurbTextHolder;

    public void Load(BlurbPopup.BlurbData data)
    {
        loadedData = data;
        blurbText.Label.Text = data.blurbText.Get;
        blurbTextHolder.Active = blurbText.Label.Text != "";
        if (blurbTextHolder.Active)
            blurbText.Play();
        CreateMenu(data.layers);
    }

    public void Animate(float progress) => loadedData?.Animate(options, progress);
}
