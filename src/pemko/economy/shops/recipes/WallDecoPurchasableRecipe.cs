/// <summary>Builds a place on a wall. Its cell, along and up the wall, is the middle of whatever hangs there.</summary>
public sealed class WallDecoPurchasableRecipe : ShopSlotRecipe
{
    public RoomPlan.Wall wall;

    protected override ShopSlot Create(Entity entity) =>
        new WallDecoPurchasable { flipped = wall == RoomPlan.Wall.Left, grid = GridPointer.Invalid };

    protected override void Install(ShopSlot slot, PlaceBuilder place)
    {
        var cell = GridPointer.OnWall(at, wall == RoomPlan.Wall.Left, 0);
        slot.Entity.Position = cell.WallVectorPosition((BaseRoomLocation)place.Location).position;
        slot.SetSortingLayer(SortLayer.Wall, 0);
    }
}
