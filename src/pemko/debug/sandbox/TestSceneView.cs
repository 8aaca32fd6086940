using static DebugStyle;

/// <summary>Builds the sandbox: Home, under a bar of developers' controls.</summary>
public static class TestSceneView
{
    private const float GreatestOffset = 400;

    public static TestScene Build()
    {
        var shared = BootScene.BuildShared("Sandbox");
        shared.Root.AddChild("Tile overlay").Add(new TileOverlay());
        var screen = shared.Root.AddChild(Canvas.OnScreen("Sandbox UI", CanvasOrder.Hint));
        var bar = screen.Child("Controls").Anchored(Anchor.Top, new Vector2(0, -170), new Vector2(Style.NarrowWidth, 0))
            .Fit().Pane();
        var sandbox = shared.Root.Add(new TestScene
        {
            location = SLocation.Home,
            transitionPopup = shared.Cover,
            cameraManager = shared.Camera,
            viewer = shared.Viewer,
            options = BuildOptions(screen),
            fpsCounter = bar.Line("Frame rate"),
            fileNote = bar.Line("File note"),
        });
        sandbox.fileNote.Entity.Active = false;

        bar.Tools(
            RowHeight,
            ("Add minutes", sandbox.AddMinutes),
            ("Roll NPCs (Z)", sandbox.TestNPCs),
            ("Remove NPCs", sandbox.RemoveActivities),
            ("Drag options", sandbox.options.Toggle));
        bar.Tools(
            RowHeight,
            ("Random item", sandbox.AddRandomItem),
            ("Pick one", sandbox.TestPrompt),
            ("Pick several", sandbox.TestMultiPrompt));
        AddSnapshots(bar.Strip("Snapshots"), sandbox);
        return sandbox;
    }

    private static void AddSnapshots(Box strip, TestScene sandbox)
    {
        var picker = strip.Add(new SnapshotPicker
        {
            sandbox = sandbox,
            list = strip.Cell("Snapshot list").Well(radius: 14)
                .Dropdown(new Label("") { FontSize = TextSize, Color = Palette.Ink, Align = TextAlign.Left }),
        });
        strip.Cell("Keep room").Tool(picker.Keep);
        strip.Cell("Load room").Tool(picker.Load);
        strip.Cell("Write file").Tool(sandbox.WriteSnapshots);
    }

    private static TestOptions BuildOptions(Box screen)
    {
        var card = screen.PopupRoot("Drag options card")
            .Anchored(Anchor.Top, new Vector2(0, -430), new Vector2(Style.NarrowWidth, 0)).Fit().Pane();
        var offsetRow = card.Strip("Offset row");
        offsetRow.Line("Caption", "Height above the finger");
        var options = card.Add(new TestOptions
        {
            offset = offsetRow.Cell("Offset").Sized(0, RowHeight).RoundSlider(Palette.Dusk),
            offsetGroup = offsetRow.Get<LayoutElement>()!,
            centralise = card.Child("Centralise").Prefer(height: RowHeight)
                .TickBox("Hold a piece by its middle", out _),
            transitionInSpeed = 6,
            transitionOutSpeed = 6,
            immediateOpenActions = true,
        });
        options.offset.Max = GreatestOffset;
        options.offset.Changed += options.SetOffset;
        options.centralise.Changed += options.SetCentralize;
        return options;
    }
}
