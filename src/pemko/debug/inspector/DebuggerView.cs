/*
 * Lays out the inspector window and wires its widgets to a Debugger. Build makes the panes first,
 * then the Debugger with its labels, lists and row templates, and last the tool buttons, which
 * need the finished inspector. Panes are placed by fractions of the window, so the bands keep
 * their proportions at any size. The switches are made while the Debugger is still being
 * initialised, so their callbacks look up Debugger.Instance when they are used, which requires
 * OnStart to have run by then.
 */
using static DebugStyle;

/// <summary>Builds the inspector: panes that share the window whatever its shape.</summary>
public static class DebuggerView
{
    // Where the bands of panes meet, from the bottom of the window.
    private const float UnderClock = 0.925f;
    /// <summary>
    /// Each band runs from its own constant up to the one before it: the neighbours, for instance,
    /// fill the heights from 0.61 to 0.925.
    /// </summary>
    private const float UnderNeighbours = 0.61f;
    private const float UnderLists = 0.35f;
    private const float UnderTestRun = 0.2f;

    /// <summary>
    /// Returns the inspector with its widgets in place. The panels are still blank, as the Debugger
    /// fills them in OnStart.
    /// </summary>
    public static Debugger Build()
    {
        var root = BareScene("Inspector", Palette.Sky);
        var screen = root.AddChild(Canvas.OnScreen("Panes", 0)).Child("Margin").Stretch(Gap);
        // The numbers are left, right, bottom and top as fractions of the window, so the clock
        // spans the full width and the top 7.5 percent.
        var clock = Pane("Clock", 0, 1, UnderClock, 1);
        var details = Pane("Details", 0.22f, 0.6f, UnderNeighbours, UnderClock);
        var activities = Pane("Activities", 0, 0.5f, UnderLists, UnderNeighbours);
        var talks = Pane("Talks", 0.5f, 1, UnderLists, UnderNeighbours);
        // The title of the talks is a strip and not a plain Title, because the count of viable
        // talks stands beside the text.
        var (readout, talksTitle) = (clock.Strip("Readout"), talks.Strip("Title", 34));
        Title(activities);
        talksTitle.Child("Text").Heading("Talks that could come up:", TextSize);

        // The required members are all set in this one initialiser. The local inspector has no
        // value until it ends, so the lambdas inside cannot use it.
        var inspector = root.Add(new Debugger
        {
            time = readout.Cell("Time").Body("", TextSize, align: TextAlign.Left),
            daysPlayed = readout.Cell("Days played").Body("", TextSize),
            timeSlider = readout.Cell("Time of day").Sized(0, RowHeight).RoundSlider(Palette.Dusk),
            activityDetails = details.Child("Activity").Prefer(height: 64).Heading("", TextSize, align: TextAlign.Left),
            friendship = details.Line("Friendship"),
            pester = details.Line("Pester"),
            lastTalk = details.Line("Last talk"),
            manningShop = details.Line("Shop"),
            viableLines = talksTitle.Child("Count").Heading("", TextSize),
            pesterText = Switch(details, "Enabled Pester", on => Debugger.Instance.DisablePester(on)),
            disableShopkeeperText = Switch(
                details, "Enable Shopkeeper Restrictions", on => Debugger.Instance.ToggleDisableShopRestrictions(on)),
            invalidActText = Switch(
                activities, "Show Invalid Activities", on => Debugger.Instance.ToggleHideInvalidActivities(on)),
            invalidDialogueText = Switch(
                talks, "Show Invalid Dialogue", on => Debugger.Instance.ToggleHideInvalidDialogue(on)),
            activityMenu = new() { content = List(activities), optionTemplate = InspectorRows.Selectable() },
            viableConvoMenu = new() { content = List(talks), optionTemplate = InspectorRows.Clickable() },
            npcMenu = new()
            {
                content = Listing("Neighbours", 0, 0.22f, UnderNeighbours, UnderClock),
                optionTemplate = InspectorRows.Selectable(),
            },
            locationMenu = new()
            {
                content = Listing("Locations", 0.6f, 1, UnderNeighbours, UnderClock),
                optionTemplate = new Template<LocationMenu.Parts>(InspectorRows.Location),
            },
            convoMenu = new()
            {
                content = Listing("Lines", 0, 0.5f, UnderTestRun, UnderLists),
                optionTemplate = InspectorRows.Plain(),
            },
            responseMenu = new()
            {
                content = Listing("Responses", 0.5f, 1, UnderTestRun, UnderLists),
                optionTemplate = InspectorRows.Clickable(),
            },
            npcConditionMenu = new()
            {
                content = Listing("Conditions", 0, 0.5f, 0, UnderTestRun),
                optionTemplate = new Template<NPCConditionMenu.Parts>(InspectorRows.NamedCondition),
            },
            conditionMenu = new()
            {
                content = Listing("Report", 0.5f, 1, 0, UnderTestRun),
                optionTemplate = InspectorRows.Plain(),
            },
            icons = Array.ConvertAll(PhoneData.Instance.map, pin => new Debugger.SLocationIcon(pin.Location, pin.Icon)),
            npcs = Array.ConvertAll(ActivityData.Instance.npcs, npc => InspectorRows.Marker(screen, npc)),
        });
        // Comes after the initialiser because the buttons bind methods of the inspector itself.
        AddTools(inspector, clock, details);
        return inspector;

        // Expects left below right and bottom below top, all from 0 to 1. Gap keeps neighbouring
        // panes apart where they share an edge.
        Box Pane(string name, float left, float right, float bottom, float top) =>
            screen.Child(name).Between(new Vector2(left, bottom), new Vector2(right, top), Gap).Pane();

        // Title hands back the pane it was given, so the list is added to the same pane, below its
        // heading.
        Box Listing(string name, float left, float right, float bottom, float top) =>
            List(Title(Pane(name, left, right, bottom, top)));
    }

    /// <summary>
    /// Connects the slider to SetTime and adds the buttons that act on the clock and on the
    /// selected neighbour. Their handlers do their own refreshing.
    /// </summary>
    private static void AddTools(Debugger inspector, Box clock, Box details)
    {
        inspector.timeSlider.Changed += inspector.SetTime;
        clock.Tools(
            RowHeight,
            ("Add hour", inspector.AddHour),
            ("Add day", inspector.AddDay),
            ("Roll everybody", inspector.RollAllNPCActivities));
        details.Tools(RowHeight, ("Roll", inspector.RollNPC), ("Reset pester", inspector.ResetPester));
        details.Tools(
            RowHeight, ("Add friendship", inspector.AddFriendship), ("Reset friendship", inspector.ResetFriendship));
    }

    /// <summary>
    /// The heading is the pane's own name, so renaming a pane also changes the text on screen.
    /// </summary>
    private static Box Title(Box pane)
    {
        pane.Child("Title").Prefer(height: 34).Heading(pane.Name, TextSize);
        return pane;
    }

    /// <summary>
    /// Prefers no height of its own and takes what the pane has left, so a long list scrolls
    /// instead of pushing the pane's other contents about. The result is the scrolled content, into
    /// which the menus put their rows.
    /// </summary>
    private static Box List(Box pane) => pane.Child("List").Prefer(height: 0).Flexible().ScrollList(spacing: 4).Content;

    /// <summary>
    /// The caption serves as both the child's name and the first text. The label is returned so
    /// that the Debugger can reword it when the switch changes, and the starting captions have to
    /// match switches that are off.
    /// </summary>
    private static Label Switch(Box pane, string caption, Action<bool> changed)
    {
        pane.Child(caption).Prefer(height: 40).TickBox(caption, out var label).Changed += changed;
        return label;
    }
}
