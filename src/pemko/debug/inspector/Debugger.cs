/// <summary>The inspector: the neighbours as they would be at any hour, tried against a copy of the save.</summary>
public sealed partial class Debugger : Component
{
    private const int Morning = 8;

    public static Debugger Instance = null!;

    /// <summary>
    /// The two hide switches are static so that the lists can read them without a reference: this
    /// one picks the activities in ShowActivities, the next hides rows in ViableConvoMenu.
    /// </summary>
    public static bool hideInvalidActivities;
    public static bool hideInvalidDialogue;
    public static bool disableShopkeeperRestrictions;
    public static bool disablePester;

    /// <summary>
    /// Null until OnStart picks the first neighbour, so nothing may refresh the panels before then.
    /// </summary>
    public NPC selectedNPC = null!;
    public TalkNode? selectedConvo;

    public required Label time;
    public required Label daysPlayed;
    public required Slider timeSlider;
    public required Label activityDetails;
    public required Label friendship;
    public required Label pester;
    public required Label lastTalk;
    public required Label manningShop;
    public required Label viableLines;
    public required Label invalidActText;
    public required Label invalidDialogueText;
    public required Label disableShopkeeperText;
    public required Label pesterText;

    public required NPCMenu npcMenu;
    public required NPCConditionMenu npcConditionMenu;
    public required ActivityMenu activityMenu;
    public required LocationMenu locationMenu;
    public required ViableConvoMenu viableConvoMenu;
    public required ConvoMenu convoMenu;
    public required ResponseMenu responseMenu;
    public required ConditionMenu conditionMenu;

    /// <summary>
    /// These singletons are read while the inspector is being constructed, so they have to exist
    /// before it does.
    /// </summary>
    public ActivityData activityData = ActivityData.Instance;
    public ProgressionTool progressionTool = ProgressionTool.Instance;
    public ItemData itemData = ItemData.Instance;
    public LocationHandler locationHandler = LocationHandler.Instance;

    public required SLocationIcon[] icons;

    /// <summary>A marker for each neighbour, named like their <see cref="CharEnum"/>.</summary>
    public required Box[] npcs;

    /// <summary>
    /// The moment last written to the labels. It starts as the default DateTime, which differs from
    /// the running clock, so the first update fills them.
    /// </summary>
    private DateTime shownTime;

    /// <summary>
    /// Finds the neighbour by parsing the marker's name as a CharEnum. A name that does not parse
    /// gives null, which callers have to expect.
    /// </summary>
    public static NPC? MarkedBy(Entity marker) =>
        Enum.TryParse<CharEnum>(marker.Name, out var character) ? character.GetNPC() : null;

    public void SetTime(float value) => MoveClockTo(DebugClock.At(value));

    public void AddDay() => MoveClockTo(TrelvinTime.Now.AddDays(1));

    public void AddHour() => MoveClockTo(TrelvinTime.Now.AddHours(1));

    /// <summary>
    /// Gives all neighbours a new activity, then redraws once at the end instead of once per
    /// neighbour.
    /// </summary>
    public void RollAllNPCActivities()
    {
        foreach (var npc in activityData.npcs)
            npc.SetActivity();
        Refresh();
    }

    public void RollNPC()
    {
        selectedNPC.SetActivity();
        Refresh();
    }

    /// <summary>
    /// Clears the pester count as well. ResetPester does the redraw, so there is none here.
    /// </summary>
    public void ResetFriendship()
    {
        selectedNPC.Save.friendship = 0;
        ResetPester();
    }

    public void ResetPester()
    {
        selectedNPC.Save.activity.pester = 0;
        Refresh();
    }

    public void AddFriendship()
    {
        selectedNPC.Save.friendship++;
        Refresh();
    }

    /// <summary>
    /// The assignment inside the condition stores the switch and picks the caption in one step.
    /// Nothing is redrawn.
    /// </summary>
    public void DisablePester(bool on) => pesterText.Text = (disablePester = on) ? "Disabled Pester" : "Enabled Pester";

    public void ToggleHideInvalidActivities(bool on)
    {
        invalidActText.Text = (hideInvalidActivities = on) ? "Hide Invalid Activities" : "Show Invalid Activities";
        // The switch affects the activity list alone, so that list is rebuilt without a full
        // refresh.
        ShowActivities(selectedNPC);
    }

    public void ToggleHideInvalidDialogue(bool on)
    {
        invalidDialogueText.Text = (hideInvalidDialogue = on) ? "Hide Invalid Dialogue" : "Show Invalid Dialogue";
        // The list of talks needs the Dialogue that UpdateNPC looks up, so this goes through a
        // full refresh.
        Refresh();
    }

    public void ToggleDisableShopRestrictions(bool on) => disableShopkeeperText.Text =
        (disableShopkeeperRestrictions = on) ? "Disable Shopkeeper Restrictions" : "Enable Shopkeeper Restrictions";

    /// <summary>
    /// Instance and the first neighbour are set before anything is drawn, because rows read both
    /// through Debugger.Instance while they load. The first neighbour is npcs[0], so the array must
    /// not be empty.
    /// </summary>
    protected override void OnStart()
    {
        (Instance, selectedNPC) = (this, activityData.npcs[0]);
        if (TrelvinSave.LoadFromJSON<PemkoSave>())
        {
            // A loaded save starts at 8:00 on the platform's current date: opened at 14:30, it
            // still shows 8:00. The clock is set directly, not through MoveClockTo, so the saved
            // activities are kept and not rolled anew.
            TrelvinTime.SetSimulatedTime(Platform.Clock.Now.Date.AddHours(Morning));
            Refresh();
        }
        else
        {
            TrelvinSave.NewSave<PemkoSave>();
            Tutorial.Skip();
            // A new save goes through MoveClockTo, which also rolls the activities and refreshes
            // the panels.
            MoveClockTo(PemkoSave.Get.GameStart);
        }

        npcMenu.CreateMenu(activityData.npcs);
        // A marker that names no neighbour, or has no button, gets no click handler.
        foreach (var marker in npcs)
            if (MarkedBy(marker) is { } npc)
                marker.Get<Button>()?.Clicked += () => ShowNPC(npc);
    }

    protected override void OnUpdate()
    {
        // While the slider is held it belongs to the user. Otherwise it follows the clock, without
        // notifying, since a notification would reach SetTime and roll everybody on each update.
        if (!timeSlider.IsHeld)
            timeSlider.SetWithoutNotify(DebugClock.PartOfDay);
        // The labels are rewritten only when the clock has moved, so the days played are refreshed
        // together with the time.
        if (shownTime == TrelvinTime.Now)
            return;
        shownTime = TrelvinTime.Now;
        time.Text = DebugClock.Text(shownTime);
        daysPlayed.Text = $"Days Played: {PemkoSave.Get.DaysPlayed}";
    }

    /// <summary>
    /// The clock is set before the roll, so that whatever the roll reads of the time is the new
    /// moment.
    /// </summary>
    private void MoveClockTo(DateTime moment)
    {
        TrelvinTime.SetSimulatedTime(moment);
        RollAllNPCActivities();
    }

    /// <summary>The picture that stands for a location.</summary>
    public readonly record struct SLocationIcon(SLocation loc, Sprite icon);
}
