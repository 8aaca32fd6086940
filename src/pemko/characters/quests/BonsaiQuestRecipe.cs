/// <summary>Builds Moca's bonsai on a tile of the room's floor.</summary>
public sealed class BonsaiQuestRecipe : SceneObjectRecipe
{
    private const string Art = "quests/bonsai/";
    private const int Height = 5;
    /// <summary>
    /// Part multiplies this by the children the root has before the new one joins, giving 0, -0.01
    /// and so on to -0.04. The order of the Part calls below therefore decides what covers what.
    /// </summary>
    private const float DepthStep = 0.01f;

    /// <summary>
    /// In tiles. Part takes one off each side, so pictures sit at half the offset of (2, 2).
    /// </summary>
    private static readonly Grid Size = new(3, 3);

    public Grid tile;

    public override void Build(PlaceBuilder place)
    {
        var pointer = new GridPointer(tile, GridPointer.PointerType.Room, 0);
        var (point, _) = pointer.VectorPosition(place.Location as BaseRoomLocation, local: true);
        var root = place.Root.AddChild("Bonsai", point.XY());
        // The number of pot frames decides when BonsaiQuest turns from repairs to growth. Growth
        // still reads pot frame 3, and the other mending sets need a frame for each pot frame.
        var quest = new BonsaiQuest
        {
            grid = pointer,
            width = Size.x,
            height = Size.y,
            length = Height,
            potPiece = Part(root, "Pot"),
            foliage = Part(root, "Foliage"),
            trunk = Part(root, "Trunk"),
            foliageF = Part(root, "Near foliage"),
            deadBonsai = Part(root, "Dead"),
            potGlueStates = Assets.Frames(Art + "mend-pot"),
            trunkGlueStates = Assets.Frames(Art + "mend-trunk"),
            foliageGlueStates = Assets.Frames(Art + "mend-foliage"),
            foliageFGlueStates = Assets.Frames(Art + "mend-near"),
            trunkSprites = Assets.Frames(Art + "grow-trunk"),
            foliageSprites = Assets.Frames(Art + "grow-foliage"),
            foliageFSprites = Assets.Frames(Art + "grow-near"),
        };
        // Set here because BonsaiQuest.Init only switches this part on or off.
        quest.deadBonsai.Sprite = Assets.Sprite(Art + "dead");
        place.Add(root, quest);
        quest.PullRenderers();
    }

    /// <summary>Each is in front of those before it.</summary>
    private static SpriteRenderer Part(Entity root, string name) => root
        .AddChild(name, (Size.Subtract(1, 1).IsoPoint / 2).XY(), -root.Children.Count * DepthStep)
        .Add(new SpriteRenderer { Tint = Tint.Indoor });
}
