using Trelvin.Menu;

/// <summary>The bubbles of the ring.</summary>
public sealed class BubbleMenu : TrelvinMenu<BubbleUI.Bubble, BubbleData>;
