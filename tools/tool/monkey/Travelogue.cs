namespace Tool;

/// <summary>The places, screens, steps of the first day and deeds that a run has come to.</summary>
public sealed class Travelogue
{
    private static readonly (string Name, Func<PemkoSave, bool> Done)[] Deeds =
    [
        ("bought", save => save.carrotsSpent > 0),
        ("sold", save => save.furnitureSold + save.itemsSold > 0),
        ("fished", save => save.fishCaught > 0),
        ("pulled a figure", save => save.gachaSaves.Count > 0),
        ("stacked", _ => InHand is BaseFurniture { Placed: true, position.OnHost: true }
            && InHand.furnType != FurnitureItem.FurnitureType.Crop),
        ("hung", _ => InHand is WallDecor { Placed: true }),
        ("turned", _ => InHand is BaseFurniture { orientation: not Orientation.RIGHT }),
    ];

    public SortedSet<string> Entries { get; } = new(StringComparer.Ordinal);

    private static FurnitureObject? InHand => BaseRoom.SelectedFurniture.IfAlive();

    public void Note()
    {
        Entries.Add(Tutorial.TutorialInProgress
            ? $"step {Tutorial.TutorialStep:00}"
            : $"at {SceneData.currentScene?.location}");
        foreach (var popup in Stage.Root.GetAll<UIPopup>().Where(popup => popup.Visible))
            Entries.Add(popup.GetType().Name);
        if (!Tutorial.TutorialInProgress)
            Entries.UnionWith(Deeds.Where(deed => deed.Done(PemkoSave.Get)).Select(deed => deed.Name));
    }
}
