/// <summary>A piece of furniture in a scene: placed, on show in a shop, or in the player's hand.</summary>
public abstract partial class FurnitureObject : TrelvinObject, ISelectable
{
    public const SortLayer UISortingID = SortLayer.UI;

    private const float BounceSeconds = 0.5f;
    private const float ShrinkSeconds = 0.5f;
    private const float PoofAt = 0.5f;
    private const float SecondsUntilDestroyed = 1;
    private const float BubbleHeight = 0.5f;

    /// <summary>How it shakes its head at what it cannot do.</summary>
    private const float ShakeSeconds = 0.45f;
    private const float ShakeDegrees = 5;
    private const int ShakeSwings = 3;

    /// <summary>While set, a dropped piece is not left selected.</summary>
    public static bool InstantPlace;

    /// <summary>Made from a stack in the bag, which still counts it until it is first dropped.</summary>
    public bool newPlaced;
    public BaseRoomLocation? attachedRoomLocation;
    public Sprite? drawnIcon;
    public int ID;
    public StringT furnitureName = new();
    public StringT furnitureDescription = new();
    public ExtraSprite[] sprites = [];

    /// <summary>From 0 to 1 while it bounces.</summary>
    public float bounceTimer;
    public bool inShop;

    /// <summary>From 0 to 1 while it shakes.</summary>
    private float shakeTimer = 1;
    public Action? onTap;

    /// <summary>Whatever is drawn in front is picked first.</summary>
    public override float zPos => sprites.Length > 0 ? -sprites[0].renderer.Order : base.zPos;

    public virtual bool BubbleSelectable => true;

    public virtual BubbleData[]? extraBubbles => null;

    /// <summary>Neither taken from the bag nor given back.</summary>
    public virtual bool Infinite => false;

    public virtual Vector2 UiOffset => Entity.Position2D + new Vector2(0, BubbleHeight);

    public abstract FurnitureItem.FurnitureType furnType { get; }

    public virtual bool HideFurnitureType => true;

    public virtual string TemplatePath => GetType().Name;

    /// <summary>The symbols that the item viewer shows for it.</summary>
    public virtual Sprite[] FurnIcons => [GameData.Instance.furnitureIcons[(int)furnType]];

    /// <summary>Its scale at rest.</summary>
    public virtual Vector2 GetScale => Vector2.One;

    /// <summary>Whether the room's record holds it.</summary>
    public virtual bool Placed => false;

    public Sprite? Icon => drawnIcon ?? FirstRenderer?.Sprite;

    public SpriteRenderer? FirstRenderer =>
        (Array.Find(sprites, static part => part.renderer is SpriteObject)?.renderer as SpriteObject)?.SR;

    public FurnitureItem BaseItem => GameData.Instance.furnitures[ID];

    public FurnitureObject BaseObject => BaseItem.Piece;

    /// <summary>One of it, as the bag counts.</summary>
    public ItemInventorySlot BagSlot => new(BaseItem, 1);

    /// <summary>A location that is not a room is ignored.</summary>
    public SLocation AttachedLocation
    {
        get => attachedRoomLocation?.Get() ?? default;
        set => attachedRoomLocation = value.GetSublocation() as BaseRoomLocation ?? attachedRoomLocation;
    }

    /// <summary>Its place in the catalogue, or -1; found by name, since a template's own copy has no ID.</summary>
    public int _GrabID => Array.FindIndex(GameData.Instance.furnitures, entry => entry.name.EN == furnitureName.EN);

    public string GrabID => _GrabID is >= 0 and var index ? $"{index}" : "Not created yet!";

    /// <summary>Runs once the piece knows what and where it is, after the host's hook of the same name.</summary>
    public new virtual void OnCreate() { }

    public override void Release()
    {
        // The grip is kept through a drag's last frame, or the piece would jump to the pointer as it is let go.
        if (!dragging)
        {
            useTempDragOffset = false;
            if (holdTimer < GameData.Instance.tapThreshold)
                OnTap();
        }
        base.Release();
    }

    public virtual void OnTap()
    {
        onTap?.Invoke();
        if (!BubbleSelectable)
            return;
        if (BaseRoom.Editing)
            BaseRoom.SelectFurniture(this);
        else
            BubbleUI.Instance.TrySelect(this);
    }

