/// <summary>The highlight under the piece that is being decorated. There is one for floors and one for walls.</summary>
public sealed class TileSelector : Component
{
    private const float StripesMargin = 0.01f;
    private const float FollowRate = 12;
    private const float FadeRate = 5;
    private const float ShadowAlpha = 0.5f;

    /// <summary>How long a refusal that the player did not point at stays marked.</summary>
    private const float RefusalSeconds = 0.7f;

    /// <summary>Under every piece, and over the floor and the walls.</summary>
    private const int UnderPieces = -1;

    public static TileSelector? Instance;
    public static TileSelector? WallInstance;

    public required Entity outlineTransform;
    public required SpriteRenderer outlineRectRenderer;
    public required SpriteRenderer outlineSRectRenderer;
    public required SpriteRenderer fillRectRenderer;
    public required SpriteRenderer stripes;
    public float outlineSize;

    /// <summary>The footprint, in cells.</summary>
    public float width;
    public float height;
    public Color normalColor;
    public Color invalidColor;
    public bool open;

    /// <summary>The highlight marks cells that cannot take the piece in hand, in <see cref="invalidColor"/>.</summary>
    public bool refusing;
    public float openSpeed;
    public bool wallTileSelector;
    public required Curve bounceOut;

    private float openTimer = 1;

    /// <summary>The footprint marked before a passing refusal, shown again once it is over.</summary>
    private (Vector3 position, int width, int height)? beforeRefusal;
    private float refusalLeft;

    public Color OutlineColor
    {
        get => outlineRectRenderer.Color;
        set
        {
            stripes.Color = outlineRectRenderer.Color = value;
            outlineSRectRenderer.Color = value.WithAlpha(ShadowAlpha);
        }
    }

    private Color Shown => refusing ? invalidColor : normalColor;

    private Vector2 FillSize => new Vector2(width, height) * TilePlane.CellSize;

    private Vector2 StripesSize => FillSize + new Vector2(StripesMargin);

    private Vector2 OutlineSize => FillSize + new Vector2(outlineSize);

    public void HighlightLocation(Vector3 position, int width, int height) =>
        Highlight(position, width, height, refused: false);

    /// <summary>Marks, in the refusing colour, the cells where the piece in hand would not go.</summary>
    public void HighlightRefused(Vector3 position, int width, int height) =>
        Highlight(position, width, height, refused: true);

    /// <summary>Marks for a moment the cells that refused the piece, then what was marked before, if anything.</summary>
    public void FlashRefused(Vector3 position, int width, int height)
    {
        var before = open && !refusing ? (Entity.Position, (int)this.width, (int)this.height) : beforeRefusal;
        HighlightRefused(position, width, height);
        (beforeRefusal, refusalLeft) = (before, RefusalSeconds);
    }

    /// <summary>Takes the marks of refusals away, on the floor and on the walls.</summary>
    public static void CloseRefusals()
    {
        foreach (var selector in (ReadOnlySpan<TileSelector?>)[Instance, WallInstance])
            if (selector is { open: true, refusing: true })
                selector.open = false;
    }

    /// <summary>Marks a footprint at that address of a floor or a host as refusing. False if there is no such place.</summary>
    public bool RefuseOnFloor(GridPointer pointer, BaseRoomLocation room, Grid size)
    {
        if (pointer.GetGroup(room) is not { } surface || pointer.VectorPosition(room) is not (var cell, true))
            return false;
        HighlightRefused(cell, size.x, size.y);
        SortWith(surface);
        return true;
    }

    /// <summary>Marks the wall cells from that address as refusing. False if it is not on a wall.</summary>
    public bool RefuseOnWall(GridPointer pointer, BaseRoomLocation room, int width, int height)
    {
        if (pointer.FloorGroup(room) is not { } floor || pointer.WallVectorPosition(room) is not (var first, true))
            return false;
        HighlightRefused(OnWall(first, height, pointer.OnLeftWall), width, height);
        LayOnWall(floor, pointer.OnLeftWall);
        return true;
    }

    public void HighlightLocation(BaseFurniture piece) => HighlightLocation(piece, piece.group);

    public void HighlightLocation(BaseFurniture piece, BaseGroup? group)
    {
        HighlightLocation(piece.Entity.Position, piece.TrueWidth, piece.TrueHeight);
        SortWith(group);
    }

    public void HighlightLocation(WallDecor decor)
    {
        if (decor.position.FloorGroup(decor.attachedRoomLocation) is not { } floor)
            return;
        HighlightLocation(OnWall(decor.Entity.Position - decor.CenterPoint, decor.height, decor.flipped), decor.width,
            decor.height);
        LayOnWall(floor, decor.flipped);
    }

