using static DebugOptionsApp;

/// <summary>Builds the list of neighbours that the phone's options app has in debug mode.</summary>
public static class DebugOptionsAppView
{
    private const float PictureSize = 72;
    private const float TextSize = 28;

    public static DebugOptionsApp.NPCMenu Build(Box column) =>
        new() { content = column, optionTemplate = new Template<NPCParts>(Neighbour) };

    private static NPCParts Neighbour()
    {
        var card = new Box("Neighbour").Card(radius: 32).Column(DebugStyle.Gap, padding: 24, fill: true);
        var header = card.Child("Header").Prefer(height: PictureSize);
        return card.Add(new NPCParts
        {
            icon = header.Child("Picture").Docked(Edge.Left, PictureSize).Picture(null),
            name = header.Child("Name").Stretch(new Insets(PictureSize + 16, 0, 0, 0))
                .Heading("", Style.BodySize, align: TextAlign.Left),
            friendship = card.Line("Friendship", size: TextSize),
            activity = card.Line("Activity", size: TextSize),
            pester = card.Line("Pester", size: TextSize),
            npcConditionMenu = new()
            {
                content = card.Child("Conditions").Column(DebugStyle.Gap, fill: true),
                optionTemplate = new Template<ConditionParts>(Condition),
            },
        });
    }

    private static ConditionParts Condition()
    {
        var well = new Box("Condition").Well(radius: 16).Column(padding: 12, fill: true);
        return well.Add(new ConditionParts
        {
            name = well.Line("Name", size: TextSize),
            state = well.Line("State"),
            date = well.Line("Date"),
        });
    }
}
