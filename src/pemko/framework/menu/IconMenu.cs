namespace Trelvin.Menu;

/// <summary>A menu of sprites, whose template is an image.</summary>
public sealed class IconMenu : TrelvinMenu<IconMenu.SimpleIcon, Sprite>
{
    /// <summary>An entry that shows its sprite.</summary>
    public sealed class SimpleIcon : MenuOption<SimpleIcon, Sprite>
    {
        public Image icon = null!;

        public override void Init(int i, TrelvinMenu<SimpleIcon, Sprite> menu, Box instance)
        {
            base.Init(i, menu, instance);
            icon = instance.Get<Image>()!;
        }

        public override void Load(Sprite item, int i)
        {
            base.Load(item, i);
            icon.Sprite = item;
        }
    }
}
