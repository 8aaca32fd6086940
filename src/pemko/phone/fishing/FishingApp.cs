/// <summary>A fishing game that never got further than its line, which swings as the phone moves.</summary>
public sealed class FishingApp : AppPopup
{
    public required RopeSim line;
    public required RopeGraphic drawnLine;
    public int depth;
    public List<FishObject> fish = [];
    public Water? water;

    public override void OpenActions()
    {
        base.OpenActions();
        // The rope hangs in the world, and the phone may have been carried across the village since it was last seen.
        line.Init();
    }

    public override void PopupLogic()
    {
        line.Render();
        drawnLine.Follow(line.ropePositions);
    }

    public void InitializeFishing(Fishing fishing) => water = Water.InCurrentScene;
}
