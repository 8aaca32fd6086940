/// <summary>Marks a label whose words never change, so that its popup handler can translate it.</summary>
public sealed class FixedText(StaticString entry) : Component
{
    public StaticString Entry => entry;

    /// <summary>All in a tree, for a handler's <c>strings</c>.</summary>
    public static StaticString[] Under(Entity root) => [.. root.GetAll<FixedText>().Select(text => text.Entry)];

    // The start-up screens have no handler, and are built before the save has said which language it is in.
    protected override void OnStart() => entry.textObject.Text = entry.text.Get;
}