    /// <summary>Where the highlight of a wall piece goes, from the middle of the first cell that it covers.</summary>
    public static Vector3 OnWall(Vector3 firstCell, int height, bool leftWall) =>
        // The right wall is the left one upside down, so there the highlight hangs from the top row.
        leftWall ? firstCell : firstCell + Grid.WallHeightOffset * (height - 1);

    /// <summary>Draws just over the surface of that group: a host's top, or the floor.</summary>
    public void SortWith(BaseGroup? group)
    {
        if (group is SubGridGroup { furniture: var host })
            SetSortingLayer(group.sortingLayer, host.sprites[0].renderer.Order + 1);
        else if (group != null)
            SetSortingLayer(group.sortingLayer, UnderPieces);
    }

    public void LayOnWall(GridGroup floor, bool leftWall)
    {
        SetSortingLayer(floor.wallSortingLayer, UnderPieces);
        Entity.LocalScale = new Vector2(1, leftWall ? 1 : -1);
    }

    public void Open()
    {
        (openTimer, open) = (0, true);
        stripes.Size = StripesSize;
        fillRectRenderer.Color = fillRectRenderer.Color.WithAlpha(1);
        outlineRectRenderer.Color = Shown.WithAlpha(1);
        outlineSRectRenderer.Color = Shown.WithAlpha(ShadowAlpha);
    }

    public void SetSortingLayer(SortLayer layer, int order)
    {
        stripes.SetSorting(layer, order);
        outlineRectRenderer.SetSorting(layer, order);
        fillRectRenderer.SetSorting(layer, order);
    }

    public void FlashInvalid() => OutlineColor = invalidColor;

    public void SelectorUpdate()
    {
        if (!open)
        {
            FadeOut(fillRectRenderer);
            FadeOut(outlineRectRenderer);
            FadeOut(outlineSRectRenderer);
            FadeOut(stripes);
            return;
        }

        if (refusalLeft > 0 && (refusalLeft -= Time.Delta) <= 0)
        {
            EndRefusal();
            return;
        }
        Approach(fillRectRenderer, fillRectRenderer.Color.WithAlpha(1));
        Approach(outlineRectRenderer, Shown);
        Approach(outlineSRectRenderer, Shown.WithAlpha(ShadowAlpha));
        if (openTimer < 1)
            Unfold(openTimer += Time.Delta * openSpeed);
        else
            FollowFootprint();
    }

    protected override void OnCreate()
    {
        if (wallTileSelector)
            WallInstance = this;
        else
            Instance = this;
    }

    private static void FadeOut(SpriteRenderer part)
    {
        const float Invisible = 0.004f;
        var alpha = Maths.Lerp(part.Color.A, 0, Time.Delta * FadeRate);
        part.Color = part.Color.WithAlpha(alpha < Invisible ? 0 : alpha);
    }

    private static void Approach(SpriteRenderer part, Color color) =>
        part.Color = Color.Lerp(part.Color, color, Maths.Clamp01(Time.Delta * FollowRate));

    private static void Approach(SpriteRenderer part, Vector2 size) =>
        part.Size = Maths.Lerp(part.Size, size, Time.Delta * FollowRate);

    private void Highlight(Vector3 position, int width, int height, bool refused)
    {
        (Entity.Position, this.width, this.height, refusing) = (position, width, height, refused);
        (beforeRefusal, refusalLeft) = (null, 0);
        if (!wallTileSelector)
            outlineTransform.LocalPosition = new Vector3(0, -outlineSize / 4, 0);
        if (!open && openTimer >= 1)
            Open();
        open = true;
        SelectorUpdate();
    }

    private void EndRefusal()
    {
        if (beforeRefusal is var (position, width, height))
            HighlightLocation(position, width, height);
        else
            open = false;
    }

    private void Unfold(float t)
    {
        fillRectRenderer.Size = FillSize * TrelvinTools.InverseLerpSmooth(0.2f, 0.6f, t);
        stripes.Size = StripesSize * TrelvinTools.InverseLerpSmooth(0.3f, 0.7f, t);
        outlineRectRenderer.Size = OutlineSize * bounceOut.Evaluate(TrelvinTools.InverseLerp(0, 0.6f, t));
        outlineSRectRenderer.Size = outlineRectRenderer.Size;
        stripes.Color = Color.Lerp(stripes.Color.WithAlpha(0), Shown, TrelvinTools.InverseLerpSmooth(0.1f, 1, t));
    }

    private void FollowFootprint()
    {
        Approach(fillRectRenderer, FillSize);
        Approach(stripes, StripesSize);
        Approach(outlineRectRenderer, OutlineSize);
        Approach(outlineSRectRenderer, OutlineSize);
        Approach(stripes, Shown);
    }
}
