/// <summary>The action bubbles that any piece of furniture may offer.</summary>
public sealed class Bubbles : Component
{
    public BubbleData[] bubbleData = [];

    /// <summary>Puts the piece back in the bag.</summary>
    public sealed class DeleteFurniture : BubbleData
    {
        public override bool Usable(ISelectable o) => BaseRoom.Editing && o is FurnitureObject;

        public override void Action(ISelectable o)
        {
            base.Action(o);
            (o as FurnitureObject)?.RemoveObject();
        }
    }

    /// <summary>Gives the piece a quarter turn.</summary>
    public sealed class RotateFurniture : BubbleData
    {
        public override bool CloseAfterAction => false;

        public override bool Usable(ISelectable o) => BaseRoom.Editing && o is BaseFurniture { Rotatable: true };

        public override void Action(ISelectable o)
        {
            base.Action(o);
            (o as BaseFurniture)?.Rotate();
        }
    }

    /// <summary>Shows the piece's catalogue entry.</summary>
    public sealed class ViewFurniture : BubbleData
    {
        public override bool Usable(ISelectable o) => BaseRoom.Editing && o is FurnitureObject;

        public override void Action(ISelectable o)
        {
            base.Action(o);
            if (o is FurnitureObject piece)
                Viewer.Instance.View(piece.BaseItem, 1, false);
        }
    }

    /// <summary>Turns a square chair to face the table beside it.</summary>
    public sealed class OrientChair : BubbleData
    {
        /// <summary>The facing that looks at the first table to touch the chair, or -1.</summary>
        public static int TableBeside(BaseFurniture chair)
        {
            if (chair.GetPlacement() is not { } seat)
                return -1;
            var sides =
                from table in chair.attachedRoomLocation!.RoomSave.furniturePlacements
                where table.furnType == FurnitureItem.FurnitureType.Table && table.position.SameGroup(seat.position)
                from side in Enum.GetValues<Orientation>()
                where table.GetGrids().Overlaps(seat.GetGridsAround(side))
                select (int)side;
            return sides.FirstOrDefault(-1);
        }

        public override bool Usable(ISelectable o) =>
            BaseRoom.Editing
            && o is BaseFurniture { furnType: FurnitureItem.FurnitureType.Chair } chair
            && chair.width == chair.height
            && TableBeside(chair) is >= 0 and var side
            && side != (int)chair.RelativeOrientation;

        public override void Action(ISelectable o)
        {
            base.Action(o);
            if (o is BaseFurniture chair && TableBeside(chair) is >= 0 and var side)
                chair.Face((Orientation)side);
        }
    }

    /// <summary>In the sandbox, puts a copy of the piece beside it.</summary>
    public sealed class DupeFurniture : BubbleData
    {
        public override bool CloseAfterAction => true;

        public override bool Usable(ISelectable o) => PlaceForCopy(o) != null;

        public override void Action(ISelectable o)
        {
            base.Action(o);
            if (o is not BaseFurniture piece || PlaceForCopy(piece) is not { } place)
                return;
            var copy = (BaseFurniture)piece.BaseItem.CreateFurniture(piece.AttachedLocation);
            BaseRoom.EditedRoom.Place(copy, place);
            copy.Occupy();
        }

        private static GridPointer? PlaceForCopy(ISelectable o)
        {
            if (!TestScene.Initialized || !BaseRoom.Editing)
                return null;
            if (o is not BaseFurniture { position: { OnFloor: true } own, attachedRoomLocation: { } room } piece)
                return null;
            var (w, h) = (piece.TrueWidth, piece.TrueHeight);
            foreach (var beside in new[] { own.Shift(w, 0), own.Shift(-w, 0), own.Shift(0, h), own.Shift(0, -h) })
                if (beside.Valid(room, piece.width, piece.height) && beside.Placeable(room, piece))
                    return beside;
            return null;
        }
    }

    /// <summary>Takes a piece that is not the player's to take.</summary>
    public sealed class Steal : BubbleData
    {
        /// <summary>Whether any piece at all can be stolen.</summary>
        public static bool unlocked;
        public static Action<FurnitureObject>? stolenObject;

        /// <summary>Something that decides for itself whether and how it is stolen.</summary>
        public interface IStealable
        {
            bool Stealable { get; }

            void StealAction();
        }

        public override bool Usable(ISelectable o) =>
            (o as IStealable)?.Stealable ?? (unlocked && o is FurnitureObject);

        public override void Action(ISelectable o)
        {
            base.Action(o);
            if (o is IStealable loot)
                loot.StealAction();
            else if (o is FurnitureObject piece && piece.RemoveObject())
                stolenObject?.Invoke(piece);
        }
    }
}
