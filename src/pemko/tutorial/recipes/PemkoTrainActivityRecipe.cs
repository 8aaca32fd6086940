/// <summary>Builds the train compartment, in which the mayor does the talking.</summary>
public sealed class PemkoTrainActivityRecipe : GenericActivityBehaviourRecipe
{
    /// <summary>What the banner says when the phone buzzes.</summary>
    public required StringT banner;

    public required Sprite bannerPicture;

    protected override void Fit(ActivityBehaviour activity)
    {
        var train = (PemkoTrainActivity)activity;
        train.dialogue = train.mayor.GetInChildren<Dialogue>()!;
        train.phoneBlurb = BlurbLayers.Announce(banner, bannerPicture);
    }
}
