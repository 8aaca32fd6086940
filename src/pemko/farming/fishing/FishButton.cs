/// <summary>The button by the water that sets Pemko fishing.</summary>
public sealed class FishButton : SceneButton
{
    /// <summary>Pemko's activities, of which the first that is allowed is begun.</summary>
    public int[] fishingActivities = [];

    public override bool Visible =>
        base.Visible && Array.IndexOf(fishingActivities, CharEnum.Pemko.ActivityRunning()) < 0;

    public override void ButtonAction()
    {
        var allowed =
            fishingActivities.FirstOrDefault(id => ActivityData.Instance.activities[id].CheckConditions(), -1);
        if (allowed < 0)
            return;
        CharEnum.Pemko.SetActivity(allowed);
        BaseGame.instance.ForceRunActivity();
    }
}
