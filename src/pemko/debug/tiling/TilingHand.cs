/// <summary>Lays, drags and takes away the pieces of the tiling board.</summary>
public sealed class TilingHand : Component
{
    /// <summary>The pictures are drawn for furniture that is two tiles wide.</summary>
    private const float PictureScale = 0.5f;

    public required TilemapTest harness;

    private TilemappedAsset? held;

    public TilemappedAsset Lay(Grid tile)
    {
        var piece = harness.Entity.AddChild("Piece", tile.IsoPoint.XY());
        // A scale on the picture shrinks what is drawn but not the picture's own offset, so the
        // offset is multiplied by the same factor. Change one without the other and the picture
        // slides off its tile.
        var picture = piece.AddChild("Picture", Grid.BottomPoint.XY() * PictureScale);
        picture.LocalScale = new Vector2(PictureScale);
        return piece.Add(new TilemappedAsset { sr = picture.Add(new SpriteRenderer()) });
    }

    public void TakeLast() => harness.mappedAssets.LastOrDefault()?.Entity.Destroy();

    public void UseStandard()
    {
        // The pattern fails on null as well as on an empty list.
        if (harness.mappedAssets is not [var piece, ..])
            return;
        piece.SetUpStandard();
        harness.baseState = piece.states;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && !UI.IsPointerOver)
            Grab(TileUnderPointer());
        else if (!Input.PointerHeld)
            held = null;
        // The pointer is turned into a tile and back into a point, so the piece jumps from tile to
        // tile. With nothing held, the right-hand side is not evaluated.
        held?.Entity.LocalPosition = TileUnderPointer().IsoPoint;
    }

    private void Grab(Grid tile) =>
        held = Array.Find(harness.mappedAssets, piece => piece.IsAlive() && piece.grid == tile) ?? Lay(tile);

    private Grid TileUnderPointer() =>
        Grid.GetGrid(harness.Entity.ToLocal(CameraManager.Instance.cam.ScreenToWorld(Input.Pointer)).WithZ());
}
