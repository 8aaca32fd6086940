namespace Trelvin.Menu;

/// <summary>A paged menu of sprites, whose entry template is an image.</summary>
public sealed class IconPagedMenu : TrelvinPagedMenu<IconMenu.SimpleIcon, Sprite>;
