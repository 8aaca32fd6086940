/// <summary>A ring of stalks, in the ground or in a pot, whose layout depends only on the tile.</summary>
public class Plant : Furniture
{
    private const string PlantTransformName = "PlantTransform";
    private const float LeastBaseAngle = 15;
    private const float MostBaseAngle = 30;
    private const float AngleJitter = 10;
    private const float InnerRing = 0.6f;
    private const float OuterRing = 0.7f;

    /// <summary>The middle of the ring.</summary>
    public Entity? plantTransform;

    /// <summary>It fits only big pots.</summary>
    public bool bigPlant;

    /// <summary>A designer's switch for previews.</summary>
    public bool testPot;

    /// <summary>The ring's radius in open ground.</summary>
    public float plantedRadius;

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Plant;

    public override GridType ViableSurfaces => GridType.Outdoors | GridType.Pot;

    public override bool HideFurnitureType => true;

    public override bool HideViableSurfaces => true;

    public Stalk[] Stalks => field ??= [.. sprites.Select(part => part.renderer).OfType<Stalk>()];

    public bool PlantTransformExists => plantTransform != null;

    public void Reset() => AddPlantTransform();

    public Entity AddPlantTransform() =>
        plantTransform ??= Entity.Find(PlantTransformName) ?? Entity.AddChild(PlantTransformName);

    public override bool OnValidPointer(GridPointer pointer)
    {
        var soil = pointer.GetGroup(attachedRoomLocation) as SoilGridGroup;
        if ((bigPlant && soil is { bigPot: false }) || !base.OnValidPointer(pointer))
            return false;
        RandomizeStalkPositions(pointer, soil?.potRadius ?? plantedRadius);
        return true;
    }

    /// <summary>A plant raises no placed event, but it does stand in the light of its place.</summary>
    public override void OnPlace(GridPointer pointer)
    {
        ShowPartsAt(pointer, onWall: false);
        var ground = pointer.GetGroup(attachedRoomLocation);
        if (ground is SoilGridGroup soil)
            RandomizeStalkPositions(pointer, soil.potRadius);
        else if (ground?.GridType == GridType.Outdoors)
            RandomizeStalkPositions(pointer, plantedRadius);
    }

    public void RandomizeStalkPositions(GridPointer pointer, float radius)
    {
        if (Stalks is [])
            return;
        var kept = Rng.State;
        Rng.Seed(pointer.Seed);
        RandomizePoints(radius);
        Rng.State = kept;
    }

    public virtual void RandomizePoints(float potRadius)
    {
        var baseAngle = Rng.Range(LeastBaseAngle, MostBaseAngle);
        for (var i = 0; i < Stalks.Length; i++)
        {
            var angle = baseAngle + 360f / Stalks.Length * i + Rng.Range(-AngleJitter, AngleJitter);
            var point = TrelvinTools.Vector2FromAngle(angle) * potRadius * Rng.Range(InnerRing, OuterRing);
            // The ring lies on the isometric floor, and what is higher on the screen is further back.
            Stalks[i].Entity.LocalPosition = new Vector3(point.X, point.Y / 2, point.Y / 2 - 1);
        }
    }
}
