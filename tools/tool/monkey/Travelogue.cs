/*
 * Collects the names of what a run has come across, by looking at the live game whenever
 * Monkey.Watch asks. Deeds are checked after each line that Watch hears of, screens no more than
 * about twice per game second. Both end up in one sorted set, which MonkeyVerb tallies over the
 * seeds.
 */
namespace Tool;

/// <summary>The places, screens, steps of the first day and deeds that a run has come to.</summary>
public sealed class Travelogue
{
    /// <summary>
    /// The last four look at the selected piece, so such a deed can be noted only while its piece
    /// is still selected.
    /// </summary>
    private static readonly (string Name, Func<bool> Done)[] Deeds =
    [
        ("bought", () => Scene?.sceneObjects.Any(each => each is ShopSlot { ShopSave.bought: true }) == true),
        ("sold", () => PemkoSave.Get.furnitureSold + PemkoSave.Get.itemsSold > 0),
        ("saw an advert", () => AdManager.instance.AdIsRunning()),
        ("fished", () => PemkoSave.Get.fishCaught > 0),
        ("pulled a figure", () => PemkoSave.Get.gachaSaves.Count > 0),
        ("stacked", () => InHand is BaseFurniture { Placed: true, position.OnHost: true } and not Crop),
        ("sowed", () => InHand is Crop { Placed: true }),
        ("hung", () => InHand is WallDecor { Placed: true }),
        ("turned", () => InHand is BaseFurniture { orientation: not Orientation.RIGHT }),
    ];

    public SortedSet<string> Entries { get; } = new(StringComparer.Ordinal);

    private static SceneData? Scene => SceneData.currentScene;

    private static FurnitureObject? InHand => BaseRoom.SelectedFurniture.IfAlive();

    public void NoteScreens()
    {
        // Two digits keep the ordinal order numeric: step 02 comes before step 10.
        Entries.Add(Tutorial.TutorialInProgress ? $"step {Tutorial.TutorialStep:00}" : $"at {Scene?.location}");
        foreach (var popup in Stage.Root.GetAll<UIPopup>().Where(popup => popup.Visible))
            Entries.Add(popup.GetType().Name);
    }

    public void NoteDeeds()
    {
        if (!Tutorial.TutorialInProgress)
            Entries.UnionWith(Deeds.Where(deed => deed.Done()).Select(deed => deed.Name));
    }
}
