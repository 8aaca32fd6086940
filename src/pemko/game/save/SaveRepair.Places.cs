using static Trelvin.TrelvinSave;

// The locations, and the furniture in them.
public sealed partial class SaveRepair
{
    /// <summary>Far beyond any room: a piece that a room's later shape leaves outside is not damage.</summary>
    private const int FarthestCell = 100;

    private void MendPlaces(PemkoSave save)
    {
        HashSet<SLocation> met = [];
        Sift(save.sublocationSaves, place => Enum.IsDefined(place.slocation) && met.Add(place.slocation),
            Damage.Loss, "the locations");
        save.sublocationSaves?.ForEach(MendPlace);
        Sift(save.roomSaves, room => Enum.IsDefined(room.roomLocation), Damage.Slight, "the sandbox");
    }

    private void MendPlace(SublocationSave place)
    {
        // An object without a text starts afresh: a shop restocks, the board asks for other fish.
        foreach (ref var text in place.sceneObjectSaves.AsSpan())
            if (Fails(NestedRecords.FitsASceneObject(text), Damage.Slight, $"an object of {place.slocation}"))
                text = "";

        if (place.slocation.GetSublocation() is not BaseRoomLocation location)
        {
            if (Fails(place.roomSave == null, Damage.Slight, $"{place.slocation}, which is no room"))
                place.roomSave = null;
            return;
        }
        if (Fails(place.roomSave != null, Damage.Loss, $"the room of {place.slocation}"))
            return;
        var room = place.roomSave!;
        if (Fails(room.roomLocation == place.slocation, Damage.Slight, $"the room of {place.slocation}"))
            room.roomLocation = place.slocation;
        MendFloorPieces(room, location);
        MendWallPieces(room, location);
        MendCoverings<Wallpaper>(room.wallpaperAnchors);
        MendCoverings<Floor>(room.floorAnchors);
    }

    private void MendFloorPieces(BaseRoomSave room, BaseRoomLocation location)
    {
        // Pieces address their hosts by number, so nothing leaves the list until all have been judged.
        var (pieces, what) = (room.furniturePlacements, $"the furniture of {room.roomLocation}");
        for (var i = 0; i < pieces.Count; i++)
            if (Fails(IsFloorPiece(pieces[i], location), Damage.Loss, what))
                pieces[i] = new FurniturePlacement { reference = FurnitureRef.Disabled };
        pieces.ForEach(piece => MendChoice(ref piece.reference.orientation));

        // A room never gives up a plot, so of two that share cells the first keeps them.
        HashSet<GridPointer> plotted = [];
        foreach (var plot in pieces.Where(piece => piece.furnType == FurnitureItem.FurnitureType.Plot))
            if (Fails(Claim(plotted, plot.RelativeGrids), Damage.Loss, what))
                plot.reference = FurnitureRef.Disabled;
        // Any other overlap is settled as the room settles it when it loads, or the two would disagree.
        foreach (var piece in pieces)
            if (!piece.Disabled && Fails(piece.IsValid(room), Damage.Loss, what))
                piece.reference = FurnitureRef.Disabled;
        foreach (var piece in pieces)
            if (!piece.Disabled && Fails(room.IsGrounded(piece), Damage.Loss, what))
                piece.reference = FurnitureRef.Disabled;
        room.DropDisabled();

        pieces.ForEach(piece => MendPieceText(ref piece.saveJson, piece.reference.GetFurnitureRef()!));
    }

    private void MendWallPieces(BaseRoomSave room, BaseRoomLocation location)
    {
        HashSet<GridPointer> taken = [];
        Sift(room.wallPlacements,
            piece => piece.Reference != null && IsNear(piece.position) && piece.position.FloorGroup(location) != null
                && Claim(taken, piece.position.FromGrids(piece.GetGrids())),
            Damage.Loss, $"the walls of {room.roomLocation}");
        foreach (var piece in room.wallPlacements)
            MendPieceText(ref piece.saveJson, piece.Reference!);
    }

    /// <summary>An empty anchor shows its default.</summary>
    private void MendCoverings<T>(AnchorData[] anchors) where T : CustomFurniture
    {
        foreach (ref var anchor in anchors.AsSpan())
            if (Fails(anchor.Empty || FurnitureItem.Find(anchor.furnitureID)?.Piece is T, Damage.Loss, "a covering"))
                anchor.furnitureID = -1;
    }

    /// <summary>A piece without a text counts as just placed.</summary>
    private void MendPieceText(ref string text, FurnitureObject piece)
    {
        if (Fails(NestedRecords.Fits(piece, text), Damage.Loss, "a piece's own record"))
            text = "";
    }

    private static bool IsFloorPiece(FurniturePlacement? piece, BaseRoomLocation location) =>
        piece?.reference.GetFurnitureRef() is BaseFurniture && IsNear(piece.position)
        && (piece.position.OnHost || piece.position.FloorGroup(location) != null);

    /// <summary>Takes the cells, if all of them are free.</summary>
    private static bool Claim(HashSet<GridPointer> taken, GridPointer[] cells) =>
        !taken.Overlaps(cells) && cells.All(taken.Add);

    private static bool IsNear(GridPointer pointer) => (pointer.OnFloor || pointer.OnHost)
        && pointer.grid is { x: >= -FarthestCell and <= FarthestCell, y: >= -FarthestCell and <= FarthestCell };
}
