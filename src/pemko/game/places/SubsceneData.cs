/// <summary>
/// A scene that joins the location on screen for a visit, such as a market that is only there on some days.
/// </summary>
public sealed class SubsceneData : SceneData
{
    protected override bool OwnsRecord => location != (GetParent(this) ?? currentScene)?.location;

    public override Steps SetCurrentScene()
    {
        currentScene?.AddSubscene(this);
        yield break;
    }

    /// <summary>The people are the parent's, and the parent is not left.</summary>
    public override Steps _Load()
    {
        yield return Wait.For(_LoadBehindCover());
        yield return Wait.For(_LoadEndPhase());
        loading = false;
    }
}
