/*
 * Lists the locations with a tick box to lock or unlock them, and moves the neighbours' markers
 * into the rows of the places where they are. The markers are shared widgets made once by the
 * view, not rows of this menu, so they are reparented at each load and not created.
 */
using Trelvin.Menu;

/// <summary>The locations, to lock and unlock, each with the markers of whoever is there.</summary>
public sealed class LocationMenu : TrelvinMenu<LocationMenu.LocationDisplay, Debugger.SLocationIcon>
{
    private Box[] markers = [];

    public void Show(Debugger.SLocationIcon[] icons, Box[] npcMarkers)
    {
        // Stored before CreateMenu, because the rows read the markers as they load.
        markers = npcMarkers;
        CreateMenu(icons);
        // A marker without a valid activity is hidden, as it may still hang in the row where it
        // was last put.
        foreach (var marker in markers)
            marker.Active = Debugger.MarkedBy(marker)?.Save.activity.IsValid == true;
    }

    /// <summary>The widgets of a row.</summary>
    public sealed class Parts : Component
    {
        public required Toggle unlocked;
        public required Image icon;
        public required Label name;
        public required Box visitors;
    }

    /// <summary>One location.</summary>
    public sealed class LocationDisplay : MenuOption<LocationDisplay, Debugger.SLocationIcon>
    {
        private Parts parts = null!;

        public override void Init(int i, TrelvinMenu<LocationDisplay, Debugger.SLocationIcon> menu, Box instance)
        {
            base.Init(i, menu, instance);
            parts = instance.Get<Parts>()!;
            parts.unlocked.Changed += SetUnlocked;
        }

        public override void Load(Debugger.SLocationIcon item, int i)
        {
            base.Load(item, i);
            (parts.icon.Sprite, parts.name.Text) = (item.icon, $"{item.loc}");
            // Set without notifying, or loading the row would itself lock or unlock the place.
            parts.unlocked.SetWithoutNotify(item.loc.IsUnlocked());
            // A marker has one parent, so if an activity were valid for two places, the row loaded
            // last would hold it.
            foreach (var marker in ((LocationMenu)menu).markers)
                if (Debugger.MarkedBy(marker)?.Save.activity.Valid(item.loc) == true)
                    marker.SetParent(parts.visitors);
        }

        /// <summary>
        /// Unlocking goes through the location itself. Locking takes the first matching entry off
        /// the phone's list, and does nothing if there is none.
        /// </summary>
        private void SetUnlocked(bool on)
        {
            var (place, listed) = (loadedItem.loc, PemkoSave.Get.locationsOnPhone);
            if (on)
                place.Unlock();
            else if (listed.Find(entry => entry.location == place) is { } first)
                listed.Remove(first);
        }
    }
}
