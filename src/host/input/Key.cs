namespace Host;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    H,
    Q,
    X,
    Z,
}
