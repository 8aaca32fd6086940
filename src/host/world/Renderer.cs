namespace Host;

/// <summary>Anything that is drawn in its turn among the things of the world.</summary>
public abstract class Renderer : Component
{
    public SortLayer Layer { get; set; } = SortLayer.Default;

    /// <summary>Within the layer, higher is drawn later. It may be negative.</summary>
    public int Order { get; set; }

    internal SortingGroup? Group { get; private set; }
    internal bool Listed { get; set; }

    /// <summary>Breaks ties: of two equals, the one that reached the stage later is in front.</summary>
    internal long Seniority { get; set; }

    internal abstract void Draw(Painter painter);

    /// <summary>Asks for the pictures that will be needed.</summary>
    internal virtual void Prefetch() { }

    protected override void OnEnable()
    {
        Group = Entity.GetInParents<SortingGroup>();
        Entity.Stage!.DrawList.Add(this);
        Prefetch();
    }
}
