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

        // The object lies in the middle of its picture, since that is where a hint points.
        var middle = sprite.Bounds.Center;
        var board = place.Root.AddChild("Bounty Board", at + middle, z: 1);
        board.AddChild("Picture", -middle).Add(new SpriteRenderer { Sprite = sprite, Tint = Tint.Outdoor });
        board.Add(new BoxCollider { Size = sprite.Bounds.Size });
        place.Add(board, new BountyBoardObject { boardPopup = popup });
    }
}
