/// <summary>Builds the round button that floats over a spot in the world, with a tip that points at it.</summary>
public static class SceneButtonView
{
    private const float Size = 124;
    private const float Ring = 9;

    public static UISceneButton Build()
    {
        var root = new Box("Scene button").Sized(Size, Size);
        var pointer = Tip(root, "Pointer", Size);
        root.Child("Ring").Stretch().Card(radius: Panel.Round);
        var innerPointer = Tip(root, "Inner pointer", Size - 2 * Ring - 4);
        var face = root.Child("Face").Stretch(Ring).Well(radius: Panel.Round);
        pointer.Color = Palette.Cream;
        return root.Add(new UISceneButton
        {
            button = root.Add(new Button { Target = face.Get<Panel>(), DisabledTint = Color.White }),
            backing = face.Get<Panel>()!,
            icon = face.Child("Icon").Centered(72, 72).Picture(null, Palette.Cream),
            pointer = pointer,
            innerPointer = innerPointer,
        });
    }

    /// <summary>The point of a drop that is as round as a disc of that size, turning about the disc's centre.</summary>
    private static Image Tip(Box root, string name, float size) =>
        root.Child(name).Centered(size * 1.5f, size * 1.5f).Picture(Assets.Sprite("ui/pin-tip"));
}
