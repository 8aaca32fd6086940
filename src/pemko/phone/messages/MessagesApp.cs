/*
 * Shows a list of senders and lets a card grow out of the chosen row until it fills the page with
 * the message. Opening the app rebuilds the rows from the saved messages and puts away any card
 * left open. A click on a row calls MessageViewer.View, which copies the row's look onto the card
 * and marks the messages read. From then on PopupLogic drives the animation through UpdateMenu and
 * UpdateMessage, with open giving the direction and openTimer the progress from 0 to 1.
 */
using Trelvin.Menu;

/// <summary>Lists the neighbours who have written, and shows the latest message of each.</summary>
public sealed class MessagesApp : AppPopup
{
    public required ContactMenu contacts;

    /// <summary>
    /// Only the last message counts: an unread one with a read one after it raises no notification,
    /// and an empty list does not match the pattern.
    /// </summary>
    public override bool NotificationActive =>
        PemkoSave.Get.npcSaves.Exists(static npc => npc.messages is [.., { read: false }]);

    public override void OpenActions()
    {
        base.OpenActions();
        contacts.Load();
        // An immediate close sets openTimer to 0, so UpdateMessage returns before it asks for the
        // position of a row from the previous opening.
        contacts.messageViewer.Close(true);
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        contacts.UpdateMenu();
    }

    /// <summary>The list of senders.</summary>
    public sealed class ContactMenu : TrelvinMenu<Contact, NPC>
    {
        public Color unread;
        public Color read;
        public required MessageViewer messageViewer;

        public void Load()
        {
            // Load runs at each opening while the button stays the same, so without this the
            // handlers would pile up.
            messageViewer.closeButton.ClearListeners();
            messageViewer.closeButton.Clicked += () => messageViewer.Close(false);
            // Contact.Load takes the last message by index, so a neighbour without any must not
            // get a row.
            CreateMenu(ActivityData.Instance.npcs.Specify(npc => npc.Save.messages.IsSafe()));
        }

        public override void UpdateMenu() => messageViewer.UpdateMessage();
    }

    /// <summary>One sender's row.</summary>
    public sealed class Contact : MenuOption<Contact, NPC>
    {
        private const float ReadPreviewAlpha = 0.5f;

        public MessageCard row = null!;
        public string message = "";

        private ContactMenu Menu => (ContactMenu)menu;

        public override void Init(int i, TrelvinMenu<Contact, NPC> menu, Box instance)
        {
            base.Init(i, menu, instance);
            row = instance.Get<MessageCard>()!;
            instance.Button(() => Menu.messageViewer.View(this));
        }

        public override void Load(NPC npc, int i)
        {
            base.Load(npc, i);
            var latest = npc.Save.messages[^1];
            row.profilePic.Sprite = npc.GetProfilePic();
            row.name.Text = npc.PhoneName.Get;
            // The save holds only an ID and whether it was read; the words come from the
            // neighbour's own messages. The full text is kept here because Preview may shorten
            // what the row shows.
            message = npc.messages[latest.messageID].message.Get;
            row.Preview(message);
            row.messagePreview.Alpha = latest.read ? ReadPreviewAlpha : 1;
            row.backing.Color = latest.read ? Menu.read : Menu.unread;
        }
    }

    /// <summary>The card that grows out of a row to show the whole message.</summary>
    public sealed class MessageViewer
    {
        public static readonly Vector2 RowSize = new(643, 120);
        public static readonly Vector2 CardSize = new(643, 1090);

        /// <summary>
        /// Progress per second, so opening or closing takes 1 / 1.5, about 0.67 seconds. The two
        /// limits below are points in that progress: the preview has faded at 0.4 and the name is
        /// fully grown at 0.5.
        /// </summary>
        private const float Rate = 1.5f;
        private const float PreviewGone = 0.4f;
        private const float NameGrown = 0.5f;
        private const float RowFontSize = 36;
        private const float CardFontSize = 42;

        public required MessageCard card;
        public required Label message;
        public required Image portrait;
        public required Button closeButton;
        public bool open;
        public float openTimer;

        /// <summary>Where the card was when it set off.</summary>
        public Vector2 cachedPos;
        public Contact? loadedContact;

        /// <summary>
        /// The row's place measured from the middle of the page, as the card's own position is. It
        /// is worked out afresh on each use, so a closing card still finds its row after the list
        /// has scrolled. It needs a loadedContact.
        /// </summary>
        private Vector2 RowPosition => Page.ToLocal(loadedContact!.optionObject.Position2D) - Page.Rect.Center;

        private Box Page => card.Box.ParentBox!;

        public void View(Contact contact)
        {
            loadedContact = contact;
            cachedPos = RowPosition;
            // The look is copied before the messages are marked read, so the card starts out the
            // same as the row that was clicked.
            card.Copy(contact.row);
            message.Text = contact.message;
            portrait.Sprite = contact.row.profilePic.Sprite;
            card.Entity.Active = open = closeButton.Interactable = true;
            // Pose reads openTimer for the preview's fade, so the timer has to be reset first.
            openTimer = 0;
            Pose(0, 0, cachedPos);
            foreach (var received in contact.loadedItem.Save.messages)
                received.read = true;
        }

        public void Close(bool immediate)
        {
            open = closeButton.Interactable = false;
            openTimer = immediate ? 0 : 1;
            // The way back starts here: as size falls from 1 to 0, UpdateMessage moves the card
            // from this position to its row.
            cachedPos = card.Box.AnchoredPosition;
            if (immediate)
                card.Entity.Active = false;
        }

        public void UpdateMessage()
        {
            if (!open && openTimer <= 0)
                return;
            openTimer = Maths.Clamp01(openTimer + (open ? Rate : -Rate) * Time.Delta);
            var name = Maths.InverseLerp(0, NameGrown, openTimer);
            var size = open ? Tween.Ease(openTimer) : Tween.Smooth(openTimer);
            if (open)
                Pose(size, Tween.Bounce(name), Maths.Lerp(cachedPos, default, size));
            else
                Pose(size, Tween.Smooth(name), Maths.Lerp(RowPosition, cachedPos, size));
            // The step that brings the timer to 0 still poses the card on its row and then hides
            // it; later calls return at the top.
            card.Entity.Active = open || openTimer > 0;
        }

        /// <summary>
        /// The name is interpolated unclamped so that a bounce can overshoot: a nameSize of 1.1
        /// gives a font of 36 + 6 × 1.1 = 42.6. The preview's fade follows openTimer instead of
        /// size, so at 0.2 it is half gone.
        /// </summary>
        private void Pose(float size, float nameSize, Vector2 position)
        {
            card.Box.Size = Maths.Lerp(RowSize, CardSize, size);
            card.Box.AnchoredPosition = position;
            card.messagePreview.Alpha = 1 - Maths.InverseLerp(0, PreviewGone, openTimer);
            card.name.FontSize = Maths.LerpUnclamped(RowFontSize, CardFontSize, nameSize);
            card.name.Box.Height = Maths.LerpUnclamped(RowSize.Y / 2, RowSize.Y, nameSize);
        }
    }
}
