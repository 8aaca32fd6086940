/// <summary>The board seen up close: today's bounties, this week's comic, and whatever is on in the village.</summary>
public sealed class BountyBoard : PemkoPopup
{
    public const string RevidPath = "Revid/revid{0}";
    public const int PanelsPerComic = 3;

    public static Sprite? todayRevidComic;
    public static int revidComicLoaded;
    public static Sprite? eventPic;
    public static int eventNum;

    /// <summary>Records are stored by row, so the number of rows must never grow.</summary>
    public required Bounty[] bounties;
    public required Image revid;
    public required Image currentEvent;

    /// <summary>The first that applies is pinned up.</summary>
    public CurrentEvent[] currentEvents = [];
    public required Stamp stamp;

    public override bool BlurBackground => true;

    public override bool HideAdditive(AdditivePopup popup) => true;

    public void LoadBounties(BountyBoardObject board)
    {
        foreach (var (i, row) in bounties.Index())
        {
            var wanted = board.save?.bountySaves.ElementAtOrDefault(i) ?? new BountyBoardSave.BountySave();
            row.bountyBoard = board;
            row.Entity.Active = wanted.fishID != BountyBoardSave.BountySave.None;
            if (row.Entity.Active)
                row.UseFish(wanted);
        }
        LoadRevid();
        LoadCurrentEvent();
        Open();
    }

    /// <summary>Shows one panel a week, and starts again after the last comic.</summary>
    public void LoadRevid()
    {
        var (week, span) = (PemkoSave.Get.WeeksPlayed, GameData.Instance.RevidComics * PanelsPerComic);
        var panel = Math.Abs(span == 0 ? week : week % span);
        Log.Trace($"loading {panel}");
        if (todayRevidComic == null || revidComicLoaded != panel)
        {
            var comic = Assets.FindFrames(string.Format(RevidPath, panel / PanelsPerComic));
            (todayRevidComic, revidComicLoaded) = (comic.ElementAtOrDefault(panel % PanelsPerComic), panel);
        }
        revid.Sprite = todayRevidComic;
    }

    public void LoadCurrentEvent()
    {
        var index = Array.FindIndex(currentEvents, happening => happening.Check());
        currentEvent.Entity.Active = index >= 0;
        if (index < 0)
            return;
        if (eventPic == null || eventNum != index)
            (eventPic, eventNum) = (currentEvents[index].GetSprite(), index);
        currentEvent.Sprite = eventPic;
        currentEvent.SetNativeSize();
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        if (TrelvinManager.tapState == TrelvinManager.TapState.Released && BlurPopup.Hovered)
            Close();
    }

    /// <summary>Stamps the first row for show: nothing is claimed or paid.</summary>
    public void AnimateBountySmack() => stamp.Animate(bounties[0]);

    /// <summary>A poster, and when it is up.</summary>
    public sealed class CurrentEvent
    {
        public const string EventPath = "CurrentEvents/{0}";

        public TimeRange[] timings = [];
        public Condition[] conditions = [];
        public required string eventPic;

        /// <summary>A preview for designers.</summary>
        public Sprite? cachedTexture;

        public bool Check() => timings.Check() && conditions.Check();

        public Sprite? GetSprite() => Assets.FindSprite(string.Format(EventPath, eventPic));

        public void ShowImage() => cachedTexture = GetSprite();
    }
}
