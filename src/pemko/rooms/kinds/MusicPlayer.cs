/// <summary>Plays a tape from the bag as the room's music.</summary>
public sealed class MusicPlayer : Furniture<SubGridGroup, MusicPlayer.MusicPlayerSave>
{
    /// <summary>
    /// Also the value of a new save, so a fresh player is empty. Item 0 can therefore not count as
    /// a tape.
    /// </summary>
    public const int NoTape = 0;

    public static readonly BubbleData[] MusicBubble = [new PlayMusic(), new EjectMusic()];

    public SpriteRenderer playerSprite = null!;
    public Sprite? open;
    public Sprite? close;

    public override BubbleData[] extraBubbles => MusicBubble;

    /// <summary>
    /// A missing save compares as null, which gives false.
    /// </summary>
    public bool HasTape => save?.musicID > NoTape;

    protected override IEnumerable<ItemInventorySlot> Contents => HasTape ? [Tape] : [];

    /// <summary>
    /// Reads the save without a null test, so HasTape must be checked first, as its users here do.
    /// </summary>
    private ItemInventorySlot Tape => new(ItemInventory.InvType.ITEM, save!.musicID, 1);

    public override void OnCreate()
    {
        base.OnCreate();
        playerSprite.Sprite = close;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        // A stored number that does not lead to a Mixtape leaves the music alone.
        if (HasTape && Tape.GetItem() is Mixtape tape)
            AudioManager.instance.SetBGM(tape.bgm);
    }

    /// <summary>
    /// Stores and starts the tape but takes nothing from the bag; Insert has done that before it
    /// calls. A number that is not a tape changes nothing.
    /// </summary>
    public void Play(int ID)
    {
        if (ItemData.Instance.items.ElementAtOrDefault(ID) is not Mixtape tape)
            return;
        Store(ID);
        AudioManager.instance.SetBGM(tape.bgm);
        playerSprite.Sprite = close;
    }

    /// <summary>
    /// A tape inside goes back to the bag before the player is removed. If the bag has no room the
    /// removal is called off, so the tape is not lost with the piece.
    /// </summary>
    public override bool RemoveObject()
    {
        if (!HasTape || Eject())
            return base.RemoveObject();
        TileSelector.Instance?.open = false;
        Deselect();
        return false;
    }

    /// <summary>
    /// The one place that changes the stored tape, for putting in and for ejecting. It makes a save
    /// if the player has none yet, then writes it out.
    /// </summary>
    private void Store(int musicID)
    {
        (save ??= new MusicPlayerSave()).musicID = musicID;
        SaveFurnitureData();
        SaveUnlessDecorating();
    }

    /// <returns>False if the bag has no room for the tape, which the player is then told.</returns>
    private bool Eject()
    {
        // The tape must be in the bag before the player forgets it. On failure the save is
        // untouched and the music plays on.
        if (!PemkoSave.Get.items.TryAdd(Tape))
        {
            UIController.Instance.Inventory.FullBag();
            return false;
        }
        Store(NoTape);
        // The tape replaced the scene's music, so that has to be loaded again.
        SceneData.currentScene?.LoadBGM();
        return true;
    }

    /// <summary>
    /// The player is drawn open while the prompt is up; Insert closes it on every path but an
    /// unknown tape number.
    /// </summary>
    private void AskForTape()
    {
        playerSprite.Sprite = open;
        AudioData.PlayClip(Sfx.TapeOpen);
        var bag = UIController.Instance.Inventory;
        // The second argument says which slots to disable: everything that is not a tape.
        Routines.Start(bag._PromptCustomDisable(Insert, slot => slot.GetItem() is not Mixtape));
    }

    private void Insert(ItemInventorySlot? picked)
    {
        // The tape plays only if the bag really gave it up. A cancelled prompt or a failed removal
        // just closes the player.
        if (picked != null && PemkoSave.Get.items.Remove(ItemInventory.InvType.ITEM, picked.ID, 1))
        {
            AudioData.PlayClip(Sfx.TapeIn);
            Play(picked.ID);
            return;
        }
        playerSprite.Sprite = close;
        AudioData.PlayClip(Sfx.TapeClose);
    }

    /// <summary>Which tape is in the player.</summary>
    public sealed class MusicPlayerSave : FurnitureSave
    {
        public int musicID;
    }

    /// <summary>Opens the player and asks for a tape.</summary>
    public sealed class PlayMusic : BubbleData
    {
        private const int Style = 3;

        public override Color BubbleColor => GameData.Instance.bubbleStyles[Style].color;

        public override Sprite Icon(ISelectable o) => GameData.Instance.bubbleStyles[Style].icon;

        /// <summary>
        /// The opposite test to the one in EjectMusic, so at most one of the two bubbles is usable
        /// at a time.
        /// </summary>
        public override bool Usable(ISelectable o) => !BaseRoom.Editing && o is MusicPlayer { HasTape: false };

        public override void Action(ISelectable o)
        {
            base.Action(o);
            (o as MusicPlayer)?.AskForTape();
        }
    }

    /// <summary>Gives the tape back.</summary>
    public sealed class EjectMusic : BubbleData
    {
        private const int Style = 4;

        public override Color BubbleColor => GameData.Instance.bubbleStyles[Style].color;

        public override Sprite Icon(ISelectable o) => GameData.Instance.bubbleStyles[Style].icon;

        public override bool Usable(ISelectable o) => !BaseRoom.Editing && o is MusicPlayer { HasTape: true };

        public override void Action(ISelectable o)
        {
            base.Action(o);
            // Eject needs a tape inside, so that is tested again here. The sound is played only if
            // the bag took the tape.
            if (o is MusicPlayer { HasTape: true } player && player.Eject())
                AudioData.PlayClip(Sfx.TapeOpen);
        }
    }
}
