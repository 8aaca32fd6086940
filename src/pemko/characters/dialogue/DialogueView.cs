/// <summary>Builds the tappable part of a figure that talks.</summary>
public static class DialogueView
{
    /// <summary>The gap between the top of the tappable area and the tip of the speech bubble.</summary>
    private const float Headroom = 0.12f;

    /// <summary>A standing character with the origin between its feet, in world units.</summary>
    private static readonly Rect Standing = new(-0.5f, -0.05f, 1, 1.3f);

    /// <param name="graph">None for the character's generic graphs.</param>
    public static Dialogue Build(Entity figure, CharEnum character, DialogueGraph? graph = null, Rect? area = null) =>
        Build(figure, new Dialogue { character = character, graph = graph, useGenerics = graph == null }, area);

    /// <summary>Puts the speaker on a new child of the figure, filling in the offset and hook if it has none.</summary>
    /// <param name="area">Where it can be tapped, around the figure's origin.</param>
    public static T Build<T>(Entity figure, T speaker, Rect? area = null) where T : Dialogue
    {
        var body = area ?? Standing;
        var child = figure.AddChild(speaker.character == CharEnum.Pemko ? speaker.Name().EN : $"{speaker.character}");
        speaker.coll = child.Add(BoxCollider.Covering(body));
        speaker.SortingHook ??= figure.GetInChildren<SpriteRenderer>();
        if (speaker.bubbleOffset == default)
            speaker.bubbleOffset = new Vector2(0, body.Center.Y + body.Height / 2 + Headroom);
        return child.Add(speaker);
    }

    /// <summary>Makes a tap on any speaker of a group go to whichever of them has the turn.</summary>
    public static void TakeTurns(Entity group)
    {
        Dialogue[] speakers = [.. group.GetAll<Dialogue>()];
        foreach (var speaker in speakers)
        {
            speaker.coll!.Enabled = false;
            var target = speaker.Entity.AddChild("Turns");
            target.Add(BoxCollider.Covering(Standing));
            target.Add(new DialogueRandomGraph { dialogue = speakers });
        }
    }
}
