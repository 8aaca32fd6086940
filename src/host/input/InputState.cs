namespace Host;

/// <summary>
/// The pointer and keys as they stand in this frame, in screen units. What is fed in takes effect in the next frame;
/// presses and releases take a frame each, so that none is missed however quick the click.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Touch> edges = new();
    private Vector2 fedPosition = new(-1, -1);
    private Vector2 fedWheel;
    private bool fedDown;
    private string fedText = "";
    private uint fedKeys, fedHeldKeys, pressedKeys, heldKeys;

    /// <summary>Present from the frame of the press to that of the release, both included.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>Where the pointer is, pressed or not.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerPressed => Touch is { Phase: TouchPhase.Began };
    public bool PointerHeld => Touch is { Lifted: false };
    public bool PointerReleased => Touch is { Lifted: true };

    /// <summary>Notches turned in this frame; positive y is away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the keyboard; letters and Space are then text and not keys.</summary>
    public bool Typing { get; set; }

    /// <summary>Whether the key went down in this frame.</summary>
    public bool Pressed(Key key) => Has(pressedKeys, key);

    public bool Held(Key key) => Has(heldKeys, key);

    public void Move(Vector2 position) => fedPosition = position;

    public void Press(Vector2 position) => FeedEdge(TouchPhase.Began, position);

    public void Release(Vector2 position) => FeedEdge(TouchPhase.Ended, position);

    /// <summary>Lets go of the pointer and all keys.</summary>
    public void Cancel()
    {
        FeedEdge(TouchPhase.Canceled, fedPosition);
        fedHeldKeys = 0;
    }

    public void Scroll(Vector2 notches) => fedWheel += notches;

    public void PressKey(Key key)
    {
        fedKeys |= Bit(key);
        fedHeldKeys |= Bit(key);
    }

    public void ReleaseKey(Key key) => fedHeldKeys &= ~Bit(key);

    public void Type(string text) => fedText += text;

    internal void BeginFrame()
    {
        if (edges.TryDequeue(out var edge))
            Touch = edge;
        else if (Touch is { Lifted: false } before)
            Touch = new Touch(before.Position == fedPosition ? TouchPhase.Stationary : TouchPhase.Moved, fedPosition);
        else
            Touch = null;
        Pointer = Touch?.Position ?? fedPosition;

        (Wheel, fedWheel) = (fedWheel, default);
        (TypedText, fedText) = (fedText, "");
        (pressedKeys, heldKeys, fedKeys) = (fedKeys, fedKeys | fedHeldKeys, 0);
    }

    private void FeedEdge(TouchPhase phase, Vector2 position)
    {
        fedPosition = position;
        var down = phase == TouchPhase.Began;
        if (down == fedDown)
            return;
        fedDown = down;
        edges.Enqueue(new Touch(phase, position));
    }

    private bool Has(uint keys, Key key) => (keys & Bit(key)) != 0 && !(Typing && key is Key.Space or >= Key.H);

    private static uint Bit(Key key) => 1u << (int)key;
}
