/// <summary>
/// A little two-jointed crane that holds up the bunting listed before it, with a pail swinging from its elbow. It has
/// to stand within reach of where that bunting passes <see cref="IKExtra.GripX"/>.
/// </summary>
public sealed class CraneRecipe : SceneObjectRecipe
{
    /// <summary>The length of the picture of one bone.</summary>
    private const float Bone = 120 / Sprite.PixelsPerUnit;

    private static readonly Vector2 RamFoot = new(0.2f, -0.1f);

    /// <summary>Within the background.</summary>
    public int order = 13;

    public override void Build(PlaceBuilder place)
    {
        var crane = place.Root.AddChild("Crane", at);
        var ram = Part(crane, "ram", RamFoot, z: 0.04f);
        var shoulder = Part(crane, "jib", default, z: 0.03f);
        var elbow = Part(shoulder, "jib", new Vector2(Bone, 0), z: -0.01f);
        Part(crane, "base", default, z: 0);

        var arm = new SimpleIK
        {
            Joint0 = shoulder,
            Joint1 = elbow,
            Hand = Part(elbow, "pulley", new Vector2(Bone, 0), z: -0.01f),
            Target = crane.AddChild("Target"),
        };
        place.Decorate(ram, new IKExtra { target = elbow, iK = arm, ropes = [.. place.Root.GetAll<Rope>()] });
        place.Decorate(crane, arm);
        HangPail(place, crane, elbow);
    }

    private void HangPail(PlaceBuilder place, Entity crane, Entity elbow)
    {
        var hook = elbow.AddChild("Pail rope", z: 0.05f);
        var line = hook.Add(BuntingRecipe.Cord(order));
        line.WorldSpace = true;
        var pail = Part(crane, "pail", default, z: 0.05f);
        place.AddFlipbook(hook.Add(new RopeObject { lineRenderer = line, target = pail, ropeLength = 0.6f }));
    }

    private Entity Part(Entity parent, string name, Vector2 position, float z) =>
        parent.AddChild(name, position, z)
            .Add(BuntingRecipe.Picture(Assets.Sprite("places/rigging/" + name), order)).Entity;
}
