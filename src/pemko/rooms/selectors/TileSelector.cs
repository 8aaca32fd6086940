/// <summary>The highlight under the piece that is being decorated. There is one for floors and one for walls.</summary>
public sealed class TileSelector : Component
{
    private const float StripesMargin = 0.01f;
    private const float FollowRate = 12;
    private const float FadeRate = 5;
    private const float ShadowAlpha = 0.5f;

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
    public float openSpeed;
    public bool wallTileSelector;
    public required Curve bounceOut;

    private float openTimer = 1;

    public Color OutlineColor
    {
        get => outlineRectRenderer.Color;
        set
        {
            stripes.Color = outlineRectRenderer.Color = value;
            outlineSRectRenderer.Color = value.WithAlpha(ShadowAlpha);
        }
    }

    private Vector2 FillSize => new Vector2(width, height) * TilePlane.CellSize;

    private Vector2 StripesSize => FillSize + new Vector2(StripesMargin);

    private Vector2 OutlineSize => FillSize + new Vector2(outlineSize);

    public void HighlightLocation(Vector3 position, int width, int height)
    {
        (Entity.Position, this.width, this.height) = (position, width, height);
        if (!wallTileSelector)
            outlineTransform.LocalPosition = new Vector3(0, -outlineSize / 4, 0);
        if (!open && openTimer >= 1)
            Open();
        open = true;
        SelectorUpdate();
    }

    public void HighlightLocation(BaseFurniture piece) => HighlightLocation(piece, piece.group);

    public void HighlightLocation(BaseFurniture piece, BaseGroup? group)
    {
        HighlightLocation(piece.Entity.Position, piece.TrueWidth, piece.TrueHeight);
        if (group is SubGridGroup { furniture: var host })
            SetSortingLayer(group.sortingLayer, host.sprites[0].renderer.Order + 1);
        else if (group != null)
            SetSortingLayer(group.sortingLayer, UnderPieces);
    }

    public void HighlightLocation(WallDecor decor)
    {
        if (decor.position.FloorGroup(decor.attachedRoomLocation) is not { } floor)
            return;
        // The right wall is the left one upside down, so there the highlight hangs from the top row.
        var rise = decor.flipped ? Vector3.Zero : Grid.WallHeightOffset * (decor.height - 1);
        HighlightLocation(decor.Entity.Position - decor.CenterPoint + rise, decor.width, decor.height);
        SetSortingLayer(floor.wallSortingLayer, UnderPieces);
        Entity.LocalScale = new Vector2(1, decor.flipped ? 1 : -1);
    }

    public void Open()
    {
        (openTimer, open) = (0, true);
        stripes.Size = StripesSize;
        fillRectRenderer.Color = fillRectRenderer.Color.WithAlpha(1);
        outlineRectRenderer.Color = normalColor.WithAlpha(1);
        outlineSRectRenderer.Color = normalColor.WithAlpha(ShadowAlpha);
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

        Approach(fillRectRenderer, fillRectRenderer.Color.WithAlpha(1));
        Approach(outlineRectRenderer, normalColor);
        Approach(outlineSRectRenderer, normalColor.WithAlpha(ShadowAlpha));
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

    private void Unfold(float t)
    {
        fillRectRenderer.Size = FillSize * TrelvinTools.InverseLerpSmooth(0.2f, 0.6f, t);
        stripes.Size = StripesSize * TrelvinTools.InverseLerpSmooth(0.3f, 0.7f, t);
        outlineRectRenderer.Size = OutlineSize * bounceOut.Evaluate(TrelvinTools.InverseLerp(0, 0.6f, t));
        outlineSRectRenderer.Size = outlineRectRenderer.Size;
        stripes.Color = Color.Lerp(stripes.Color.WithAlpha(0), normalColor, TrelvinTools.InverseLerpSmooth(0.1f, 1, t));
    }

    private void FollowFootprint()
    {
        Approach(fillRectRenderer, FillSize);
        Approach(stripes, StripesSize);
        Approach(outlineRectRenderer, OutlineSize);
        Approach(outlineSRectRenderer, OutlineSize);
        Approach(stripes, normalColor);
    }
}
