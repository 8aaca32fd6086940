/// <summary>The bounty board in a scene, with its popup.</summary>
public sealed class BountyBoardRecipe : SceneObjectRecipe
{
    public required Sprite sprite;
    public BountyBoard.CurrentEvent[] currentEvents = [];

    public override void Build(PlaceBuilder place)
    {
        var popup = BountyBoardView.Build(place.Canvas(CanvasOrder.Place), place.Root);
        popup.currentEvents = currentEvents;
        place.AddPopup(popup);

        var board = place.Root.AddChild("Bounty Board", at, z: 1);
        board.Add(new SpriteRenderer { Sprite = sprite, Tint = Tint.Outdoor });
        board.Add(BoxCollider.Covering(sprite.Bounds));
        place.Add(board, new BountyBoardObject { boardPopup = popup });
    }
}
