namespace Trelvin.Menu;

/// <summary>A menu entry that needs a step in every frame in which its menu is updated.</summary>
public interface IOptionUpdate
{
    void OptionUpdate();
}