    public virtual void SetSorting(SortLayer sortingLayer)
    {
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i].renderer.SetSortingLayer(sortingLayer);
            sprites[i].Sort(i, Entity);
        }
    }

    public virtual void SetSorting(SortLayer sortingLayer, int sortingOrder)
    {
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i].renderer.SetSortingLayer(sortingLayer, sortingOrder);
            sprites[i].Sort(i, Entity);
        }
    }

    public void Bounce() => bounceTimer = 0;

    /// <summary>A short shake from side to side, for what it was asked and cannot do.</summary>
    public void Shake() => shakeTimer = 0;

    public virtual void FurnitureUpdate()
    {
        if (dragging)
            Drag();
        if (shakeTimer < 1)
        {
            shakeTimer = Math.Min(1, shakeTimer + Time.Delta / ShakeSeconds);
            // Dying away, so that it comes to rest exactly upright.
            Entity.Rotation = ShakeDegrees * (1 - shakeTimer) * MathF.Sin(shakeTimer * ShakeSwings * MathF.Tau);
        }
        if (bounceTimer >= 1)
            return;
        bounceTimer = Math.Min(1, bounceTimer + Time.Delta / BounceSeconds);
        Entity.LocalScale = bounceTimer < 1 ? GameData.Instance.BounceScale(bounceTimer) * GetScale : GetScale;
    }

    /// <summary>Takes the piece out of the world in a puff.</summary>
    /// <returns>False if it has to stay, because the bag is full.</returns>
    public virtual bool RemoveObject()
    {
        Routines.Start(_Vanish());
        return true;
    }

    /// <summary>Destroys the piece at once, without touching the room's record or the bag.</summary>
    public void Discard()
    {
        LeaveScene();
        Entity.Destroy();
    }

    protected static void RunOnce(ref Action? callback)
    {
        var run = callback;
        callback = null;
        run?.Invoke();
    }

    /// <summary>Decorating saves when it ends; a change made at any other time has to ask.</summary>
    protected static void SaveUnlessDecorating()
    {
        if (!BaseRoom.Editing)
            PemkoSave.Save();
    }

    protected void Deselect()
    {
        if (BaseRoom.SelectedFurniture == this)
            BaseRoom.SelectedFurniture = null;
    }

    /// <summary>Tells the parts where they are, and puts them in the light that falls there.</summary>
    protected void ShowPartsAt(GridPointer pointer, bool onWall)
    {
        if (attachedRoomLocation is not { } room)
            return;
        var tint = pointer.SurfaceBelow(room, onWall) == GridType.Outdoors ? Tint.Outdoor : Tint.Indoor;
        foreach (var part in sprites)
        {
            if (part.renderer is SpriteObject { SR: { Tint: Tint.Indoor or Tint.Outdoor } lit })
                lit.Tint = tint;
            part.renderer.OnValidPointer(pointer, room, onWall);
        }
    }

    private Steps _Vanish()
    {
        var poof = MakePoof();
        AudioData.PlayClip(Sfx.Puff);
        coll?.Enabled = false;
        bounceTimer = 1;
        // Taken now, because a piece that has left the record no longer knows how its host was turned.
        var scale = new Vector2(Entity.LocalScale.X < 0 ? -1 : 1, 1);
        for (var (timer, puffed) = (0f, false); timer < 1;)
        {
            timer += Time.Delta / ShrinkSeconds;
            Entity.LocalScale = scale * GameData.Instance.poofAway.Evaluate(timer);
            if (!puffed && timer >= PoofAt)
            {
                puffed = true;
                PemkoExtensions.Vibrate(Haptic.Soft);
                poof.Play();
            }
            yield return Wait.Frame;
        }
        Entity.Active = false;
        LeaveScene();
        Entity.Destroy(SecondsUntilDestroyed);
    }

    private ParticleBurst MakePoof()
    {
        var poof = GameData.Instance.poof.Spawn();
        poof.Entity.Position = Entity.Position - Vector3.UnitZ;
        if (FirstRenderer is { } picture)
        {
            poof.Area = new Rect(picture.Bounds.Min - Entity.Position2D, picture.Bounds.Size);
            poof.SetSorting(picture.Layer, picture.Order);
        }
        return poof;
    }

    private void LeaveScene()
    {
        Deselect();
        if (attachedRoomLocation != null)
            SceneData.GetScene(AttachedLocation)?.furniture.Remove(this);
    }
}
